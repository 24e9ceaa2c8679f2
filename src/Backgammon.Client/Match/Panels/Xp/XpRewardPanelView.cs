using System.Numerics;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Hud;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Panels.Xp;

/// <summary>The bar of the xp earned in this match. It rises at the board's lower edge for each grant, one grant after another.</summary>
public sealed class XpRewardPanelView(IBoardSpawner boardSpawner, ICameraView camera) : View
{
    private const float IconRise = 125;
    private const float PanelWidth = 320;
    private const float PanelHeight = 48;
    private const float FrameOverlap = 30;
    private const float PanelDelaySeconds = 0.75f;
    private const float SlideSeconds = 0.35f;
    private const float FillSeconds = 0.3f;
    private const int LingerMs = 1500;

    private readonly XpRewardView _reward = new XpRewardView().Centered();
    private readonly Image _star = new(Treasure.Star, 32);
    private readonly Particles _glow = Sparks.Golden(speed: 140);
    private readonly ProgressBar _bar = new() { Height = 16, Grow = 1 };
    private readonly Label _stateText = new Label(style: TextStyles.Strong).Colored(Palette.Gold).OneLine();
    private readonly Panel _panel = new Panel(PanelHeight / 2).Trimmed().Padded(Insets.Symmetric(Theme.Padding, 0));
    private Task _showing = Task.CompletedTask;
    private int _total;

    public void GiveXpReward(int xp, int maxXp)
    {
        _showing = PlayXpRewardAnimation(_showing, xp, maxXp);
        _showing.Forget();
    }

    protected override Node Build()
    {
        (SortOrder, PassThrough, _panel.Alpha) = (1, true, 0);
        _star.Add(_glow);
        _panel.Add(new Row(12) { _star, _bar, _stateText });
        return new Stack { _panel.Sized(PanelWidth, PanelHeight).Centered(), _reward };
    }

    private async Task PlayXpRewardAnimation(Task previous, int xp, int maxXp)
    {
        await Lifetime.Until(() => previous.IsCompleted && boardSpawner.GetBoardView()?.GetDiceView().AreDiceSlept == true);
        ShowTotal(maxXp);
        _ = _panel.Animate(SlideSeconds, Present).SetDelay(PanelDelaySeconds);
        var center = camera.MainCamera.WorldToScreen(boardSpawner.GetBoardView()!.GetBoardCenter());
        await _reward.PlayAnimation(xp, center - new Vector2(0, IconRise), _star);

        _total += xp;
        _glow.Burst(12);
        _ = _bar.Animate(() => _bar.Value, value => _bar.Value = value, (float)_total / maxXp, FillSeconds)
            .OnComplete(() => ShowTotal(maxXp));
        await Lifetime.Delay(LingerMs);
        await _panel.Animate(SlideSeconds, progress => Present(1 - progress));
    }

    private void ShowTotal(int maxXp) => _stateText.Text = Text.Digits(FormattableString.Invariant($"{_total}/{maxXp}"));

    private void Present(float presence)
    {
        var board = HudLayout.For(Size, ScreenManager.IsScreenOrientationPortrait).Board;
        _panel.Position = _panel.PositionFor(new Vector2(board.MidX, board.Bottom - FrameOverlap + PanelHeight * (1.5f - presence)));
        _panel.Alpha = presence;
    }
}
