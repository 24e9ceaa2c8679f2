using System.Text.Json;
using static System.FormattableString;

namespace Backgammon.Rules;

/// <summary>The match's turn log. Copies are deep down to the moves, and share boards, dice arrays and sub-moves.</summary>
public sealed partial class GameData
{
    /// <summary>Server time of the last change, in Unix seconds.</summary>
    public long TimeStamp { get; set; }

    public int[] BoardState { get; set; } = new int[Slot.Count];

    /// <summary>The round whose last turns travel when the log is sent. A copy starts at 0.</summary>
    public int CurrentRound { get; set; }

    public List<Round> RoundArray { get; set; } = [];

    public GameData Clone() =>
        new() { TimeStamp = TimeStamp, BoardState = BoardState, RoundArray = RoundArray.ConvertAll(round => round.Clone()) };

    public void Print(string startString, Action<string> log)
    {
        log(Invariant($"{startString} \ntimeStamp: {TimeStamp} \nboardState: {BoardHelper.PrintBoard(BoardState)} \n"));
        foreach (var round in RoundArray)
            log(round.GetJsonForm());
    }

    public string GetJsonForm() => ToJson(this);

    public string ExportAsJson() => GetJsonForm();

    /// <summary>Renumbers the rounds and turns by their places in the log.</summary>
    public void OnValidate()
    {
        foreach (var (roundNumber, round) in RoundArray.Index())
        {
            round.RoundNumber = roundNumber;
            foreach (var (turnNumber, turn) in round.TurnArray.Index())
                turn.TurnNumber = turnNumber;
        }
    }

    private static string ToJson<T>(T record) => JsonSerializer.Serialize(record, JsonSerializerOptions.Web);
}
