using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;

namespace Backgammon.Client.Social.Chat.Panels;

/// <summary>"Connecting" with one to three dots. As many invisible dots before it keep the word in the middle.</summary>
public sealed class ChatStatusLine : Row
{
    private const int MostDots = 3;

    private readonly Label _balance = new(style: TextStyles.Muted) { Alpha = 0 };
    private readonly Label _dots = new(style: TextStyles.Muted);

    public ChatStatusLine()
    {
        Justify = Align.Center;
        AddRange([_balance, new Label(Texts.Game.CHAT_CONNECTING, TextStyles.Muted).OneLine(), _dots]);
    }

    protected override void OnEnable() => Cycle(WhileEnabled).Forget();

    private async Task Cycle(Lifetime shown)
    {
        for (var count = 1; !shown.HasEnded; count = count % MostDots + 1)
        {
            _balance.Text = _dots.Text = new string('.', count);
            await shown.Wait(1);
        }
    }
}
