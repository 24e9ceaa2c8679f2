namespace Backgammon.Engine.Input;

/// <summary>The keys the game tells apart. Letters mean the place on the keyboard, so shortcuts work on a Persian layout.</summary>
public enum Key
{
    Escape, Enter, Tab, Space, Backspace, Delete,
    Left, Right, Up, Down, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
