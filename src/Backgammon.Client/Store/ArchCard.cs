using System.Numerics;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store;

/// <summary>The arched card of something on sale: a picture in its coloured head, over a dark body. All of it can be pressed.</summary>
public sealed class ArchCard : Pressable
{
    private const float HoverLift = 4;
    private const float HoverSeconds = 0.12f;

    private readonly Node _face;

    /// <param name="colour">Teal, lapis and pomegranate in turn.</param>
    /// <param name="headShare">How much of the height the head takes.</param>
    public ArchCard(int colour, float headShare, Action? onClick = null) : base(onClick) => Add(_face = new Node
    {
        Image.Fill(TierCards.Proportional(colour, headShare)),
        new Column { Head.Growing(headShare), new Node { Body }.Growing(1 - headShare) },
    });

    public Node Head { get; } = [];

    public Column Body { get; } = new(4) { Padding = new Insets(12, 4, 12, 18) };

    protected override void OnStateChanged() => _face.MoveTo(new Vector2(0, State == ControlState.Hovered ? -HoverLift : 0), HoverSeconds);
}
