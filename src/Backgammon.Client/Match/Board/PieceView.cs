using System.Numerics;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Audio;
using Backgammon.Engine.Nodes;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Board;

/// <summary>A checker: it rests, flies, is dragged or shakes.</summary>
public sealed partial class PieceView : Node, IPieceView
{
    // The checkers' motions are measured in lengths of this size.
    private const float Unit = 80;
    private const float FlightSeconds = 0.275f;
    private const float SilentDistance = 0.2f * Unit;
    private const float DraggedScale = 1.5f;
    private const int MovingLayer = 100;
    private const float ShakeSeconds = 0.8f;

    private static readonly Vector2 ShakeSwing = new(0.2f * Unit, 0);

    private readonly int _color;
    private readonly GameSounds _sounds;
    private readonly GameplayEventManager _hub;
    private readonly AudioSource _source;
    private readonly List<Tween> _flights = [];
    private Tween? _shake;
    private int _restingLayer;
    private bool _isDragging;

    public PieceView(CheckerColors colors, int color, GameSounds sounds, GameplayEventManager hub)
    {
        (_color, _sounds, _hub) = (color, sounds, hub);
        (_face, _edge) = (new CheckerPicture(colors), new CheckerEdgePicture(colors));
        _source = App.Audio.CreateSource(lifetime: Lifetime.Token);
    }

    public bool IsShaking => _shake is { IsPlaying: true };

    public void SetName(string inputName) => Name = inputName;

    public int GetColor() => _color;

    public Vector2 GetPos() => Position;

    public bool IsDragging() => _isDragging;

    public void SetParent(Node parent) => parent.Add(this);

    // A flight left running would carry a checker that was put in its place off again.
    public void SetPos(Vector2 pos)
    {
        StopMoving();
        Position = pos;
    }

    public void SetSortingLayer(int order)
    {
        _restingLayer = order;
        Resort();
    }

    public async Task MoveToPosition(Vector2 pos, bool mute, MoveType moveType)
    {
        OnDropPiece();

        // A shake left running would pull the checker back to where it shook.
        _shake?.Kill();
        if (moveType != MoveType.Out)
            TakeNormalLook();

        // A second flight runs beside the first: both place the checker until the later one lands.
        var start = Position;
        var isAudible = Vector2.Distance(start, pos) > SilentDistance;
        Tween? flight = null;
        flight = this.Animate(FlightSeconds, progress =>
        {
            Position = Vector2.Lerp(start, pos, progress);
            Lift = isAudible && progress < 1 ? MathF.Sin(MathF.PI * progress) : 0;
        }).SetEase(Ease.Smooth).OnComplete(() => Land(flight!, moveType, isAudible && !mute));
        _flights.Add(flight);
        Resort();
        await flight;
    }

    public void OnDraggingPiece() => SetDragging(true);

    public void OnDropPiece() => SetDragging(false);

    public void Shake()
    {
        _shake?.Kill(complete: true);
        _sounds.Play(SoundEffects.ShakePiece, _source);

        // A shake returns to where it began, which must not be a point in mid-air.
        if (_flights.Count == 0)
            _shake = this.PunchPosition(ShakeSwing, ShakeSeconds, vibrato: 10, elasticity: 0.5f);
    }

    private void Land(Tween flight, MoveType moveType, bool withSound)
    {
        _flights.Remove(flight);
        Resort();
        if (withSound)
            _sounds.Play(moveType == MoveType.Out ? SoundEffects.MoveOut : SoundEffects.Move, _source);
    }

    private void StopMoving()
    {
        _shake?.Kill();
        _flights.ForEach(flight => flight.Kill());
        _flights.Clear();
        Lift = 0;
        Resort();
    }

    private void SetDragging(bool dragging)
    {
        (_isDragging, Scale) = (dragging, new Vector2(dragging ? DraggedScale : 1));
        Resort();
    }

    // A ring has to lie over the neighbouring stacks, and whatever moves over all that rests.
    private void Resort() =>
        SortOrder = _restingLayer + MovingLayer * (_isDragging ? 3 : _flights.Count > 0 ? 2 : IsHighlighted() ? 1 : 0);
}
