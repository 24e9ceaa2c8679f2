using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.State;

/// <summary>Marks the stages of a match in the log.</summary>
public static class MatchLog
{
    public static void Rule() => Log.Info("=============================");
}
