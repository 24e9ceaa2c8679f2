namespace Backgammon.Protocol.Chat;

/// <summary>Tells a player that he was reported too often. It comes over the game connection, whichever back end is in use.</summary>
/// <param name="BlockTime">When the block ends, in Unix seconds.</param>
public sealed record BlockNotice(int ReportCount, double BlockTime)
{
    /// <summary>Null for every other answer of the chat's extension.</summary>
    public static BlockNotice? Read(ParamObject answer) =>
        answer.GetText(ChatKeys.Command) == ChatCommands.Report && answer.GetText(ChatKeys.Status) == ChatCommands.Blocked
            ? new(answer.GetInt(ChatKeys.ReportCount), answer.GetDouble(ChatKeys.BlockTime))
            : null;

    public ParamObject Write() => new()
    {
        [ChatKeys.Command] = ChatCommands.Report,
        [ChatKeys.Status] = ChatCommands.Blocked,
        [ChatKeys.ReportCount] = ReportCount,
        [ChatKeys.BlockTime] = BlockTime,
    };
}
