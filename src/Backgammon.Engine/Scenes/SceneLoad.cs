namespace Backgammon.Engine.Scenes;

/// <summary>A scene on its way in. Progress halts at 0.9 until activation is allowed.</summary>
public sealed class SceneLoad(string name)
{
    internal const float ReadyProgress = 0.9f;

    public string Name => name;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;
}
