/*
 * Builds the tweens that write a node's position, scale, alpha or rotation. Making one is enough
 * to start it, since the Tween constructor adds it to the app's runner. The plain changes hand a
 * getter and a setter to Animate, which interpolates between two values. Punches and shakes
 * instead turn a list of fading offsets into a path, which Wobble plays around the value the node
 * rests at.
 */
using System.Numerics;
using Backgammon.Engine.Nodes;

namespace Backgammon.Engine.Animation;

/// <summary>The tweens a node can run. Durations are in seconds, and each starts from the value it finds when it first moves.</summary>
public static class Tweens
{
    extension(Node node)
    {
        /// <summary>Calls back with the eased progress, from 0 to 1.</summary>
        public Tween Animate(float duration, Action<float> apply) => new(node, duration, () => apply);

        // The getter runs inside the begin callback, which the tween calls once, after any delay;
        // later loops reuse the same start value.
        public Tween Animate(Func<float> get, Action<float> set, float to, float duration) => new(node, duration, () =>
        {
            var from = get();
            return t => set(float.Lerp(from, to, t));
        });

        public Tween Animate(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) => new(node, duration, () =>
        {
            var from = get();
            return t => set(Vector2.Lerp(from, to, t));
        });

        public Tween MoveTo(Vector2 position, float duration) =>
            node.Animate(() => node.Position, value => node.Position = value, position, duration);

        public Tween ScaleTo(Vector2 scale, float duration) => node.Animate(() => node.Scale, value => node.Scale = value, scale, duration);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        public Tween FadeTo(float alpha, float duration) => node.Animate(() => node.Alpha, value => node.Alpha = value, alpha, duration);

        public Tween RotateTo(float degrees, float duration) =>
            node.Animate(() => node.Rotation, value => node.Rotation = value, degrees, duration);

        /// <summary>Swells by the amount and swings back to rest. Vibrato is swings a second; elasticity how far they overshoot.</summary>
        public Tween PunchScale(float amount, float duration, int vibrato = 10, float elasticity = 1) =>
            node.Wobble(() => node.Scale, value => node.Scale = value, duration, Punch(new Vector2(amount), duration, vibrato, elasticity));

        public Tween PunchPosition(Vector2 amount, float duration, int vibrato = 10, float elasticity = 1) =>
            node.Wobble(() => node.Position, value => node.Position = value, duration, Punch(amount, duration, vibrato, elasticity));

        /// <summary>Jolts to and fro, fading out. Randomness is how many degrees a jolt may stray from straight back.</summary>
        public Tween ShakePosition(Vector2 strength, float duration, int vibrato = 10, float randomness = 90) =>
            node.Wobble(() => node.Position, value => node.Position = value, duration,
                Shake(node.App.Random, strength, duration, vibrato, randomness));

        // Shake works in two dimensions, and only X is kept, so a jolt turns by degrees times the
        // cosine of its angle, often less than the full amount.
        public Tween ShakeRotation(float degrees, float duration, int vibrato = 10, float randomness = 90) =>
            node.Wobble(() => new Vector2(node.Rotation), value => node.Rotation = value.X, duration,
                Shake(node.App.Random, new Vector2(degrees), duration, vibrato, randomness));

        // Of returns an array of its own, so completion callbacks may make new tweens during the
        // loop, and those are not killed by it.
        public void KillTweens(bool complete = false)
        {
            foreach (var tween in node.App.Tweens.Of(node))
                tween.Kill(complete);
        }

        // Runs from rest through the offsets and back to rest.
        private Tween Wobble(Func<Vector2> get, Action<Vector2> set, float duration, IEnumerable<Vector2> offsets)
        {
            // The offsets are drawn here, once, so a shake that loops repeats the same jolts. The
            // zeros at both ends bring the node back exactly to rest.
            Vector2[] path = [Vector2.Zero, .. offsets, Vector2.Zero];
            // The tween runs linearly because each leg is eased on its own; another ease would
            // make the legs unequal in time.
            return new Tween(node, duration, () =>
            {
                var rest = get();
                return t =>
                {
                    var along = t * (path.Length - 1);
                    // At t = 1, along equals the last index. The clamp keeps the final leg, played
                    // to its end, where path[leg + 1] would otherwise be out of range.
                    var leg = Math.Clamp((int)along, 0, path.Length - 2);
                    set(rest + Vector2.Lerp(path[leg], path[leg + 1], Ease.InOutSine(along - leg)));
                };
            }).SetEase(Ease.Linear);
        }
    }

    /// <summary>
    /// Even swings go the way of the amount and odd ones against it, scaled by elasticity; at 0 the
    /// odd swings only return to rest.
    /// </summary>
    private static IEnumerable<Vector2> Punch(Vector2 amount, float duration, int vibrato, float elasticity) =>
        FadingSwings(duration, vibrato).Select((size, swing) => amount * size * (swing % 2 == 0 ? 1 : -elasticity));

    private static IEnumerable<Vector2> Shake(Random random, Vector2 strength, float duration, int vibrato, float randomness)
    {
        var angle = random.NextSingle() * MathF.Tau;
        foreach (var size in FadingSwings(duration, vibrato))
        {
            // Half a turn reverses the last jolt, and the random part strays up to randomness
            // degrees to either side.
            angle += MathF.PI + float.DegreesToRadians(randomness) * (2 * random.NextSingle() - 1);
            yield return strength * size * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
    }

    private static IEnumerable<float> FadingSwings(float duration, int vibrato)
    {
        // One less than the swings that fit, as the way back to rest takes a leg too: 0.5 s at
        // vibrato 10 gives 4 swings sized 1, 0.75, 0.5 and 0.25, over 5 legs of 0.1 s. Very short
        // durations still get one swing.
        var count = Math.Max(1, (int)(vibrato * duration) - 1);
        return Enumerable.Range(0, count).Select(swing => 1 - (float)swing / count);
    }
}
