using System.Numerics;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Shell.Coins;

/// <summary>The player's coins in the top bar. It follows the profile, except while a reward is still on its way in.</summary>
public sealed class CoinCounter : Node
{
    private const float BumpSeconds = 0.15f;
    private const float LossSeconds = 1.4f;
    private const float LossDrop = 56;

    private readonly PlayerProfile _profile;
    private readonly Image _coin = new(Treasure.Coin, 44);
    private readonly Label _amount = new Label(Text.Empty, TextStyles.Amount).OneLine().CenterText();
    private readonly Label _loss = new Label(Text.Empty, TextStyles.Heading).Colored(Tone.Danger.Top).OneLine().CenterText().Hidden();
    private bool _isHeld;

    public CoinCounter(PlayerProfile profile)
    {
        (_profile, Width, Height) = (profile, 160, 44);
        Add(new Well(radius: 20) { _amount }.Padded(new Insets(Start: 44, End: 12)).Spaced(new Insets(4, 2, 0, 2)));
        Add(_coin.Aligned(Align.Start, Align.Center));
        Add(_loss);
        Show();
    }

    public int Shown { get; private set; }

    /// <summary>Coins that are shown as spent while they are still in the profile, such as the fee of a match being searched for.</summary>
    public int Withheld { get; set; }

    /// <summary>Where flying coins land, on the screen.</summary>
    public Vector2 Target => _coin.ScreenCenter;

    internal void Hold() => _isHeld = true;

    internal void Release() => _isHeld = false;

    internal void Bump()
    {
        _coin.KillTweens();
        _coin.Animate(BumpSeconds, t => _coin.Scale = new Vector2(float.Lerp(1.25f, 1, t)));
    }

    internal void ShowLoss(int coin)
    {
        (_loss.Text, _loss.Active) = (-coin, true);
        _loss.KillTweens();
        _loss.Animate(LossSeconds, t => (_loss.Position, _loss.Alpha) = (new Vector2(0, 24 + LossDrop * t), 1 - t * t * t))
            .OnComplete(() => _loss.Active = false);
    }

    protected override void LateUpdate()
    {
        if (!_isHeld && Shown != _profile.Coin - Withheld)
            Show();
    }

    private void Show() => _amount.Text = Shown = _profile.Coin - Withheld;
}
