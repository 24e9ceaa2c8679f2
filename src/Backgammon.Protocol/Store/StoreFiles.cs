namespace Backgammon.Protocol.Store;

/// <summary>The store's pictures among the files that the server hands out.</summary>
public static class StoreFiles
{
    public static string PackKey(int cardPackCode) => FormattableString.Invariant($"pack{cardPackCode + 1}");

    public static string PathOf(string key, string extension = "jpg") => $"store/{key}.{extension}";
}
