using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Rules;
using Backgammon.Rules.Bots;

namespace Backgammon.Client.Match.Bot;

/// <summary>Puts the live board before the engine that the server has chosen.</summary>
public sealed class BotBrain(IGameState state, Random random)
{
    private readonly BotPlayer _player = new(random, Log.Info);

    /// <summary>The rest of the seat's turn, in that seat's view. The assistant heeds what the player has hit.</summary>
    public List<Move> ChooseMoves(PlayerState seat)
    {
        Log.Info("Handling bot Moves ===>>>");
        var engine = (BotKind)Statics.AiBotNumber;
        var madeHere = seat == state.LocalPlayer ? state.LastMove : [];
        var moves = _player.ChooseTurn(engine, Statics.BotConfig, state.BoardFor(seat), state.DiceValue, state.DiceState, madeHere);
        foreach (var move in moves)
            Log.Info("Bot Calculated Move is: " + move);
        return moves;
    }

    public bool PlayersPassed() => BotPlayer.PlayersPassed(state.BoardFor(state.LocalPlayer!), Log.Info);
}
