/*
 * Reshapes a tween's progress through pure functions. The Out curves are their In curves turned
 * about, 1 - In(1 - t), so changing one changes its partner.
 */
namespace Backgammon.Engine.Animation;

/// <summary>Curves from linear progress to eased progress, both running from 0 to 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => t < 0.5f ? InQuad(2 * t) / 2 : 1 - InQuad(2 - 2 * t) / 2;

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    /// <summary>
    /// The power alone gives about 0.0005 at 0, so both ends are set exactly.
    /// </summary>
    public static float InOutExpo(float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        < 0.5f => MathF.Pow(2, 20 * t - 10) / 2,
        _ => (2 - MathF.Pow(2, 10 - 20 * t)) / 2,
    };

    /// <summary>
    /// Dips below 0 first: at 0.5 it gives 0.25 * (0.5 - 0.851), about -0.088.
    /// </summary>
    public static float InBack(float t) => t * t * (t + Overshoot * (t - 1));

    public static float OutBack(float t) => 1 - InBack(1 - t);
}
