/*
 * Turns the answers that start a match into changes to the profile, the preferences and the screen
 * that waits for them. Both entry points first store or clear the game log id. A search's answer
 * then goes by its outcome: for a joined room the seats are read, which updates the player's own
 * figures and yields the opponent, and one screen is told to open the match. A practice game has
 * no seats to read and opens the game scene directly.
 */
using System.Globalization;
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Core;
using Backgammon.Engine.Storage;
using Backgammon.Protocol;
using Backgammon.Protocol.MatchSearch;

namespace Backgammon.Client.Network.Answers;

/// <summary>Acts on the answers that start a match: the end of a search, and a practice game.</summary>
public sealed class FindMatchResponseHandler(OpenScreens screens, PlayerProfile profile, IPreferences preferences)
{
    private const int Seats = 2;

    public void SetResponseData(ParamObject answer)
    {
        StoreGameLogId(answer);
        // An outcome other than these three changes nothing beyond the log id above.
        switch (answer.GetString(FindMatchKeys.Outcome))
        {
            case FindMatchKeys.JoinRoom:
                HandOver(ReadSeats(answer));
                break;
            // The main menu starts a friend's search too: told only on the league screen, its search would cycle on for nothing.
            case FindMatchKeys.PlayerNotFound:
                screens.Find<ISearchOrigin>()?.ShowAlertDialog(Texts.Search.PlayerNotFound);
                break;
            case FindMatchKeys.FriendNotFound:
                screens.Find<ISearchOrigin>()?.ShowAlertDialog(Texts.Search.FriendNotFound);
                break;
        }
    }

    public void StartPracticeGame(ParamObject answer)
    {
        StoreGameLogId(answer);
        BaseSoundManager.Instance?.StopBGMusic();
        Log.Info("Starting Practice Game");
        Log.Info("=============================");
        CustomSceneManager.Instance?.OpenScene(Statics.SceneNames.GamePlay);
        // True marks the game as offline; MatchStartFunnel reports the server's matches with
        // false.
        AnalyticsManager.Instance?.GameStarted(true);
    }

    /// <summary>
    /// The id comes as text. "42" gives OppId 42, while text that isn't a whole number gives
    /// NoPlayer; IsBotGame depends only on the comparison with BotId.
    /// </summary>
    private static FindMatchModel ReadOpponent(ParamObject answer, int seat, string id) => new(
        IsBotGame: id == FindMatchKeys.BotId,
        OppId: int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : FindMatchModel.NoPlayer,
        OppName: answer.GetText(FindMatchKeys.PlayerName(seat)),
        OppFlag: answer.GetText(FindMatchKeys.PlayerFlag(seat)),
        OppAvatar: answer.GetInt(FindMatchKeys.PlayerAvatar(seat)),
        OppLevel: answer.GetInt(FindMatchKeys.PlayerLevel(seat)),
        OppCoin: answer.GetInt(FindMatchKeys.PlayerCoin(seat)),
        IsOppVip: answer.GetBool(FindMatchKeys.PlayerIsVip(seat)));

    /// <summary>
    /// Deletes the key when the answer has no id or one that isn't an int, so that an earlier
    /// match's id can't pass for this one's.
    /// </summary>
    private void StoreGameLogId(ParamObject answer)
    {
        if (answer.ContainsKey(FindMatchKeys.GameLogId) && answer[FindMatchKeys.GameLogId].Raw is int id)
            preferences.SetString(PrefKeys.GameLogId, id.ToString(CultureInfo.InvariantCulture));
        else
            preferences.DeleteKey(PrefKeys.GameLogId);
    }

    /// <summary>
    /// The player's own seat is found by comparing ids as text. For profile id 42 and seats "42"
    /// and "77", seat 0 updates coins and score, and seat 1 becomes the opponent.
    /// </summary>
    private FindMatchModel ReadSeats(ParamObject answer)
    {
        if (answer.ContainsKey(FindMatchKeys.MatchCount))
            profile.MatchCount = answer.GetInt(FindMatchKeys.MatchCount);

        var opponent = default(FindMatchModel);
        for (var seat = 0; seat < Seats; seat++)
        {
            var id = answer.GetText(FindMatchKeys.PlayerId(seat));
            if (id == profile.PlayerId.ToString(CultureInfo.InvariantCulture))
                (profile.Coin, profile.Score) =
                    (answer.GetInt(FindMatchKeys.PlayerCoin(seat)), answer.GetInt(FindMatchKeys.PlayerScore(seat)));
            else
                opponent = ReadOpponent(answer, seat, id);
        }

        return opponent;
    }

    /// <summary>
    /// Only the first receiver found is told, so the order matters: a running search, then the
    /// friend game screen, then the notice, which also needs a FriendRoom. Only the search gets the
    /// opponent's data.
    /// </summary>
    private void HandOver(FindMatchModel match)
    {
        if (screens.Find<IMatchSearch>() is { } search)
            search.OpenLevelScene(match);
        else if (screens.Find<IFriendGameScreen>() is { } friendGame)
            friendGame.OpenGamePlayScene();
        else if (Statics.FriendRoom is not null)
            screens.Find<IFriendJoinedNotice>()?.OpenGamePlayScene();
    }
}
