using System.Globalization;
using Backgammon.Client.Social.FriendList.Service;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.FriendTables;

/// <summary>Turns seats into the room variables that hold them, and tells the friend list which seat an invitation offers.</summary>
public static class FriendGameUtils
{
    public static readonly IReadOnlyList<PlayerType> Seats = [PlayerType.Player1, PlayerType.Player2, PlayerType.Player3, PlayerType.Player4];

    /// <summary>"player1" to "player4".</summary>
    public static string VariableOf(PlayerType seat) => FriendMatchKeys.SeatPrefix + ((int)seat + 1).ToString(CultureInfo.InvariantCulture);

    public static PlayerType SeatOf(string variable) =>
        variable.StartsWith(FriendMatchKeys.SeatPrefix, StringComparison.Ordinal)
        && int.TryParse(variable.AsSpan(FriendMatchKeys.SeatPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number is >= 1 and <= 4
            ? (PlayerType)(number - 1)
            : PlayerType.None;

    public static void SetInvitedPlayerIndex(IFriendListApiRecycleViewSide friendList, PlayerType seat) =>
        friendList.SetInvitedPlayerIndex((int)seat);
}
