namespace Backgammon.Client.Match.State.Assets;

/// <summary>One entry of a settings list that is looked up by id.</summary>
public sealed class MappingPair<T>(string id, T value)
{
    public string Id { get; } = id;

    public T Value { get; } = value;
}
