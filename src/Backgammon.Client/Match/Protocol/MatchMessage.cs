using Backgammon.Protocol;

namespace Backgammon.Client.Match.Protocol;

/// <summary>A command from the server with its data, or a notice of the connection layer with its text.</summary>
public sealed record MatchMessage(string Command, ParamObject Data, string? Text = null);
