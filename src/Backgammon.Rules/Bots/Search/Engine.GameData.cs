using Color = Backgammon.Rules.Bots.Search.Player.Color;

namespace Backgammon.Rules.Bots.Search;

public sealed partial class Engine
{
    /// <summary>The position that is searched, by making moves on it and taking them back.</summary>
    public sealed class GameData
    {
        private readonly Point[] _points = [.. Enumerable.Range(0, Point.HomeNumber + 1).Select(number => new Point(number))];

        internal GameData(Color currentPlayer, int[] boardState)
        {
            CurrentPlayer = currentPlayer;
            if (boardState.Length != Slot.Count)
                return;

            for (var slot = 0; slot < Slot.Count; slot++)
            {
                var point = slot switch
                {
                    Slot.OpponentBar => GetBar(Color.Black),
                    Slot.OpponentTray => GetHome(Color.Black),
                    _ => _points[slot],
                };
                var (color, count) = (boardState[slot] > 0 ? Color.White : Color.Black, Math.Abs(boardState[slot]));
                point.Add(color, count);
                GetPlayer(color).PointsLeft += count * (Point.HomeNumber - point.GetNumber(color));
            }
        }

        public Player BlackPlayer { get; } = new(Color.Black);

        public Player WhitePlayer { get; } = new(Color.White);

        public Color CurrentPlayer { get; private set; }

        /// <summary>In the order in which Black numbers them.</summary>
        public IReadOnlyList<Point> Points => _points;

        /// <summary>Black's bar, then White's: a colour's bar is at the colour's value.</summary>
        public IReadOnlyList<Point> Bars => [GetBar(Color.Black), GetBar(Color.White)];

        public Player GetPlayer(Color color) => color == Color.White ? WhitePlayer : BlackPlayer;

        public Point GetPoint(Color color, int number) => _points[color == Color.White ? Point.HomeNumber - number : number];

        public Point GetBar(Color color) => GetPoint(color, Point.BarNumber);

        public Point GetHome(Color color) => GetPoint(color, Point.HomeNumber);

        public Color GetOpponent() => CurrentPlayer.Opponent();

        public void SwitchPlayer() => CurrentPlayer = GetOpponent();

        /// <summary>A copy with its own side to move. It shares the points and the players, so its moves must be taken back.</summary>
        public GameData Clone() => (GameData)MemberwiseClone();

        /// <summary>The number, for its own colour, of the point with the colour's last checker.</summary>
        public int Rearmost(Color color)
        {
            var number = Point.BarNumber;
            while (number < Point.HomeNumber && !GetPoint(color, number).Holds(color))
                number++;
            return number;
        }

        public bool IsBearingOff(Color color) => Rearmost(color) >= Point.FirstHomeBoardNumber;

        public bool HasCheckerOnBar() => Rearmost(Color.Black) == Point.BarNumber || Rearmost(Color.White) == Point.BarNumber;

        public bool PlayersPassed()
        {
            var lastBlack = Rearmost(Color.Black);
            var lastWhite = GetPoint(Color.White, Rearmost(Color.White)).BlackNumber;
            return lastWhite < lastBlack && lastBlack < Point.HomeNumber;
        }

        /// <summary>The smaller die goes first while there is contact.</summary>
        public List<Dice> FakeRoll(IEnumerable<int> dices) => [.. (PlayersPassed() ? dices : dices.Order()).Select(die => new Dice(die))];

        public static List<Dice> FakeRoll(int v1, int v2) => [.. Dice.GetDices(Math.Min(v1, v2), Math.Max(v1, v2))];

        /// <summary>Makes the move and returns the checker it hit, if any.</summary>
        public Checker? MakeMove(Move move)
        {
            move.From.Remove(move.Color);
            move.To.Add(move.Color);
            GetPlayer(move.Color).PointsLeft -= move.ToNumber - move.FromNumber;

            var other = move.Color.Opponent();
            if (move.To.IsHome(move.Color) || !move.To.Holds(other))
                return null;

            move.To.Remove(other);
            GetBar(other).Add(other);
            return new Checker(other);
        }

        public void UndoMove(Move move, Checker? hitChecker)
        {
            move.To.Remove(move.Color);
            move.From.Add(move.Color);
            GetPlayer(move.Color).PointsLeft += move.ToNumber - move.FromNumber;

            if (hitChecker is { Color: var other })
            {
                GetBar(other).Remove(other);
                move.To.Add(other);
            }
        }
    }
}
