/*
 * Sets a coin picture before a one-line sum, both scaled from a single text size.
 */
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Look;

/// <summary>A coin and a sum in gold.</summary>
public sealed class CoinAmount : Row
{
    private readonly Label _amount;

    public CoinAmount(Text amount = default, float size = 20) : base(gap: size * 0.35f)
    {
        // A size of 20 gives a coin of 25 and a gap of 7; rounding keeps the coin's size a whole
        // number.
        Add(new Image(Treasure.Coin, MathF.Round(size * 1.25f)));
        Add(_amount = new Label(amount, TextStyles.Amount with { Size = size }).OneLine());
    }

    /// <summary>A sum that follows a value.</summary>
    public CoinAmount(Func<long> amount, float size = 20) : this(Text.Live(() => amount()), size) { }

    public Text Amount { get => _amount.Text; set => _amount.Text = value; }
}
