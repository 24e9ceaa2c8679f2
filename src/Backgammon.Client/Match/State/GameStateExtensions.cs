using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.Client.Match.State;

/// <summary>The questions that most of the game scene asks of the match.</summary>
public static class GameStateExtensions
{
    private const string UnknownPlayersSkin = "piece1";

    extension(IGameState state)
    {
        public PlayerState? LocalPlayer => state.GetPlayer(state.LocalPlayerId);

        public PlayerState? Opponent => state.GetOppositionPlayer(state.LocalPlayerId);

        public bool IsLocalTurn => state.Turn.Length > 0 && state.Turn == state.LocalPlayerId;

        /// <summary>Nothing is at stake, so undo is free and the bot doesn't pretend to think.</summary>
        public bool IsCasual => state.GameType is GameType.Practice or GameType.Simulation;

        public bool AreDiceUsedUp => DiceUse.IsUsedUp(state.DiceState);

        public bool HasFullTray =>
            Math.Max(Math.Abs(state.BoardState[Slot.Tray]), Math.Abs(state.BoardState[Slot.OpponentTray])) == Position.CheckersPerSide;

        /// <summary>The skin that a colour's checkers wear: their owner's, or the plain one while a seat is unknown.</summary>
        public string CheckerSkinOf(int color) => (state.LocalPlayer, state.Opponent) switch
        {
            ({ } local, { } opponent) => (local.PieceColor == color ? local : opponent).PieceId,
            _ => UnknownPlayersSkin,
        };

        public GameData.Round CurrentRound => state.GameData.RoundArray[state.RoundNumber];

        public GameData.Round.Turn CurrentTurn => state.CurrentRound.TurnArray[state.TurnNumber];

        /// <summary>A copy of the board as the rules take it: in that seat's view, with its checkers positive.</summary>
        public int[] BoardFor(PlayerState seat)
        {
            int[] board = seat.Id == state.LocalPlayerId ? [.. state.BoardState] : BoardHelper.ReverseBoard(state.BoardState);
            return BoardHelper.GetBoardWithPlayerColor(board, seat.PieceColor);
        }

        /// <summary>Calls the handler on every notification of one property, until the lifetime ends.</summary>
        public void Observe(Lifetime lifetime, string property, Action handler) =>
            lifetime.Listen<GameStateChangedEventHandler>(h => state.PropertyChanged += h, h => state.PropertyChanged -= h, (_, changed) =>
            {
                if (changed == property)
                    handler();
            });
    }
}
