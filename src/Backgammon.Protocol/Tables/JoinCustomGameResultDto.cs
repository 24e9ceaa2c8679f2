namespace Backgammon.Protocol.Tables;

/// <summary>The answer to a request for a seat. A failure carries nothing else, and a guest isn't told of the table's privacy.</summary>
public sealed record JoinCustomGameResultDto : TableTerms
{
    private JoinCustomGameResultDto(ParamObject answer) : base(answer)
    {
        (Success, GameCode) = (answer.GetBool(CustomGameServerOpCode.Success), answer.GetInt(CustomGameServerOpCode.RoomId));
        (Admin, PrivateRoom) = (TablePlayer.ReadAdmin(answer), false);
    }

    public bool Success { get; }

    public int GameCode { get; }

    /// <summary>The table's creator.</summary>
    public TablePlayer Admin { get; }

    public static JoinCustomGameResultDto Read(ParamObject answer) =>
        new(answer.GetBool(CustomGameServerOpCode.Success) ? answer : new ParamObject());
}
