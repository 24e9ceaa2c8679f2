using System.Numerics;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.Tables.StartMatch;

public sealed partial class StartMatchPanelView
{
    private const float FadeSeconds = 0.2f;
    private const float PanelSeconds = 0.35f;
    private const float PanelPunch = 0.2f;
    private const float StampHeight = 10;
    private const float StampSquash = 0.87f;
    private const float StampSeconds = 0.35f;
    private const float ReboundSeconds = 0.025f;
    private const int StampLeadMs = 150;
    private const float HeatSeconds = 0.25f;
    private const int BeatMs = 1000;
    private const int FirstNumber = 3;

    private async Task CountDown(Lifetime shown)
    {
        _stamp.Active = false;
        foreach (var layer in new[] { _bg, _light })
        {
            _ = layer.FadeTo(1, FadeSeconds);
            await shown.Wait(FadeSeconds);
        }

        BringInPanel();
        await shown.Wait(PanelSeconds);

        _ = Stamp(_versus, StampSquash, StampSeconds - ReboundSeconds).OnComplete(() => _stamp.ScaleTo(1, ReboundSeconds));
        await shown.Delay(StampLeadMs);
        _ = _banner.Animate(HeatSeconds, heat => _banner.Heat = heat);
        await shown.Delay(BeatMs);

        for (var number = FirstNumber; number > 0; number--)
        {
            _number.Level = number;
            _ = Stamp(_number, 1, StampSeconds);
            await shown.Delay(BeatMs);
        }

        _presenter.OnCountDownFinished();
    }

    private void BringInPanel()
    {
        _panel.FadeTo(1, PanelSeconds).OnComplete(() => _light.Cover = _banner);
        _panel.PunchScale(PanelPunch, PanelSeconds, vibrato: 2);
    }

    /// <summary>Brings a face of the stamp down on the banner.</summary>
    private Tween Stamp(Node face, float scale, float seconds)
    {
        (_versus.Active, _number.Active) = (face == _versus, face == _number);
        (_stamp.Active, _stamp.Scale, _stamp.Alpha) = (true, new Vector2(StampHeight), 0);
        _sounds.Play(SoundEffects.StampEnter);

        // Unseen while it is larger than the window: painting it at that size would stall the frame.
        _stamp.FadeTo(1, seconds / 2).SetDelay(seconds / 2);
        return _stamp.ScaleTo(scale, seconds);
    }
}
