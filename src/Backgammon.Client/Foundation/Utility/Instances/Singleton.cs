namespace Backgammon.Client.Foundation.Utility.Instances;

/// <summary>A static instance of which the first is kept and every later copy destroys itself.</summary>
public abstract class Singleton<T> : StaticInstance<T> where T : Singleton<T>
{
    protected override void Awake()
    {
        if (Instance is null)
            base.Awake();
        else
            Destroy();
    }
}
