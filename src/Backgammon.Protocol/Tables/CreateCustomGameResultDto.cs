namespace Backgammon.Protocol.Tables;

/// <summary>The answer to a request for a table. A failure carries nothing else.</summary>
public sealed record CreateCustomGameResultDto : TableTerms
{
    private CreateCustomGameResultDto(ParamObject answer) : base(answer) =>
        (Success, GameCode) = (answer.GetBool(CustomGameServerOpCode.Success), answer.GetInt(CustomGameServerOpCode.RoomId));

    public bool Success { get; }

    public int GameCode { get; }

    public static CreateCustomGameResultDto Read(ParamObject answer) =>
        new(answer.GetBool(CustomGameServerOpCode.Success) ? answer : new ParamObject());
}
