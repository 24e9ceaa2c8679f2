/*
 * Takes in each extension response from the server and passes it through a fixed sequence: log,
 * ReceivedMessage event, waiting panel, listeners added by command, then Dispatch, and last the
 * reset of the pinging. Dispatch handles account, match, reward and friend commands with this
 * class's own methods or helpers, and leaves the rest to ScreenAnswers. IsGameStarting links two
 * of these paths: a match answer sets it, and the friend list's answers are then read with it in
 * mind.
 */
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Utility.Services;
using Backgammon.Client.Network.Answers;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Chat;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Match;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rewards;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Store;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Network.Connection;

public sealed partial class NetworkManager
{
    private readonly ResponseListeners _listeners = new();
    /// <summary>
    /// Handed to ExtractData with each offers answer; it may be null.
    /// </summary>
    private Action? _updateMainMenuOffers;

    public event Action<ParamObject>? ChatCommandReceived;

    /// <summary>Raised with whether a video was watched for it, and the answer's coins.</summary>
    public event Action<bool, int>? ServerRewardedUserForDailyReward;

    public event Action? ServerActiveDailyRewardTimer;

    public event Action<string>? GiftCodeWarning;

    /// <summary>Raised with the coins, and the start and the end of the subscription.</summary>
    public event Action<int, int, int>? GiftCodeHasBeenActived;

    /// <summary>Setting it to true also voids the pending invitations to friend tables.</summary>
    public bool IsGameStarting
    {
        get;
        set
        {
            // The invitations are voided at every assignment of true, not only at a change from
            // false, so callers that want it once must check first.
            field = value;
            if (value)
                FriendList?.ResetInvitationToFriendGameInvitation();
        }
    }

    /// <summary>
    /// Null while no such list is open; voiding invitations is then skipped, and FriendListAnswers
    /// accepts the null.
    /// </summary>
    private IFriendListApiNetworkSide? FriendList => screens.Find<IFriendListApiNetworkSide>();

    public void AddListener(string eventName, Action<ResponseData> responseAction) => _listeners.Add(eventName, responseAction);

    public void RemoveListener(string eventName, Action<ResponseData> responseAction) => _listeners.Remove(eventName, responseAction);

    public void RemoveAllListeners(string eventName) => _listeners.RemoveAll(eventName);

    /// <summary>
    /// Listeners and Dispatch both get the answer: a listener for a command doesn't replace its
    /// built-in handling, and runs before it.
    /// </summary>
    public void HandleExtensionResponse(ClientEvent.ExtensionResponse response)
    {
        var (command, answer) = response;
        // Keeps the new account's password out of the log. Only the logged copy lacks it:
        // listeners and OnSignUp get the full answer.
        var shown = command == AccountCommands.SignUpSubmit ? new(answer.Where(entry => entry.Key != SignUpKeys.Password)) : answer;
        Log.Info($"<color=yellow><-[{command}] {shown.ToJson()} </color>");
        Guard.Raise(ReceivedMessage, new ServerMessage.Extension(command, answer));
        // A ping's answer says nothing about the request that the player is waiting for, so it
        // must not hide the panel.
        if (command != AccountCommands.PingRequest)
            WaitingPanel.Instance?.DisplayWaitingDialog(false);
        _listeners.Notify(command, answer);
        // Run through Guard so that a handler that throws doesn't keep the pinging from being
        // reset below.
        Guard.Run(() => Dispatch(command, answer));
        ResetPinging();
    }

    private void Dispatch(string command, ParamObject answer)
    {
        switch (command)
        {
            case AccountCommands.GetServer:
                OnServerDetails(answer);
                break;
            case AccountCommands.SignUpSubmit:
                OnSignUp(answer);
                break;
            case AccountCommands.JoinZoneReceiveData:
                OnZoneJoined(answer);
                break;
            case FindMatchCommands.FindMatch:
                // Checked first because setting true again would void the invitations again. It is
                // set before the handover, so the flag is already up when a screen opens the
                // match.
                if (!IsGameStarting)
                    IsGameStarting = true;
                matchAnswers.SetResponseData(answer);
                break;
            case ServerOpCodes.PracticeGameStarted:
                matchAnswers.StartPracticeGame(answer);
                break;
            case FriendListCommands.Answer:
                // The flag is passed along because a table invitation is ignored while a game is
                // starting.
                FriendListAnswers.Dispatch(answer, FriendList, IsGameStarting);
                break;
            case RewardCommands.UpdateDailyReward:
                OnDailyReward(answer);
                break;
            case RewardCommands.GiftCodeReward:
                OnGiftCode(answer);
                break;
            case StoreCommands.GetOffers:
                playerData.OfferPackageData.ExtractData(answer, playerData.CheckPlayerIsVip(), _updateMainMenuOffers);
                break;
            case ChatCommands.Extension:
                Guard.Raise(ChatCommandReceived, answer);
                break;
            case FriendMatchCommands.NewRoomAdded or FriendMatchCommands.FriendGameStarted
                or FriendMatchCommands.UserJoinFriendTable or FriendMatchCommands.UserExitFriendTable:
                OnFriendTableNews(command, answer);
                break;
            default:
                // A command that needs only a screen or the profile belongs in ScreenAnswers; a
                // case added here would take it away from there.
                screenAnswers.Dispatch(command, answer);
                break;
        }
    }

    /// <summary>
    /// The time of the next reward is stored first, so handlers of either event find it up to date.
    /// The presence of IsAdWatched decides, not its value: false still raises the reward event,
    /// with false as its first argument, and only a missing key raises the timer event.
    /// </summary>
    private void OnDailyReward(ParamObject answer)
    {
        playerData.PlayerProfile.TimeNextDaily = answer.GetDouble(RewardKeys.DailyRewardTime);
        if (answer.ContainsKey(RewardKeys.IsAdWatched))
            ServerRewardedUserForDailyReward?.Invoke(answer.GetBool(RewardKeys.IsAdWatched), answer.GetInt(PlayerKeys.Coin));
        else
            ServerActiveDailyRewardTimer?.Invoke();
    }

    /// <summary>
    /// A message means that there is no gift to report: it is raised as a warning, and the coins
    /// and subscription times aren't read.
    /// </summary>
    private void OnGiftCode(ParamObject answer)
    {
        if (answer.ContainsKey(RewardKeys.Message))
        {
            GiftCodeWarning?.Invoke(answer.GetText(RewardKeys.Message));
            return;
        }

        GiftCodeHasBeenActived?.Invoke(
            answer.GetInt(RewardKeys.Gold), answer.GetInt(PlayerKeys.StartOfSubscription), answer.GetInt(PlayerKeys.EndOfSubscription));
    }
}
