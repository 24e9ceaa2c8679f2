using static System.FormattableString;

namespace Backgammon.Rules.Bots.Search;

/// <summary>
/// One place of the search engine's board. Each colour counts from its own bar, 0, to its home, 25, where borne-off checkers go;
/// so the two end places are one colour's bar and the other's home at once.
/// </summary>
public sealed class Point(int blackNumber)
{
    public const int BarNumber = 0;
    public const int FirstHomeBoardNumber = 19;
    public const int LastNumber = 24;
    public const int HomeNumber = 25;

    private int _black;
    private int _white;

    public int BlackNumber { get; } = blackNumber;

    public int WhiteNumber => HomeNumber - BlackNumber;

    public IEnumerable<Checker> Checkers =>
        Enum.GetValues<Player.Color>().SelectMany(color => Enumerable.Repeat(new Checker(color), Count(color)));

    public int GetNumber(Player.Color me) => me == Player.Color.White ? WhiteNumber : BlackNumber;

    public int Count(Player.Color color) => color == Player.Color.White ? _white : _black;

    public bool Holds(Player.Color color) => Count(color) > 0;

    public bool IsOpen(Player.Color me) => !Block(me.Opponent()) || IsHome(me);

    public bool Block(Player.Color me) => Count(me) > 1;

    public bool Blot(Player.Color me) => Count(me) == 1;

    public bool IsHome(Player.Color me) => GetNumber(me) == HomeNumber;

    public void Add(Player.Color color, int count = 1) => (color == Player.Color.White ? ref _white : ref _black) += count;

    public void Remove(Player.Color color)
    {
        if (!Holds(color))
            throw new InvalidOperationException("There should be a checker on this point. Something is very wrong.");
        Add(color, -1);
    }

    public Point Clone() => (Point)MemberwiseClone();

    public override string ToString()
    {
        var color = Checkers.Select(checker => checker.Color.ToString()).FirstOrDefault();
        return Invariant($"{_black + _white} {color} WN = {WhiteNumber}, BN = {BlackNumber}, ");
    }
}
