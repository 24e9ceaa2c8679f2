/*
 * Names the two horizontal reading directions.
 */
namespace Backgammon.Engine.Layout;

public enum Direction
{
    LeftToRight,
    RightToLeft,
}
