using Backgammon.Client.Foundation.Settings;

namespace Backgammon.Client.Foundation.Player;

/// <summary>An emoji pack that the player has bought, and the server time, in Unix seconds, at which it runs out.</summary>
public sealed record PlayerEmojiItem(int EmojiPackId, double EmojiPackEndOfTime)
{
    public double EmojiPackEndOfTime { get; set; } = EmojiPackEndOfTime;

    public bool IsRunning => EmojiPackEndOfTime > Statics.ServerNowSeconds();
}
