namespace Backgammon.Engine.Layout;

/// <summary>A place along one side. Across, the start is the side where reading begins; down, it is the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Fills the room; a node of limited size is centred in it.</summary>
    Stretch,
}
