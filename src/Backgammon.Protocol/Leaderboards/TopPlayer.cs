/*
 * Carries a leaderboard row to and from a parameter object. The row doesn't remember its tab, so
 * Read and Write must be given the same one: a score written for Weekly isn't under the key that
 * Read looks up for Daily.
 */
using Backgammon.Protocol.Player;

namespace Backgammon.Protocol.Leaderboards;

/// <summary>One row of a leaderboard. Its score travels under a key that depends on the tab.</summary>
public sealed record TopPlayer(int Id, string Name, string FlagCode, int Level, int AvatarCode, bool IsVip, int Score)
{
    public static TopPlayer Read(ParamObject row, WhichTab tab) => new(
        row.GetInt(PlayerKeys.Id), row.GetText(PlayerKeys.Name), row.GetText(PlayerKeys.FlagCode), row.GetInt(PlayerKeys.Level),
        row.GetInt(PlayerKeys.AvatarCode), row.GetFlag(PlayerKeys.IsVip), row.GetInt(ScoreKey(tab)));

    public ParamObject Write(WhichTab tab) => new()
    {
        [PlayerKeys.Id] = Id,
        [PlayerKeys.Name] = Name,
        [PlayerKeys.FlagCode] = FlagCode,
        [PlayerKeys.Level] = Level,
        [PlayerKeys.AvatarCode] = AvatarCode,
        [PlayerKeys.IsVip] = ParamValue.Flag(IsVip),
        [ScoreKey(tab)] = Score,
    };

    /// <summary>
    /// Vip and undefined values share the last case, in line with LeaderboardKeys.TabOf, which
    /// turns unknown tabs into Vip.
    /// </summary>
    private static string ScoreKey(WhichTab tab) => tab switch
    {
        WhichTab.Daily => PlayerKeys.DailyScore,
        WhichTab.Weekly => PlayerKeys.WeeklyScore,
        WhichTab.Total => PlayerKeys.Score,
        _ => PlayerKeys.VipScore,
    };
}
