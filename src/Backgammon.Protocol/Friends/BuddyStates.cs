/*
 * Spells a buddy's state as text, to be matched letter for letter.
 */
namespace Backgammon.Protocol.Friends;

/// <summary>Where a buddy is.</summary>
public static class BuddyStates
{
    public const string Available = "available";
    public const string Offline = "offline";
    public const string InGame = "inGame";
}
