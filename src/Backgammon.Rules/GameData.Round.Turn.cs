/*
 * Holds what a player rolled and moved in one turn, as a mutable record that can be copied,
 * compared by value and written as JSON. Equals names its properties by hand, so a new one has to
 * be added there, while Clone picks it up by itself but shares whatever it refers to.
 * GameData.OnValidate overwrites TurnNumber with the turn's place in its round.
 */
using static System.FormattableString;

namespace Backgammon.Rules;

public sealed partial class GameData
{
    public sealed partial class Round
    {
        /// <summary>One turn of a round. Turn 0 is the opening roll.</summary>
        public sealed class Turn : IEquatable<Turn>
        {
            public const int InitialHints = 3;

            public int RoundNumber { get; set; }

            public int TurnNumber { get; set; }

            public string TurnUserId { get; set; } = "";

            public bool IsDiceRolled { get; set; }

            public int[] DiceValue { get; set; } = [0, 0];

            public int[] DiceState { get; set; } = [0, 0];

            public int MovesCount { get; set; }

            /// <summary>In playing order and in the mover's view.</summary>
            public List<Move> Moves { get; set; } = [];

            public int RemainingHints { get; set; } = InitialHints;

            /// <summary>Seconds left on the mover's clock when he finished.</summary>
            public int RemainingTime { get; set; }

            /// <summary>This board has already replayed the turn. Never copied, compared or sent.</summary>
            public bool PlayedByTurnPlayer { get; set; }

            public Turn Clone()
            {
                // This copies references, so both turns share the dice arrays. Change the dice by
                // assigning a new array, such as DiceUse.After returns, because writing an element
                // would change both turns.
                var copy = (Turn)MemberwiseClone();
                copy.Moves = Moves.ConvertAll(move => move.Clone());
                copy.PlayedByTurnPlayer = false;
                return copy;
            }

            public string GetTitle() => Invariant($"Turn {TurnNumber} Data");

            public string GetJsonForm() => ToJson(this);

            /// <summary>
            /// Arrays and lists compare by reference on their own, hence SequenceEqual. The same
            /// moves in another order make a different turn.
            /// </summary>
            public bool Equals(Turn? other) =>
                other is not null
                && RoundNumber == other.RoundNumber
                && TurnNumber == other.TurnNumber
                && TurnUserId == other.TurnUserId
                && IsDiceRolled == other.IsDiceRolled
                && RemainingHints == other.RemainingHints
                && RemainingTime == other.RemainingTime
                && MovesCount == other.MovesCount
                && DiceValue.SequenceEqual(other.DiceValue)
                && DiceState.SequenceEqual(other.DiceState)
                && Moves.SequenceEqual(other.Moves);

            public override bool Equals(object? obj) => Equals(obj as Turn);

            /// <summary>
            /// Equal turns agree on both numbers, so the hash may leave out the rest. Renumbering a
            /// turn that is already in a hash set or a dictionary key makes it unfindable there.
            /// </summary>
            public override int GetHashCode() => HashCode.Combine(RoundNumber, TurnNumber);
        }
    }
}
