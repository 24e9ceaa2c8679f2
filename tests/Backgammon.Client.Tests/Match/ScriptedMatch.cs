/*
 * Sets up a playable game scene whose server is the test. The constructor starts a host with the
 * scripted channel, opens the scene and wraps it in a MatchPlayer; Start then leads the match
 * through its opening messages to the first move. From there a test acts through Player and
 * answers through Server. Waiting methods look for commands in the channel's list of sent
 * messages, so that list is cleared at fixed points to keep old commands from satisfying a new
 * wait.
 */
using Backgammon.Client.App;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Panels;
using Backgammon.Client.Match.Protocol;
using Backgammon.Client.Match.State;
using Backgammon.Client.Tests.Foundation;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Scenes;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Testing;
using Backgammon.Testing.Matches;
using static Backgammon.Client.Tests.Match.ScriptedChannel;
using Turn = Backgammon.Rules.GameData.Round.Turn;

namespace Backgammon.Client.Tests.Match;

/// <summary>The game scene without its HUD, played against a test that speaks for the server and so chooses position and dice.</summary>
public sealed class ScriptedMatch : IDisposable
{
    public const int TurnSeconds = 30;

    public ScriptedMatch(Locale? locale = null)
    {
        Host = FoundationHost.Start(
            services => services.AddGameData().Bind<ScriptedChannel>().Bind<CancelNotice>()
                .AddScene<GameScene>(Statics.SceneNames.GamePlay)
                .AddGameCore().Bind<GameLayers>().Setup<GameStarter>().AddBoard().Setup<OnlineMatchApiNew>(),
            locale: locale);
        // Set before the scene opens, so that the server clock begins at the host's own start
        // time. SendRounds takes its time stamps from this clock.
        Statics.SetServerClock(TestHost.StartTime.ToUnixTimeMilliseconds());
        Host.Open(Statics.SceneNames.GamePlay);
        Player = new MatchPlayer(Host);
    }

    public TestHost Host { get; }

    public MatchPlayer Player { get; }

    public IGameState State => Player.State;

    public ScriptedChannel Server => Host.Get<ScriptedChannel>();

    /// <summary>The newest turn of each log that the client has sent.</summary>
    public List<Turn> SentTurns =>
    [
        .. Server.Sent.Where(message => message.Command == ClientOpCodes.SendAndFinishTurn)
            .Select(message => message.Data.ExtractGameData().RoundArray[^1].TurnArray[^1]),
    ];

    /// <summary>
    /// Dice count as rolled only if moves are given: TurnOf(0, Me, 3, 1) describes a turn whose
    /// roll is still to come.
    /// </summary>
    public static Turn TurnOf(int number, string holder, int die1, int die2, params Move[] moves) => new()
    {
        TurnNumber = number,
        TurnUserId = holder,
        DiceValue = [die1, die2],
        IsDiceRolled = moves.Length > 0,
        Moves = [.. moves],
    };

    /// <summary>Starts the match and plays the opening roll up to the starter's move.</summary>
    public ScriptedMatch Start(int[] board, Turn opening, string type = GameTypes.Practice, bool againstBot = false)
    {
        // The holder of the opening turn gets colour 1 and the first seat; the other side gets -1.
        var iStart = opening.TurnUserId == Me;
        SeatDto me = new() { Id = Me, PieceColor = iStart ? 1 : -1, RemainHints = Turn.InitialHints };
        var rival = me with { Id = Rival, PieceColor = -me.PieceColor, IsNpc = againstBot };
        Server.Tell(ServerOpCodes.GameStart, new GameStartDTO
        {
            Players = iStart ? [me, rival] : [rival, me],
            BoardState = board,
            MaxTurnTime = TurnSeconds,
            GameType = type,
        }.Write());
        // The order matters: the client asks for the first dice after the start, and only then is
        // the opening turn sent.
        WaitForCommand(ClientOpCodes.ReadyForFirstDice);
        SendTurns(opening);
        // Waits until the clock runs and the dice lie still. The list is then emptied, so later
        // waits see only commands from the turn itself, and the roll is confirmed.
        Host.WaitUntil(() => State is { IsTimeRunning: true, IsDiceTrowing: false });
        Server.Sent.Clear();
        Server.Tell(ServerOpCodes.DiceRolled);
        return this;
    }

    public void SendTurns(params Turn[] turns) => SendRounds(new GameData.Round { TurnArray = [.. turns] });

    /// <summary>
    /// The last round given becomes the current one, so pass them from oldest to newest and pass at
    /// least one; none would give an index of -1.
    /// </summary>
    public void SendRounds(params GameData.Round[] rounds) => Server.Tell(ServerOpCodes.SendTurn, GameDataPacket.PackForClient(
        new GameData { TimeStamp = Statics.ServerNowSeconds(), CurrentRound = rounds.Length - 1, RoundArray = [.. rounds] }));

    /// <summary>
    /// Returns at once if the command is already in the list, even from an earlier turn.
    /// </summary>
    public void WaitForCommand(string command) => Host.WaitUntil(() => Server.Sent.Exists(message => message.Command == command));

    /// <summary>
    /// Fails if more than one turn log has gone out since the last clearing. It clears the list
    /// itself, so a second call waits for the next turn.
    /// </summary>
    public Turn WaitForSentTurn()
    {
        WaitForCommand(ClientOpCodes.SendAndFinishTurn);
        var turn = Assert.Single(SentTurns);
        Server.Sent.Clear();
        return turn;
    }

    public void WaitForTurn(int number) => Host.WaitUntil(() => Player.IsAtTurnStart && State.TurnNumber == number, seconds: 60);

    /// <summary>Presses roll, and answers the request as the server does.</summary>
    public void Roll()
    {
        // An earlier roll request left in the list would end the wait below before this one was
        // sent.
        Server.Sent.Clear();
        Player.Roll();
        WaitForCommand(ClientOpCodes.RollDice);
        Server.Tell(ServerOpCodes.DiceRolled);
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Counts the calls instead of showing anything, so tests can tell no notice from one or
    /// several.
    /// </summary>
    public sealed class CancelNotice : IGameCancelNotice
    {
        public int TimesShown { get; private set; }

        public void Show() => TimesShown++;
    }
}
