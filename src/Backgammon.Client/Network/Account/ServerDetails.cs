using Backgammon.Protocol.Account;

namespace Backgammon.Client.Network.Account;

/// <summary>The coordinator's answer: whether this client may come in, and where the game zone is.</summary>
public sealed record ServerDetails(ServerStatus Status, string Ip, int Port, string Zone, string Message, string Url);
