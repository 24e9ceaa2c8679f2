/*
 * Shows the two dice, offers the roll and tells others how far a throw has come. ShowThrowButton
 * spins the dice and switches on both press targets for the local player; a press raises
 * ThrowButtonClicked, and ThrowDices then plays the throw. The presenter made in the constructor
 * is enabled along with the view and works through its members. The planes, the DiceTable's dice
 * and the index passed to the clearance test share one order, with the local player's die first.
 * Hide stops the roller, clears the state and ends a running throw.
 */
using System.Numerics;
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Look;
using Backgammon.Client.Match.Dice.Solid;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Audio;
using Backgammon.Engine.Core;
using Backgammon.Engine.World;
using SkiaSharp;

namespace Backgammon.Client.Match.Dice;

/// <summary>The match's two physical dice. While a roll is offered they spin, and a press on them counts as one on the button.</summary>
public sealed partial class ThreeDimensionalDicesView : Group, IDiceView
{
    private readonly DiceAnchors _anchors;
    private readonly GameSounds _sounds;
    private readonly DiceTable _table;
    private readonly DicePlane[] _planes;
    private readonly GameObjectButton _throwDiceButton = new(Tone.Primary, Texts.Dice.Roll);
    /// <summary>
    /// A second press target at the local anchor, where the spinning dice are; the labelled button
    /// lies at the opponent's.
    /// </summary>
    private readonly RollButtonInput _idleDice = new() { Width = 220, Height = 110 };
    private readonly AudioSource _source;
    private readonly DicePresenter _presenter;
    private readonly CheckerClearance _clearance;

    public ThreeDimensionalDicesView(DiceAnchors anchors, IGameState gameState, GameplayEventManager hub, GameSounds sounds)
    {
        (_anchors, _sounds) = (anchors, sounds);
        _table = Lifetime.Own(new DiceTable(App.Random));
        // Keeps the order of the table's dice, which index 0 for the local die relies on, and
        // starts inactive until ShowDices.
        _planes = [.. _table.Dice.Select((die, index) => new DicePlane(die, clockwise: index == 0) { Active = false })];
        _source = App.Audio.CreateSource(lifetime: Lifetime.Token);
        _presenter = new DicePresenter(this, gameState, hub, _source, App.Signals, Lifetime);
        _clearance = new CheckerClearance(gameState);
        (_idleDice.Position, _throwDiceButton.Position) = (anchors.Local, anchors.Opponent);
        _throwDiceButton.WithIcon(Icons.Dices).Clicked += ThrowDiceButtonOnClicked;
        _idleDice.Clicked += ThrowDiceButtonOnClicked;
        AddRange([_table.Roller, .. _planes, _idleDice, _throwDiceButton]);
    }

    public event Action? ThrowButtonClicked;

    public bool AreDiceThrowing { get; private set; }

    public bool AreDiceThrew { get; private set; }

    public bool AreDiceSlept { get; private set; }

    public bool IsDicesVisible => _planes.All(plane => plane.Active);

    /// <summary>The first die and the second.</summary>
    public IReadOnlyList<DicePlane> Planes => _planes;

    public bool ThrowDiceButtonInteractable
    {
        get => _throwDiceButton.State;
        // Sets the button and passes the same value on to the idle dice, so the getter needs to
        // read only the button.
        set => _idleDice.SetState(_throwDiceButton.State = value);
    }

    /// <summary>
    /// Both dice are told whether the roll is a double, since DieUses reads a die's state
    /// differently by that.
    /// </summary>
    public void UpdateDices(int dice1, int dice2, int dice1State, int dice2State) =>
        (_planes[0].Use, _planes[1].Use) = (DieUses.Of(dice1State, dice1 == dice2), DieUses.Of(dice2State, dice1 == dice2));

    public void UpdateCameraDistance(bool portrait) =>
        Array.ForEach(_planes, plane => plane.Camera = portrait ? DiceCamera.Portrait : DiceCamera.Landscape);

    public void ShowThrowButton(bool local)
    {
        AreDiceThrew = AreDiceSlept = false;
        ShowDices(local);
        Array.ForEach(_planes, plane => plane.Animation.Play());
        ThrowDiceButtonInteractable = local;
    }

    public void ThrowDiceButtonOnClicked()
    {
        AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.player_fisrt_dice);
        // Switched off before the event is raised, so that a handler which switches them on again
        // has the last word.
        ThrowDiceButtonInteractable = false;
        Guard.Raise(ThrowButtonClicked);
    }

    /// <summary>
    /// Ending the lifetime does not clear _throwing, so a throw cut short here still finds itself
    /// the current one in FinishThrow and sets AreDiceSlept back to true after it was cleared. With
    /// no throw running, the flags stay false.
    /// </summary>
    public void Hide()
    {
        _table.Roller.Stop();
        ThrowDiceButtonInteractable = AreDiceThrew = AreDiceSlept = false;
        Array.ForEach(_planes, plane => (plane.Use, plane.Active) = (DieUse.Unused, false));

        // Last, because a throw that is cut short still counts as having come to rest.
        _throwing?.End();
    }

    /// <summary>Marks the faces of the last throw.</summary>
    public void ShowDicesHighlights() => Array.ForEach(_planes, plane => plane.HighlightedFace = plane.Die.DiceRollDeterministic ?? 0);

    /// <summary>
    /// 0 is no face of a die and stands for no mark, as it does for a die without a roll in
    /// ShowDicesHighlights.
    /// </summary>
    public void HideDicesHighlights() => Array.ForEach(_planes, plane => plane.HighlightedFace = 0);

    protected override void OnEnable() => _presenter.Enable(WhileEnabled);

    protected override void LateUpdate()
    {
        // Only the first plane's order changes, around that of the second: a Z of 2 against 5
        // gives 1, and 5 against 2 or equal values give -1.
        var (first, second) = (_planes[0], _planes[1]);
        if (first.Active)
            first.SortOrder = first.Die.Rigidbody.Pose.Position.Z < second.Die.Rigidbody.Pose.Position.Z ? 1 : -1;
    }

    protected override void Draw(SKCanvas canvas)
    {
        foreach (var plane in _planes.Where(plane => plane.Active))
            plane.DrawShadow(canvas);
    }

    // Where a die thrown from the plane's place comes to rest on the board, and half its width there.
    private bool LeavesCheckersInSight(Vector2 place, DiceCamera camera, Vector3 position)
    {
        var center = camera.Project(position);
        // Half a unit along X is projected as well, so the reach follows the camera's scale: a
        // centre at x 100 and an edge at x 130 on the same height give 30.
        var reach = SKPoint.Distance(center, camera.Project(position + new Vector3(0.5f, 0, 0)));
        return _clearance.IsClear(place + new Vector2(center.X, center.Y), reach);
    }

    // Without a side, each die goes to its owner's: the first is the local player's.
    private void ShowDices(bool? local)
    {
        // With a side given, both dice go to that anchor. With null, index 0 goes to the local
        // anchor and index 1 to the opponent's.
        foreach (var (index, plane) in _planes.Index())
        {
            // Running tweens are finished before the position is set; a slide left over from an
            // opening throw would otherwise pull the die away again.
            plane.KillTweens(complete: true);
            plane.Effects.Stop();
            (plane.Position, plane.Use, plane.Active) = (_anchors.Of(local ?? index == 0), DieUse.Unused, true);
        }
    }
}
