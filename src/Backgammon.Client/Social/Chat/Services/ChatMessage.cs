namespace Backgammon.Client.Social.Chat.Services;

/// <summary>A message of the public chat.</summary>
public sealed record ChatMessage(string Text, MessageData Data)
{
    /// <summary>Drops every character outside the basic multilingual plane, and so most emoji.</summary>
    public static string WithoutSurrogates(string text) => string.Concat(text.Where(unit => !char.IsSurrogate(unit)));
}
