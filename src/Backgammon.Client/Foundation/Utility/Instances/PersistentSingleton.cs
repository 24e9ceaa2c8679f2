namespace Backgammon.Client.Foundation.Utility.Instances;

/// <summary>A singleton that outlives the scene it woke in.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>
{
    protected override void Awake()
    {
        base.Awake();
        if (!IsDestroyed)
            this.KeepAcrossScenes();
    }
}
