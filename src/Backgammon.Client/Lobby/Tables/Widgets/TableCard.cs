using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Tables.Widgets;

/// <summary>An arched card: a title and a picture on its coloured head, a ribbon, and the children of <see cref="Body"/> below.</summary>
public sealed class TableCard : Node
{
    public const int Teal = 0;
    public const int Lapis = 1;

    private readonly Image _picture;

    public TableCard(int colour, Text title, IPicture? picture = null)
    {
        Width = 300;
        _picture = new Image(picture).Sized(232, 120).Aligned(Align.Center);
        Add(Image.Fill(TierCards.Of(colour)));
        Add(new Column
        {
            new Label(title, TextStyles.Heading).OneLine().CenterText().Sized(null, 40).Spaced(new Insets(40, 52, 40, 0)),
            _picture,
            new RibbonLabel(Text.Live(() => Ribbon)).Sized(256, null).Aligned(Align.Center).Spaced(new Insets(Top: 4)),
            Body.Growing(),
        });
    }

    public Column Body { get; } = new(Theme.SmallGap) { Padding = new Insets(20, Theme.SmallGap, 20, 28), Justify = Align.Center };

    public IPicture Picture { set => _picture.Picture = value; }

    public Text Ribbon { get; set; }

    /// <summary>A heap that grows with each digit of the prize.</summary>
    public static IPicture HeapOf(int prize) => Treasure.Heap((int)Math.Log10(Math.Max(1, prize)) - 2);
}
