namespace Backgammon.Rules;

public sealed partial class GameData
{
    /// <summary>One round of the log. Rounds are equal by number and winner, whatever their turns.</summary>
    public sealed partial class Round : IEquatable<Round>
    {
        public int RoundNumber { get; set; }

        /// <summary>Empty while the round runs.</summary>
        public string WinnerUserId { get; set; } = "";

        /// <summary>Empty in a received copy that carried no turn of this round.</summary>
        public List<Turn> TurnArray { get; set; } = [];

        public Round Clone() =>
            new() { RoundNumber = RoundNumber, WinnerUserId = WinnerUserId, TurnArray = TurnArray.ConvertAll(turn => turn.Clone()) };

        public string GetJsonForm() => ToJson(this);

        public bool Equals(Round? other) => other is not null && RoundNumber == other.RoundNumber && WinnerUserId == other.WinnerUserId;

        public override bool Equals(object? obj) => Equals(obj as Round);

        public override int GetHashCode() => RoundNumber;
    }
}
