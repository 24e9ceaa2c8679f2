using Backgammon.Engine.Localization;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>A ready-made chat message.</summary>
public sealed record MessageItem(int Id, int PackageId, string Message, int Type)
{
    /// <summary>The message in whichever language is selected.</summary>
    public Text Text { get; init; } = Message;
}
