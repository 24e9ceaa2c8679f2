using Backgammon.Protocol.Requests;

namespace Backgammon.Protocol.Account;

/// <summary>Whether the server has taken the player's language.</summary>
public sealed record SetLanguageResponse : Response;
