using Backgammon.Protocol;
using Backgammon.Protocol.Friends;

namespace Backgammon.DevTools.OlderFriends;

/// <summary>The made-up players of the scripted friend list, with Persian and Latin names mixed as real ones are.</summary>
public static class ScriptedPlayers
{
    public const int FirstId = 5001;

    private static readonly string[] Names =
    [
        "سارا", "Reza", "مهسا Gold", "Nima_92", "پویا", "Lena", "امید ۷", "Arash", "نگار", "Kian", "بهار", "Sam",
        "Darya دریا", "Milad", "تینا", "Omid", "شیرین", "Navid", "آرمان", "Yasmin", "رها", "Ali", "کاوه", "Sina",
    ];

    private static readonly string[] States = [FriendListStates.Online, FriendListStates.Busy, FriendListStates.Offline];

    /// <summary>Enough players for several pages of a search: every name comes three times, with a number after the first.</summary>
    public static IReadOnlyList<ParamObject> All { get; } =
    [
        .. Enumerable.Range(0, Names.Length * 3).Select(index => Row(
            FirstId + index,
            index < Names.Length ? Names[index] : $"{Names[index % Names.Length]} {index / Names.Length + 1}",
            level: 3 + index * 7 % 60,
            state: States[index % States.Length])),
    ];

    public static ParamObject Row(int id, string name, int level, string state) => new()
    {
        [FriendListKeys.Id] = id,
        [FriendListKeys.Name] = name,
        [FriendListKeys.Level] = level,
        [FriendListKeys.Score] = level * 137 % 5000,
        [FriendListKeys.AvatarCode] = id % 12,
        [FriendListKeys.State] = state,
        [FriendListKeys.IsVip] = id % 4 == 0 ? 1 : 0,
    };

    public static ParamObject? Find(int id) => All.FirstOrDefault(row => row.GetInt(FriendListKeys.Id) == id);
}
