/*
 * Drives the leaderboard: which ranking is open, what the server has answered and what the list
 * and countdown show. OpenTab requests a ranking that is missing from _players and shows what is
 * there. SetLeaderboardData later files the answer under the tab that it names, and redraws the
 * list only if that tab is still open. ShowRanking sets the row count, and BindRow fills a row
 * from the same array.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Shell;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Leaderboards;
using Backgammon.Protocol.Player;

namespace Backgammon.Client.Lobby.Leaderboards;

/// <summary>The daily, weekly, total and VIP rankings. Each is asked for once a visit, when its tab is first opened.</summary>
public sealed partial class LeaderboardManager(PlayerProfile profile, NetworkManager network, BaseSoundManager sounds, OpenScreens screens)
    : MenuScene(Texts.Leaderboard.Title), ILeaderboardScreen
{
    private readonly Dictionary<WhichTab, TopPlayer[]> _players = [];
    private readonly Dictionary<WhichTab, TabButtonView> _tabs = [];
    private readonly ResetCountdown _countdown = new();

    public WhichTab ShownTab { get; private set; }

    /// <summary>
    /// Made on first use, because a field initializer could not refer to the instance method
    /// BindRow.
    /// </summary>
    private RecyclingList<LeaderboardRowItem> Rows => field ??= new(() => new LeaderboardRowItem(), BindRow, gap: 6);

    public void SetLeaderboardData(ParamObject answer)
    {
        var tab = LeaderboardKeys.TabOf(answer);
        Statics.NextDailyLeaderBoard = answer.GetLong(StaticDataKeys.NextDailyLeaderBoardUpdate);
        Statics.NextWeeklyLeaderBoard = answer.GetLong(StaticDataKeys.NextWeeklyLeaderBoardUpdate);
        profile.SetStanding(tab, (int)answer.GetLong(LeaderboardKeys.Rank), answer.GetInt(PlayerKeys.Score));
        // An answer without players is stored as an empty array. The key then exists, so the tab
        // isn't requested again and the empty state can show.
        _players[tab] = [.. answer.GetArray(LeaderboardKeys.TopPlayers).Objects.Select(row => TopPlayer.Read(row, tab))];
        // The shown tab counts again from the answer's reset: from the one known before, a ranking just reset would show an ended count.
        if (tab == ShownTab)
            ShowRanking();
        else if (tab == WhichTab.Daily)
            _countdown.CountTo(Statics.NextDailyLeaderBoard);
        WaitingPanel.Instance?.DisplayWaitingDialog(false);
    }

    protected override void Awake() => screens.Register(this, Lifetime);

    protected override void Start() => OpenTab(WhichTab.Daily);

    private void OnTab_Click(WhichTab tab)
    {
        sounds.PlaySimpleClickSound();
        OpenTab(tab);
    }

    private void OpenTab(WhichTab tab)
    {
        ShownTab = tab;
        foreach (var (which, button) in _tabs)
            button.SetState(which == tab);
        // The key appears with the answer, not with the request, so reopening a tab before its
        // answer has come sends another request.
        if (!_players.ContainsKey(tab))
            network.SendGetTopPlayerRequest(tab);
        ShowRanking();
        Rows.ScrollTo(0);
    }

    private void ShowRanking()
    {
        // A ranking without an answer counts 0 rows, which leaves no index for BindRow to look up.
        Rows.Count = _players.GetValueOrDefault(ShownTab)?.Length ?? 0;
        // The total ranking falls to null, which the countdown shows as a dash.
        _countdown.CountTo(ShownTab switch
        {
            WhichTab.Daily => Statics.NextDailyLeaderBoard,
            WhichTab.Weekly => Statics.NextWeeklyLeaderBoard,
            WhichTab.Vip => Statics.NextVipLeaderBoard,
            _ => null,
        });
    }

    private void BindRow(LeaderboardRowItem row, int index)
    {
        // The rank is the place in the server's order: index 0 is rank 1.
        var (player, rank) = (_players[ShownTab][index], index + 1);
        if (ShownTab == WhichTab.Vip)
            row.InitializeVipItem(rank, player);
        else
            row.InitializeItem(rank, player);

        row.IsTrimmed = player.Id == profile.PlayerId;
        // The player's own row corrects the stored rank to the one shown in the list and keeps the
        // score: at index 4 the rank becomes 5.
        if (row.IsTrimmed)
            profile.SetStanding(ShownTab, rank, profile.StandingIn(ShownTab).Score);
    }
}
