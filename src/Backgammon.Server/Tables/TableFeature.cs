/*
 * Routes the custom tables' commands to the lobby and the directory, and handles creating, kicking
 * and starting itself. Create checks and prices the terms before a table opens; Kick and Start
 * work only for the creator's own session, through OwnTable. A start hands the two players to the
 * match directory, tells the room, then closes the table. PlayingChanged reports who has gone into
 * a match, and _starting keeps that from emptying the table being started.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Protocol.Tables;
using Backgammon.Server.Connections;
using Backgammon.Server.Matches;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Tables;

/// <summary>Serves the custom tables' commands: checks what a client asks for, and turns a full table into a match.</summary>
public sealed class TableFeature(
    TableDirectory tables, TableLobby lobby, MatchDirectory matches, Accounts accounts, ServerSettings settings) : IFeature
{
    /// <summary>
    /// Set while matches.Start runs in StartMatch, for OnPlayingChanged to tell the table's own
    /// match from another.
    /// </summary>
    private CustomTable? _starting;

    public void Register(Handlers handlers)
    {
        handlers.Command(CustomGameClientOpCode.JoinCustomGameLobby, request => lobby.Enter(request.Session));
        handlers.Command(CustomGameClientOpCode.ExitCustomGameLobby, request => lobby.Exit(request.Session));
        handlers.Command(CustomGameClientOpCode.CreateCustomGame, Create);
        handlers.Command(
            CustomGameClientOpCode.JoinCustomGame,
            request => tables.Seat(request.Session, request.Params.GetInt(CustomGameServerOpCode.RoomId)));

        // Both players also send this after the intro, when their table is gone.
        handlers.Command(CustomGameClientOpCode.LeaveCustomGame, request => tables.Find(request.RoomId)?.Room.Leave(request.Session));
        handlers.Command(CustomGameClientOpCode.KickOpponent, Kick);
        handlers.Command(CustomGameClientOpCode.StartGame, Start);
        matches.PlayingChanged += OnPlayingChanged;
    }

    private void Create(Request request)
    {
        var (account, limits, asked) = (accounts.Get(request.PlayerId), settings.Tables, new BeforeCreateCustomGameModel(request.Params));
        // The fee asked for includes the undo price, which is taken off before rounding and the
        // limits, then put back. With an undo price of 50 and a step of 100, 1,050 gives a base
        // fee of 1,000, an entrance of 1,050 and a reward worked out from the 1,000.
        var undoPrice = asked.UndoOption ? limits.UndoPrice : 0;

        // The form steps the fee by the step, but a typed one may fall between.
        var baseFee = TableTerms.RoundFee((long)asked.CoinEntrance - undoPrice, limits.FeeStep);
        // The sum is a long, and the clamp keeps the cast from wrapping round; the limits below
        // are checked on baseFee, not on the clamped number.
        asked = asked with { CoinEntrance = (int)Math.Clamp(baseFee + undoPrice, int.MinValue, int.MaxValue) };
        var isAllowed = account.IsVip
            && baseFee >= limits.MinFee && baseFee <= limits.MaxFee
            && asked.MinLevel is >= TableTerms.LowestLevel and <= TableTerms.HighestLevel
            && TableTerms.RoundChoices.Contains(asked.MinRound)
            && (limits.UndoAvailable || !asked.UndoOption);

        // The creator has to meet his own terms: with level 10 asked and 5 in the settings he
        // needs level 10, and coins for the whole entrance, undo price included.
        if (!isAllowed)
            request.Session.Send(CustomGameServerOpCode.CreateCustomRoomResult, new() { [CustomGameServerOpCode.Success] = false });
        else if (account.Level < Math.Max(asked.MinLevel, limits.MinLevel))
            request.Session.Send(CustomGameServerOpCode.CreateCustomRoomMinLevelError);
        else if (account.Coin < asked.CoinEntrance)
            request.Session.Send(CustomGameServerOpCode.CreateCustomRoomAdminCoinError);
        else
            tables.Open(request.Session, asked with { CoinReward = RewardOf((int)baseFee) });
    }

    private int RewardOf(int baseFee) => TableTerms.RewardOf(baseFee, settings.Tables.CommissionStart, settings.Tables.CommissionPercent);

    private CustomTable? OwnTable(Request request) =>
        tables.Find(request.RoomId) is { } table && table.Creator == request.Session ? table : null;

    private void Kick(Request request)
    {
        if (OwnTable(request) is not { Guest: { } guest } table)
            return;
        // The seat is emptied before he leaves, or the directory's OnLeft would take him for a
        // guest who left by himself and send him OpponentLeft as well.
        table.Guest = null;
        guest.Send(CustomGameServerOpCode.AdminKickedYou);
        table.Room.Leave(guest);
    }

    private void Start(Request request)
    {
        if (OwnTable(request) is not { Guest: { } guest } table || StartMatch(table, guest) is not { } match)
        {
            request.Session.Send(CustomGameServerOpCode.GameStartFailed);
            return;
        }

        // Both notices go through the table's room, so they precede Close, which removes it.
        table.Room.Broadcast(CustomGameServerOpCode.GameStart);
        table.Room.Broadcast(CustomGameServerOpCode.CustomGameStarted, new ParamObject { [FindMatchKeys.GameLogId] = match.Id });
        tables.Close(table);
    }

    private Match? StartMatch(CustomTable table, Session guest)
    {
        var terms = table.Terms;
        _starting = table;
        var match = matches.Start(
            MatchTerms.ForTable(settings.Matches, terms.CoinEntrance, terms.CoinReward, terms.MinRound, terms.UndoOption),
            new Entrant(table.Creator.PlayerId),
            new Entrant(guest.PlayerId));
        _starting = null;
        return match;
    }

    /// <summary>Whoever goes into another match gives up his seat, so that a start can't pull him out of it.</summary>
    private void OnPlayingChanged(int playerId)
    {
        // With no start under way _starting is null, so a player at a table is vacated, and one at
        // no table compares null with null and is left alone.
        if (matches.IsPlaying(playerId) && tables.TableOf(playerId) != _starting)
            tables.Vacate(playerId);
    }
}
