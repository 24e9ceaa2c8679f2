using Backgammon.Engine.World;

namespace Backgammon.Client.Match.Board;

/// <summary>The match's camera, which fits the board into the room that the HUD leaves.</summary>
public interface ICameraView
{
    /// <summary>The end of the fit to a new board or a new orientation.</summary>
    event Action? OnZoomCompleted;

    Camera MainCamera { get; }

    void SetupCamera(bool portrait);

    Task ShakeCamera();

    Task PlayShakeAnimation();
}
