namespace Backgammon.Engine.Platform;

/// <summary>Opens a link in another app: a store, a messaging channel or the SMS composer.</summary>
public interface IIntents
{
    void Start(Intent intent);
}
