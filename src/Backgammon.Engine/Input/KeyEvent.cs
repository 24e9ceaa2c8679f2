namespace Backgammon.Engine.Input;

/// <summary>A key going down. <c>Control</c> is the system's shortcut key: Command on a Mac.</summary>
public readonly record struct KeyEvent(Key Key, bool Shift = false, bool Control = false, bool IsRepeat = false);
