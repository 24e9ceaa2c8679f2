using System.Globalization;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Rooms;

namespace Backgammon.Client.Social.Friends;

/// <summary>One buddy as the screens show him. Lists and cache share the record, so its seen flag is the same in all.</summary>
public sealed record BuddyMan
{
    public BuddyMan()
    {
    }

    /// <summary>No buddy, or one whose name is no player id, gives a record that <see cref="IsNull"/>.</summary>
    public BuddyMan(Buddy? buddy)
    {
        if (buddy is null || !int.TryParse(buddy.Name, CultureInfo.InvariantCulture, out var id))
        {
            IsNull = true;
            return;
        }

        var variables = buddy.Variables;
        (PlayerID, UserState) = (id, buddy.State);
        PlayerName = variables.GetText(PlayerBuddyVariablesName.Name);
        Score = variables.GetInt(PlayerBuddyVariablesName.Score);
        Level = variables.GetInt(PlayerBuddyVariablesName.Level);
        AvatarCode = variables.GetInt(PlayerBuddyVariablesName.AvatarCode);
        IsVip = variables.GetBool(PlayerBuddyVariablesName.IsVIP) || variables.GetFlag(PlayerBuddyVariablesName.IsVIP);
    }

    public BuddyMan(int playerID, string playerName, int level, int score, int avatarCode, string userState, bool isVip)
    {
        (PlayerID, PlayerName, Level, Score) = (playerID, playerName, level, score);
        (AvatarCode, UserState, IsVip) = (avatarCode, userState, isVip);
    }

    public bool IsNull { get; init; }

    /// <summary>The player has had this buddy's row on his screen.</summary>
    public bool SeenState { get; set; }

    public string? PlayerName { get; init; }

    /// <summary>One of <see cref="BuddyStates"/>.</summary>
    public string? UserState { get; init; }

    public int PlayerID { get; init; }
    public int Score { get; init; }
    public int Level { get; init; }
    public int AvatarCode { get; init; }
    public bool IsVip { get; init; }
}
