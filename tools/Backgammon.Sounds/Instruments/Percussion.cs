using Backgammon.Sounds.Signal;

namespace Backgammon.Sounds.Instruments;

/// <summary>Wood, metal and skin, as the modes that each rings with. A pitch of 1 is the natural size.</summary>
internal static class Percussion
{
    /// <summary>The hollow box of the board.</summary>
    public static float[] Board(double pitch = 1) => Wave.Ring(0.0006,
        (178 * pitch, 0.030, 0.45), (287 * pitch, 0.024, 0.6), (431 * pitch, 0.018, 0.65), (607 * pitch, 0.014, 0.5),
        (838 * pitch, 0.011, 0.45), (1130 * pitch, 0.008, 0.35), (1490 * pitch, 0.006, 0.25));

    /// <summary>A hardwood disc. Higher up it is a die.</summary>
    public static float[] Clack(double pitch = 1) => Wave.Ring(0.0002,
        (1240 * pitch, 0.008, 0.5), (1870 * pitch, 0.007, 0.8), (2610 * pitch, 0.005, 0.6), (3420 * pitch, 0.004, 0.45),
        (4690 * pitch, 0.0025, 0.3), (6150 * pitch, 0.0015, 0.2));

    /// <summary>A small tuned block, for buttons.</summary>
    public static float[] Block(double hertz) =>
        Wave.Ring(0.0006, (hertz, 0.020, 1), (hertz * 2.57, 0.008, 0.35), (hertz * 4.2, 0.004, 0.15));

    /// <summary>A free metal disc, whose lowest mode beats against its twin.</summary>
    public static float[] Coin(double hertz, double ring = 0.07) => Wave.Ring(0.0003,
        (hertz, ring, 1), (hertz * 1.007, ring, 0.5), (hertz * 1.73, ring * 0.7, 0.5), (hertz * 2.33, ring * 0.5, 0.35),
        (hertz * 3.91, ring * 0.25, 0.15));

    public static float[] Bell(double hertz, double ring = 0.35) => Wave.Ring(0.001,
        (hertz, ring, 1), (hertz * 1.002, ring, 0.3), (hertz * 2, ring * 0.6, 0.25), (hertz * 2.76, ring * 0.3, 0.18),
        (hertz * 5.4, ring * 0.1, 0.06));

    /// <summary>The goblet drum's deep stroke in the middle of the skin.</summary>
    public static float[] Tom(double pitch = 1) => Wave.Ring(0.003,
        (82 * pitch, 0.13, 1), (147 * pitch, 0.08, 0.55), (226 * pitch, 0.05, 0.35), (309 * pitch, 0.03, 0.22), (415 * pitch, 0.02, 0.14));

    /// <summary>The goblet drum's dry finger stroke at the rim.</summary>
    public static float[] Bak(double pitch = 1) => Wave.Ring(0.0008,
        (392 * pitch, 0.030, 0.6), (624 * pitch, 0.022, 0.6), (838 * pitch, 0.016, 0.45), (1040 * pitch, 0.012, 0.4),
        (1530 * pitch, 0.008, 0.3), (2350 * pitch, 0.004, 0.2));
}
