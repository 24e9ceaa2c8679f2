namespace Backgammon.Engine.Graphics;

/// <summary>How a picture is being drawn, which decides how far a raster of another size may stand in for the one asked for.</summary>
public enum RasterMotion
{
    /// <summary>Nothing says it moves: a size seen once may be a frame of an animation, and one seen again has come to rest.</summary>
    Rest,

    /// <summary>A scale above it changed in this frame: near sizes stand in, a little farther than at rest.</summary>
    Scaling,

    /// <summary>As <see cref="Scaling"/>, under a node that asked to be stretched from any smaller size while it scales.</summary>
    Stretching,

    /// <summary>Inside the painting of another picture, which keeps what is drawn: only the size asked for will do.</summary>
    Exact,
}
