using Backgammon.Server.Players;

namespace Backgammon.Server.Matches.Rewards;

/// <summary>Who may play for double score: a VIP always, anyone else once for a video that he has just watched.</summary>
public sealed class SpecialGames
{
    private readonly HashSet<int> _earned = [];

    public void Grant(int playerId) => _earned.Add(playerId);

    internal bool Allows(Account account) => account.IsVip || _earned.Contains(account.Id);

    internal void Spend(int playerId) => _earned.Remove(playerId);
}
