namespace Backgammon.Engine.Widgets;

/// <summary>The signal fired for every click on any button, after the button's own handlers.</summary>
public readonly record struct ButtonClicked(Pressable Button);
