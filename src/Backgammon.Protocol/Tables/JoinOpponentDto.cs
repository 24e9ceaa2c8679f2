/*
 * Converts the second player between a TablePlayer and the five "opp" entries of a table's room
 * variables. Read and Write must cover the same keys, or a field is lost on the way.
 */
namespace Backgammon.Protocol.Tables;

/// <summary>The second seat of a table, as its room variables hold it.</summary>
public sealed record JoinOpponentDto(TablePlayer Opp)
{
    /// <summary>
    /// The arguments go by position: level and avatar are both integers, so swapping them would
    /// still compile.
    /// </summary>
    public static JoinOpponentDto Read(ParamObject variables) => new(new TablePlayer(
        variables.GetText(CustomGameServerOpCode.OppFlag),
        variables.GetText(CustomGameServerOpCode.OppName),
        variables.GetInt(CustomGameServerOpCode.OppLevel),
        variables.GetInt(CustomGameServerOpCode.OppAvatar),
        variables.GetBool(CustomGameServerOpCode.OppVipState)));

    public ParamObject Write() => new()
    {
        [CustomGameServerOpCode.OppFlag] = Opp.Flag,
        [CustomGameServerOpCode.OppName] = Opp.Name,
        [CustomGameServerOpCode.OppLevel] = Opp.Level,
        [CustomGameServerOpCode.OppAvatar] = Opp.AvatarId,
        [CustomGameServerOpCode.OppVipState] = Opp.VipState,
    };
}
