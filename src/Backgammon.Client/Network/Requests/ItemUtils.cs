using Backgammon.Protocol.Requests;

namespace Backgammon.Client.Network.Requests;

/// <summary>Looks into the rewards of an answer.</summary>
public static class ItemUtils
{
    /// <summary>The value of the first item with that id, or 0. A server may send null for an empty list, or for an item.</summary>
    public static int GetItemValue(string id, IEnumerable<Item?>? rewards) =>
        rewards?.FirstOrDefault(item => item?.Id == id)?.Value ?? 0;
}
