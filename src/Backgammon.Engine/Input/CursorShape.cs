/*
 * Names the pointer shapes a node can ask for; Arrow is the fallback.
 */
namespace Backgammon.Engine.Input;

public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
