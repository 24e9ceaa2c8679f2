/*
 * Keeps the two buddy lists in memory and as JSON text in the preferences. Load has to come before
 * a removal or save, or else a list that lacks the stored entries would overwrite them. Each save
 * or removal writes the whole list and then replaces the property.
 */
using System.Text.Json;
using Backgammon.Engine.Core;
using Backgammon.Engine.Storage;

namespace Backgammon.Client.Social.Friends.Service;

/// <inheritdoc cref="IBuddyListStorage"/>
public sealed class BuddyListStorage(IPreferences preferences) : IBuddyListStorage
{
    /// <summary>
    /// Renaming a key would leave the seen flags stored under the old one unread.
    /// </summary>
    public const string SuggestedBuddiesPlayerPrefKey = "suggestedBuddiesPlayerPrefKey";
    public const string BuddiesPlayerPrefKey = "buddiesPlayerPrefKey";

    public IEnumerable<BuddyMan> SuggestedBuddies { get; private set; } = [];

    public IEnumerable<BuddyMan> Buddies { get; private set; } = [];

    public void RemoveSuggestedBuddies(int playerID) => SaveSuggestedBuddies(SuggestedBuddies.Where(buddy => buddy.PlayerID != playerID));

    public void RemoveBuddies(int playerID) => SaveBuddies(Buddies.Where(buddy => buddy.PlayerID != playerID));

    public void RemoveAllSuggestedBuddies() => SaveSuggestedBuddies([]);

    /// <summary>
    /// Copies the sequence first, since a removal passes a lazy filter over the very property that
    /// is replaced here.
    /// </summary>
    public void SaveSuggestedBuddies(IEnumerable<BuddyMan> suggestedBuddies) =>
        SuggestedBuddies = Write(SuggestedBuddiesPlayerPrefKey, [.. suggestedBuddies]);

    public void SaveBuddies(IEnumerable<BuddyMan> buddies) => Buddies = Write(BuddiesPlayerPrefKey, [.. buddies]);

    public void Load() => (SuggestedBuddies, Buddies) = (Read(SuggestedBuddiesPlayerPrefKey), Read(BuddiesPlayerPrefKey));

    private List<BuddyMan> Write(string key, List<BuddyMan> list)
    {
        preferences.SetString(key, JsonSerializer.Serialize(list));
        return list;
    }

    private List<BuddyMan> Read(string key)
    {
        try
        {
            // A missing key and a stored null both read as an empty list, and null entries are
            // left out.
            return [.. JsonSerializer.Deserialize<BuddyMan?[]>(preferences.GetString(key, "[]"))?.OfType<BuddyMan>() ?? []];
        }
        catch (JsonException)
        {
            Log.Warning($"The list under {key} can't be read, so its buddies count as unseen.");
            return [];
        }
    }
}
