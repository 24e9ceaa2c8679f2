namespace Backgammon.Client.Network.Web;

/// <summary>Reads and writes JSON text.</summary>
public interface IJsonService
{
    T? Deserialize<T>(string text);

    object? Deserialize(string text, Type type);

    string Serialize(object? value);
}
