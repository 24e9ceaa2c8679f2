namespace Backgammon.Client.Match.State.Signals;

/// <summary>This client is back in its match room after a lost connection.</summary>
public readonly record struct RejoinedSuccessfully;
