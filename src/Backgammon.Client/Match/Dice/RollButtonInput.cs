using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Dice;

/// <summary>An unseen area that asks for the roll. While it is off, presses reach whatever lies behind it.</summary>
public sealed class RollButtonInput : Pressable
{
    public RollButtonInput() => (NoCooldown, Active) = (true, false);

    public void SetState(bool state) => Active = state;
}
