using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Protocol;

/// <summary>The parameters of the small commands that both generations of the protocol share.</summary>
internal static class MatchRequests
{
    public static ParamObject Ready() => new() { [MatchKeys.BotInsertionSupported] = true };

    public static ParamObject FinishTurn(int diceState1, int diceState2)
    {
        Log.Info("Dice State 1 " + diceState1);
        Log.Info("Dice State 2 " + diceState2);
        return new() { [MatchKeys.DiceState1] = diceState1, [MatchKeys.DiceState2] = diceState2 };
    }
}
