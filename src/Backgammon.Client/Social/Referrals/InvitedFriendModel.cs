using Backgammon.Engine.Graphics;

namespace Backgammon.Client.Social.Referrals;

/// <summary>A friend who entered the player's code, and what he is worth: coins, and whole days of VIP.</summary>
public readonly record struct InvitedFriendModel(
    int Id, IPicture PlayerAvatar, string PlayerFlag, string PlayerName, int PlayerLevel, int TargetLevel, int Vip, int Coin)
{
    public bool CanClaim() => PlayerLevel >= TargetLevel;
}
