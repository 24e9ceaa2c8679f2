/*
 * Gives each answer the number that stands for it under FriendListKeys.Answer, so existing numbers
 * must stay as they are. None is 0, so the enum's default value names no answer.
 */
namespace Backgammon.Protocol.Friends;

/// <summary>What an answer of the older friend list is about.</summary>
public enum FriendListAnswer
{
    Friends = 1,
    FriendAdded = 2,
    FriendActivity = 3,
    FriendRemoved = 4,
    InviteRemoved = 5,
    InviteActivity = 6,
    NotFriendRemoved = 7,
    NotFriendActivity = 8,
    NotFriends = 9,
    NotFriendAdded = 10,
    Invites = 11,
    InviteAdded = 12,
    GameInvitation = 13,
    SearchResults = 14,
    SearchResultAdded = 15,
    MoreResults = 16,
    Message = 17,
    OpenTables = 18,
    InviteState = 19,
}
