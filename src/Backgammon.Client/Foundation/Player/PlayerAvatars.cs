/*
 * Holds the owned avatars as enum values in the base item list, which PlayerData refills from the
 * player record and Add extends by one raw id.
 */
using Backgammon.Client.Foundation.Catalogues;

namespace Backgammon.Client.Foundation.Player;

/// <summary>The avatars that the player owns.</summary>
public sealed class PlayerAvatars : ItemList<AvatarType>
{
    public IReadOnlyList<AvatarType> PurchasedAvatars => Items;

    public AvatarType Item(int index) => Items[index];

    /// <summary>
    /// Throws InvalidOperationException for an avatar that isn't owned, so ask Contains first.
    /// </summary>
    public AvatarType Item(AvatarType avatarType) => Items.First(owned => owned == avatarType);

    public bool Contains(AvatarType avatarType) => Items.Contains(avatarType);

    public bool Exist(AvatarType avatarType) => Contains(avatarType);

    public void Add(int avatarType) => base.Add((AvatarType)avatarType);
}
