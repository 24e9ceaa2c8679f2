using Backgammon.Protocol;
using Backgammon.Protocol.Match;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Rules;
using Backgammon.Server.Connections;
using Backgammon.Server.Matches.Seats;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Matches.Search;

/// <summary>Starts a free round against the bot. Only here may a client choose the position, the starter and the opening dice.</summary>
public sealed class PracticeFeature(MatchDirectory matches, ServerSettings settings) : IFeature
{
    private const int PlayerStarts = 0;
    private const int BotStarts = 1;

    public void Register(Handlers handlers) => handlers.Command(PracticeCommands.JoinPracticeGame, Start);

    private static int? Choice(Request request, string key) => request.Params.ContainsKey(key) ? request.Params.GetInt(key) : null;

    /// <summary>The numbered positions, each the same for both sides. Any other number is the opening position.</summary>
    private static int[] Scenario(int? number) => number switch
    {
        // All checkers home.
        1 => [0, 2, 2, 2, 3, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -3, -3, -3, -2, -2, -2, 0, 0, 0],

        // The last two checkers.
        2 => [13, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -2, 0, 0, -13],

        // Closed home boards, and a lone checker to hit.
        3 => [0, 2, 2, 2, 2, 2, 2, 0, 0, 0, -1, 0, -2, 2, 0, 1, 0, 0, 0, -2, -2, -2, -2, -2, -2, 0, 0, 0],
        _ => Position.Start(),
    };

    private void Start(Request request)
    {
        int[] dice = [request.Params.GetInt(PracticeKeys.Dice1), request.Params.GetInt(PracticeKeys.Dice2)];
        var terms = new MatchTerms(GameType.Practice, PointsToWin: 1, settings.Matches.PracticeTurnTime)
        {
            UndoOption = true,
            StartBoard = Scenario(Choice(request, PracticeKeys.Scenario)),
            ForcedDice = dice.All(die => die is >= 1 and <= DiceUse.Faces) ? dice : null,
            StarterId = Choice(request, PracticeKeys.StarterPlayer) switch
            {
                PlayerStarts => request.PlayerId,
                BotStarts => Seat.NoPlayer,
                _ => null,
            },
        };
        if (matches.Start(terms, new Entrant(request.PlayerId)) is { } match)
            request.Session.Send(ServerOpCodes.PracticeGameStarted, new ParamObject { [FindMatchKeys.GameLogId] = match.Id });
    }
}
