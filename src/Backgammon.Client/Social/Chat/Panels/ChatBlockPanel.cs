using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.Chat.Panels;

/// <summary>Takes the place of the input line for a blocked player, and tells him how long the block lasts.</summary>
public sealed class ChatBlockPanel : Well
{
    private readonly Label _text = new(Texts.Chat.Blocked, TextStyles.Caption with { Color = Palette.Ivory }) { MaxLines = 2 };

    public ChatBlockPanel()
    {
        (Active, Padding) = (false, Insets.Symmetric(Theme.Padding, 0));
        Add(new Row(12) { new Icon(Icons.Ban, color: Tone.Danger.Top), _text.Growing() });
    }

    /// <param name="blockTime">When the block ends, in the server's Unix seconds.</param>
    public async Task CountDown(double blockTime, Lifetime job)
    {
        while (blockTime - Statics.ServerNowSeconds() is > 0 and var seconds)
        {
            var left = TimeSpan.FromSeconds(seconds % TimeSpan.SecondsPerDay);
            if (left.Hours > 0)
                _text.Text = Texts.Game.CHAT_LIMITATION_HOUR.With(left.Hours, left.Minutes);
            else if (left.Minutes > 0)
                _text.Text = Texts.Game.CHAT_LIMITATION_MINUTES.With(left.Hours, left.Minutes);
            await job.Wait(1);
        }

        _text.Text = Texts.Game.RESTART_GAME;
    }
}
