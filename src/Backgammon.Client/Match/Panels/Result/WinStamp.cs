using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>The seal of a mars or a nard, in colour for the winner and grey for the loser. Without either it shows nothing.</summary>
public sealed class WinStamp : Image
{
    private const float StartScale = 15;
    private const float FadeSeconds = 0.35f;
    private const float Tilt = -12;

    // The seal is painted tilted rather than turned as a node: slammed in from fifteen times its size, it would otherwise be
    // resampled over the whole screen in each frame.
    public WinStamp(ResultPanelModel model, float size)
        : base(new TurnedPicture(SealOf(model), Tilt), size)
    {
        (Active, Alpha) = (model.MarsHappened || model.NardHappened, 0);
        var word = model.NardHappened ? Texts.Game.Nard : Texts.Game.Mars;
        Add(new Label(word, TextStyles.Display with { Size = size * 0.17f, Color = Palette.Gold }) { Rotation = Tilt }.OneLine().Centered());
    }

    public void Enter(GameSounds sounds)
    {
        this.SlamIn(StartScale, FadeSeconds);
        sounds.Play(SoundEffects.StampEnter);
    }

    private static CachedPicture SealOf(ResultPanelModel model) => (model.NardHappened, model.Won) switch
    {
        (true, true) => Stamps.Nard,
        (true, false) => Stamps.LostNard,
        (false, true) => Stamps.Mars,
        (false, false) => Stamps.LostMars,
    };
}
