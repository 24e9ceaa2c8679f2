/*
 * Tests the solid dice as the player sees them: where they land, how they move, and what they
 * sound like. Most tests start a throw through the Throw helper, which does not wait for it, and
 * then advance the rig until AreDiceSlept is true. The callback passed to each throw raises the
 * shared rest counter, which shows whether a throw ended, and ended once. The helpers at the end
 * turn rotations into degrees for the limits on tilt and movement.
 */
using System.Numerics;
using Backgammon.Client.Match.Dice;
using Backgammon.Client.Match.Dice.Solid;
using Backgammon.Engine.Core;
using Backgammon.Engine.Physics;
using Backgammon.Testing.Board;

namespace Backgammon.Client.Tests.Match.Dice;

public sealed class DiceThrowTests : IDisposable
{
    private readonly BoardRig _rig = new();
    private int _rests;

    private IEnumerable<int> ShownFaces => _rig.Dice.Planes.Select(plane => plane.ShownFace);

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(20, 0)]
    [InlineData(500, 0)]
    [InlineData(500, 10)]
    [InlineData(5000, 0)]
    public void EveryRollRestsFlatOnItsFacesWhateverOneFrameTakes(int slowFrameMs, int framesBefore)
    {
        for (var roll = 0; roll < 36; roll++)
        {
            // Runs through all 36 pairs: roll 8 gives 1 + 1 and 1 + 2, so the dice 2 and 3.
            int[] values = [1 + roll / 6, 1 + roll % 6];
            Throw(values[0], values[1]);
            _rig.Step(framesBefore);
            // One long frame falls at the very start of the throw or ten frames into it. However
            // much time it covers, the dice must still land on the wanted faces.
            _rig.RunFrame(TimeSpan.FromMilliseconds(slowFrameMs));
            _rig.WaitUntil(() => _rig.Dice.AreDiceSlept, seconds: 1.5);

            Assert.Equal(values, ShownFaces);
            Assert.All(_rig.Dice.Planes, plane => Assert.True(plane.Die.LiesFlat(DiceTable.Up)));
            Assert.All(_rig.Dice.Planes, plane => Assert.InRange(Tilt(plane.Die.VisiblePose), 0, 15.01));
            Assert.All(_rig.Dice.Planes, plane => Assert.Equal(-0.5, plane.Die.VisiblePose.Position.Z, 0.05));
        }

        Assert.Equal(36, _rests);
    }

    [Fact]
    public void DiceTumbleForAboutASecondAndNeverJumpOnceThrown()
    {
        for (var roll = 0; roll < 20; roll++)
        {
            _rig.Dice.ShowThrowButton(local: true);
            // Waiting a different number of frames each time starts the throws at different
            // moments.
            _rig.Step(roll);
            var poses = new List<Pose> { _rig.Dice.Planes[0].Die.VisiblePose };
            // The first die runs from 1 to 5 against a 6, so no throw is a double, whose freeze
            // would upset the measured duration.
            Throw(1 + roll % 5, 6);
            while (!_rig.Dice.AreDiceSlept)
            {
                _rig.Step();
                poses.Add(_rig.Dice.Planes[0].Die.VisiblePose);
            }

            Assert.InRange(poses.Count * BoardRig.FrameTime.TotalSeconds, 0.8, 1.45);
            // The printed body is turned to the wanted face at the start, the one step that may jump.
            Assert.All(poses.Skip(1).Zip(poses.Skip(2)), step => Assert.InRange(Degrees(step.First, step.Second), 0, 55));
            // Over its last three steps the die hardly turns, so it settles instead of snapping
            // into place.
            Assert.InRange(Degrees(poses[^4], poses[^1]), 0, 2);
        }
    }

    [Theory]
    [InlineData(3, 5, "rollDice")]
    [InlineData(4, 4, "chime rollDice shake sparkle")]
    [InlineData(6, 6, "chime ding rollDice shake sparkle")]
    public void DoublesAreCelebrated(int first, int second, string sounds)
    {
        Throw(first, second);
        _rig.WaitUntil(() => _rig.Dice.AreDiceSlept);
        _rig.Wait(0.3);
        _rig.Screenshot($"dice-{first}-{second}");

        // The names are sorted, so this checks which sounds are played and how often, but not
        // their order.
        Assert.Equal(sounds, string.Join(' ', _rig.Sounds.Order()));
    }

    [Fact]
    public void HidingDuringTheFreezeOfADoubleLetsTimeRunAndEndsTheThrowOnce()
    {
        Throw(2, 2);
        // A double stops the clock for a moment. Hide has to set the scale back to 1, or all that
        // runs on this clock would stay frozen.
        _rig.WaitUntil(() => _rig.App.Clock.TimeScale == 0);
        _rig.Dice.Hide();
        _rig.Wait(3);

        Assert.Equal((1f, 1), (_rig.App.Clock.TimeScale, _rests));
        Assert.True(_rig.Dice is { AreDiceSlept: true, AreDiceThrowing: false, IsDicesVisible: false });
        Assert.Equal("chime rollDice shake sparkle", string.Join(' ', _rig.Sounds.Order()));
    }

    [Fact]
    public void AnOpeningThrowCutShortStillSwitchesSidesBeforeItCountsAsAtRest()
    {
        // With no common side given, the first die belongs to the rival and the second to the
        // local player, until both move to one side.
        _rig.Dice.ThrowDices(5, 2, firstDiceLocal: false, localSide: null, null, () => _rests++).Forget();
        Assert.All(_rig.Dice.Planes, plane => Assert.Equal(Vector2.One, plane.Scale));
        _rig.Wait(0.2);
        _rig.Dice.Hide();
        _rig.Wait(0.5);
        // Hiding ends the tumbling early, but the throw is not over: the change of sides is still
        // to come, and only then is the callback due.
        Assert.Equal(0, _rests);

        _rig.Wait(1.5);
        Assert.Equal(1, _rests);
        Assert.Equal(["rollDice", "move"], _rig.Sounds);
        Assert.Equal(_rig.Dice.Planes[1].Position, _rig.Dice.Planes[0].Position);
    }

    [Fact]
    public void HighlightMarksTheFacesThatWereThrown()
    {
        Throw(2, 5);
        _rig.WaitUntil(() => _rig.Dice.AreDiceSlept);
        using var plain = _rig.Capture();
        _rig.Dice.ShowDicesHighlights();
        using var marked = _rig.Capture();
        Assert.Equal([2, 5], _rig.Dice.Planes.Select(plane => plane.HighlightedFace));
        _rig.Dice.HideDicesHighlights();
        using var cleared = _rig.Capture();

        Assert.False(plain.GetPixelSpan().SequenceEqual(marked.GetPixelSpan()));
        // The highlight must alter the picture, and hiding it must restore every pixel.
        Assert.True(plain.GetPixelSpan().SequenceEqual(cleared.GetPixelSpan()));
    }

    /// <summary>
    /// The state counts how far a die is played: 0 unused, 1 half used, 2 used. Setting values and
    /// states is enough, without a throw.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 1, 0, DieUse.HalfUsed, DieUse.Unused)]
    [InlineData(4, 4, 2, 1, DieUse.Used, DieUse.HalfUsed)]
    [InlineData(3, 5, 0, 2, DieUse.Unused, DieUse.Used)]
    public void PlayedDiceAreMarked(int first, int second, int firstState, int secondState, DieUse firstUse, DieUse secondUse)
    {
        (_rig.State.DiceValue, _rig.State.DiceState) = ([first, second], [firstState, secondState]);

        Assert.Equal([firstUse, secondUse], _rig.Dice.Planes.Select(plane => plane.Use));
    }

    // How far the die's edges stand from square to the screen's, the way the player sees it from above.
    private static double Tilt(Pose pose)
    {
        var edge = Vector3.Transform(Vector3.UnitX, pose.Rotation);
        // When the first edge points mostly along the line of sight, its direction on the screen
        // says little, so another edge is taken.
        if (Math.Abs(edge.Z) > 0.5f)
            edge = Vector3.Transform(Vector3.UnitY, pose.Rotation);
        var degrees = double.RadiansToDegrees(Math.Atan2(edge.Y, edge.X));
        // Measures the distance to the nearest quarter turn: 100 degrees is closest to 90 and
        // gives 10, and so does 80.
        return Math.Abs(degrees - (90 * Math.Round(degrees / 90)));
    }

    /// <summary>
    /// A quaternion and its negative mean the same rotation, hence the absolute value. Rounding can
    /// push the product just above 1, where Acos would give NaN, hence the limit. A quarter turn
    /// has a product of about 0.707 and gives 90.
    /// </summary>
    private static double Degrees(Pose from, Pose to) =>
        double.RadiansToDegrees(2 * Math.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(from.Rotation, to.Rotation)))));

    private void Throw(int first, int second) => _rig.Dice.ThrowDices(first, second, null, localSide: true, null, () => _rests++).Forget();
}
