namespace Backgammon.Server.Connections;

/// <summary>One feature of the server. Its constructor takes what it needs; if disposable, it is disposed at the stop.</summary>
public interface IFeature
{
    void Register(Handlers handlers);
}
