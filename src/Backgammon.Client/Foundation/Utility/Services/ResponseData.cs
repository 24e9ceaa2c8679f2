namespace Backgammon.Client.Foundation.Utility.Services;

/// <summary>One server answer: its command, and its parameters as JSON.</summary>
public sealed record ResponseData(string CommandName, string JsonData);
