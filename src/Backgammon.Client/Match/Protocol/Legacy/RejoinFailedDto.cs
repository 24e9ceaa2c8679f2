namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>How the match that a player could not rejoin ended for him.</summary>
public readonly record struct RejoinFailedDto(int LastGameState, int LastGameLeague, int LastGameCoin, int LastGameXp, int LastGameTrophy);
