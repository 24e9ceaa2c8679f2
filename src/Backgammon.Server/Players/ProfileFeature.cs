/*
 * Handles the flag change, which is saved only if the code can be parsed, and the request for
 * statistics, which joins the account's own counters with win and loss tallies from the match
 * records.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Profile;
using Backgammon.Server.Connections;
using Backgammon.Server.Matches.Rewards;

namespace Backgammon.Server.Players;

/// <summary>Changes a player's flag, and tells him his results.</summary>
public sealed class ProfileFeature(Accounts accounts, MatchRecords records) : IFeature
{
    public void Register(Handlers handlers)
    {
        handlers.Command(ProfileCommands.ChangeFlag, request => request.Reply(ChangeFlag(request)));
        handlers.Command(
            ProfileCommands.GetProfileStats,
            request => request.Reply(new() { [ProfileKeys.PlayerStats] = StatsOf(request.PlayerId).Write() }));
    }

    private ParamObject ChangeFlag(Request request)
    {
        var code = request.Params.GetText(PlayerKeys.FlagCode);
        if (FlagCodes.Parse(code) is null)
            return new() { [ProfileKeys.Status] = ProfileKeys.Error };

        // Stores the text as it was sent; parsing only decides whether it is accepted.
        accounts.Update(request.PlayerId, account => account with { FlagCode = code });
        return new() { [ProfileKeys.Status] = ProfileKeys.Done, [PlayerKeys.FlagCode] = code };
    }

    private PlayerStats StatsOf(int playerId)
    {
        var (account, (wins, losses)) = (accounts.Get(playerId), records.Tally(playerId));
        // Asks for one tally per league, numbered from 0 to LeagueCount - 1, besides the overall
        // one.
        return new(
            wins, losses, account.MatchCount, account.MarsCount, account.NardCount,
            [.. Enumerable.Range(0, PlayerStats.LeagueCount).Select(league => records.Tally(playerId, league))]);
    }
}
