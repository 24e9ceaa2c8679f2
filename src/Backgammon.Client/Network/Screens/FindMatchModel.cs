namespace Backgammon.Client.Network.Screens;

/// <summary>The opponent that a search has found.</summary>
public readonly record struct FindMatchModel(
    bool IsBotGame, int OppId, string OppName, string OppFlag, int OppAvatar, int OppLevel, int OppCoin, bool IsOppVip)
{
    /// <summary>The <see cref="OppId"/> of the bot.</summary>
    public const int NoPlayer = -1;
}
