/*
 * Places the undo button in the camera's world and runs the bar under it. ShowButton puts the bar
 * away, so StartTimer has to come after it; Update then takes each frame's time off _counter and
 * sets the bar to the share left. Running out only empties the bar here: the button stays until
 * HideButton is called.
 */
using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Dice;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Match.Undo;

/// <summary>The undo button, which lies on the board and so moves with the camera.</summary>
public sealed class UndoView : View, IUndoView
{
    private const int AboveCheckers = 10;
    private const float BarHeight = 12;

    private readonly UndoTimerBar _bar = new(BarHeight);
    private double _seconds;
    private double _counter;

    public UndoView(ICameraView camera)
    {
        (Active, SortOrder) = (false, AboveCheckers);
        camera.MainCamera.World.Add(this);
    }

    public event Action? Clicked;

    public void ShowButton(Vector2 pos, Vector2 scale)
    {
        (Position, Scale) = (pos, scale);
        _bar.Active = false;
        Active = true;
    }

    public void HideButton() => Active = false;

    public void StartTimer(double seconds) => (_seconds, _counter, _bar.Left, _bar.Active) = (seconds, seconds, 1, true);

    protected override Node Build() => new Column(Theme.SmallGap / 2)
    {
        new GameObjectButton(Tone.Quiet, Texts.Game.Undo, () => Clicked?.Invoke()) { State = true }.WithIcon(Icons.Undo2),
        _bar,
    }.Spaced(new Insets(0, BarHeight, 0, 0));

    protected override void Update()
    {
        // Both fields are 0 until the first StartTimer, so this also keeps the division below from
        // running with _seconds at 0.
        if (_counter <= 0)
            return;
        _counter -= App.Clock.DeltaTime;
        // With 2.4 seconds given and 0.6 left, the bar stands at 0.25. A last step below zero is
        // clamped to 0 by Left.
        _bar.Left = (float)(_counter / _seconds);
    }
}
