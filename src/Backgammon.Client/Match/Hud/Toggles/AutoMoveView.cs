/*
 * Starts inactive and slides to its place whenever it is enabled, then bursts into sparks. Clicks
 * and the match's state are left to an AutoMovePresenter, which listens only while this view is
 * enabled and works with the auto-roll presenter it is given.
 */
using System.Numerics;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Look;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Match.Hud.Toggles;

/// <summary>The switch that has the rest of the race played. It slides in when the sides have passed each other.</summary>
public sealed class AutoMoveView : GameToggleView
{
    private const float EnterSeconds = 1;
    private const float PortraitTravel = 350;
    private const float LandscapeTravel = 250;

    private readonly AutoMovePresenter _presenter;
    private readonly Particles _sparks = Sparks.Golden(speed: 220);

    public AutoMoveView(AutoRollPresenter autoRoll, IGameState state, GameplayEventManager hub, IBoardSpawner board)
        : base(Icons.FastForward, Texts.Game.AutoMove)
    {
        _presenter = new AutoMovePresenter(state, hub, board, autoRoll, this);
        Active = false;
        Clicked += Press;
        Add(new Divider().Aligned(null, Align.Start));
        Add(_sparks);
    }

    /// <summary>As a click, but also while locked.</summary>
    public void Press() => _presenter.OnButtonClick();

    /// <summary>
    /// Called by the presenter's Reset for a new round. The next time the view is enabled, it
    /// slides in again.
    /// </summary>
    public override void DisableView()
    {
        Active = false;
        Log.Warning($"{Active}");
    }

    protected override void OnEnable()
    {
        _presenter.Enable(WhileEnabled);
        // A slide left over from an earlier entrance would otherwise go on moving the view along
        // with the new one.
        this.KillTweens();
        // The offset is measured from the resting place at zero: 350 along x in portrait, 250
        // along y in landscape.
        Position = ScreenManager.IsScreenOrientationPortrait ? new Vector2(PortraitTravel, 0) : new Vector2(0, LandscapeTravel);
        this.MoveTo(Vector2.Zero, EnterSeconds).SetEase(Ease.OutBack).OnComplete(() => _sparks.Burst(12));
    }
}
