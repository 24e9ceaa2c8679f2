/*
 * Describes a player in either seat and converts the creator's to and from the "admin" keys. The
 * second seat has its own keys and is converted by JoinOpponentDto.
 */
namespace Backgammon.Protocol.Tables;

/// <summary>A seated player as others see him.</summary>
public sealed record TablePlayer(string Flag, string Name, int Level, int AvatarId, bool VipState)
{
    /// <summary>
    /// One shared instance; as records compare by value, a player with the same blank fields equals
    /// it.
    /// </summary>
    public static TablePlayer Nobody { get; } = new("", "", 0, 0, false);

    public static TablePlayer ReadAdmin(ParamObject data) => new(
        data.GetText(CustomGameServerOpCode.AdminFlag),
        data.GetText(CustomGameServerOpCode.AdminName),
        data.GetInt(CustomGameServerOpCode.AdminLevel),
        data.GetInt(CustomGameServerOpCode.AdminAvatar),
        data.GetBool(CustomGameServerOpCode.AdminVipState));

    /// <summary>
    /// Keep these keys in step with ReadAdmin.
    /// </summary>
    public ParamObject WriteAdmin() => new()
    {
        [CustomGameServerOpCode.AdminFlag] = Flag,
        [CustomGameServerOpCode.AdminName] = Name,
        [CustomGameServerOpCode.AdminLevel] = Level,
        [CustomGameServerOpCode.AdminAvatar] = AvatarId,
        [CustomGameServerOpCode.AdminVipState] = VipState,
    };
}
