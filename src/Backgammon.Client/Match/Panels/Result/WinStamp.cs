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

    public WinStamp(ResultPanelModel model, float size)
        : base(SealOf(model), size)
    {
        (Active, Alpha, Rotation) = (model.MarsHappened || model.NardHappened, 0, -12);
        var word = model.NardHappened ? Texts.Game.Nard : Texts.Game.Mars;
        Add(new Label(word, TextStyles.Display with { Size = size * 0.17f, Color = Palette.Gold }).OneLine().Centered());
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
