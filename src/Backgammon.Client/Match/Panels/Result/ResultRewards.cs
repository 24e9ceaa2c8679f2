using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Look.Surfaces;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>What the match paid: xp, coins and trophies, and then the extras for marses, nards and VIP, one after another.</summary>
public sealed class ResultRewards(ResultPanelModel model, GameSounds sounds) : View
{
    private const int PauseMs = 500;

    private readonly Pill _mars = new(Texts.Game.RES_MARS_COUNT.With(model.MarsCount), Tone.Danger);
    private readonly Pill _nard = new(Texts.Game.RES_NARD_COUNT.With(model.NardCount), Tone.Lapis);
    private readonly Pill _vip = new(Texts.Game.RES_VIP_ACTIVE, Tone.Primary);
    private bool _isTapped;

    public RewardCounter Xp { get; } = new(Treasure.Star, Texts.Game.Xp, CountPace.Xp, sounds);

    public RewardCounter Gold { get; } = new(Treasure.Coin, Texts.Game.Coins, CountPace.Coins, sounds);

    public RewardCounter Trophy { get; } = new(Treasure.Trophy, Texts.Game.Trophies, CountPace.Trophies, sounds);

    private bool HasVipGold => model is { Won: true, VipAdditionGold: > 0 };

    /// <summary>Cuts short the extra that is being counted.</summary>
    public void Skip() => _isTapped = true;

    public void ShowBaseRewards()
    {
        if (!model.Won)
            return;
        foreach (var (counter, amount) in new[] { (Xp, model.FinalXp), (Gold, model.BaseGold), (Trophy, model.BaseTrophy) })
        {
            counter.PopIn();
            counter.CountUp(0, amount);
        }
    }

    public async Task ShowExtras()
    {
        var withMars = model.BaseTrophy + model.MarsAdditionTrophy;
        if (model.MarsCount > 0)
            await ShowExtra(_mars, Trophy, model.MarsAdditionTrophy, model.FinalTrophy, withMars);
        if (model.NardCount > 0)
            await ShowExtra(_nard, Trophy, model.NardAdditionTrophy, withMars, withMars + model.NardAdditionTrophy);
        if (HasVipGold)
            await ShowExtra(_vip, Gold, model.VipAdditionGold, model.BaseGold, model.BaseGold + model.VipAdditionGold);
    }

    protected override Node Build() => new Column(Theme.SmallGap)
    {
        new Row(Theme.Padding)
        {
            new Divider().Growing(),
            new Label(model.Won ? Texts.Game.RES_REWARDS : Texts.Game.RES_SCORES, TextStyles.Strong).Colored(Palette.Mist),
            new Divider().Growing(),
        },
        new Row(12) { Xp.Growing(), Gold.Growing(), Trophy.Growing() },
        new Row(12) { _mars, _nard, _vip }.Aligned(Align.Center).Spaced(new Insets(Top: 4))
            .With(extras => extras.Active = model.MarsCount > 0 || model.NardCount > 0 || HasVipGold),
    };

    protected override void Awake()
    {
        (_mars.Active, _nard.Active, _vip.Active) = (model.MarsCount > 0, model.NardCount > 0, HasVipGold);
        if (model.Won)
            Xp.Alpha = Gold.Alpha = Trophy.Alpha = 0;
        else
            (Xp.Value, Gold.Value, Trophy.Value) = (model.FinalXp, model.FinalGold, model.FinalTrophy);
    }

    private async Task ShowExtra(Node line, RewardCounter counter, int addition, int from, int to)
    {
        await Lifetime.Delay(PauseMs);
        line.PopIn(fadeSeconds: 0.35f, punchSeconds: 0.3f);
        sounds.Play(SoundEffects.StampEnter);
        await Lifetime.Delay(PauseMs);

        counter.FloatAddition(addition);
        counter.CountUp(from, to);
        _isTapped = false;
        await Lifetime.Until(() => _isTapped || !counter.IsCounting);
        Trophy.Finish();
    }

    private sealed class Pill : Node
    {
        public Pill(Text text, Tone tone)
        {
            (Height, Alpha) = (32, 0);
            Add(Image.Fill(new PillSurface(tone.Top, tone.Bottom) { Edge = Palette.Trim.Stroke(1.5f) }));
            Add(new Label(text, tone.Lettering(TextStyles.Strong)).OneLine().Spaced(Insets.Symmetric(Theme.Padding, 0)));
        }
    }
}
