/*
 * Connects a chat service to the message list, the collapsed preview, the input line and the block
 * panel. While enabled it listens to the service's events, and once initialized it asks to join
 * and keeps the rows up to date. The history that comes with a join and each later message go
 * through OnMessageReceived, so both are treated alike. Block state lives in the player's profile,
 * from which CheckBlock sets the panel.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Social.Chat.Panels;
using Backgammon.Client.Social.Chat.Rows;
using Backgammon.Client.Social.Chat.Services;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Chat;

namespace Backgammon.Client.Social.Chat;

/// <summary>Runs the public chat box over either back end, open or collapsed. <see cref="ChatView"/> lays its parts out.</summary>
public sealed class ChatController : Node, IChatController
{
    private const float TimeRefreshSeconds = 60;

    private readonly IChatService _service;
    private readonly PlayerProfile _profile;
    private readonly OpenScreens _screens;
    /// <summary>
    /// Each is restarted before new work begins under it, so repeated calls do not leave several
    /// loops running side by side.
    /// </summary>
    private Lifetime? _upkeep;
    private Lifetime? _blockTimer;
    private bool _isAlreadyJoined;

    /// <summary>
    /// The current service is read once, so this controller stays with it even if the factory later
    /// offers another.
    /// </summary>
    public ChatController(IChatServiceFactory services, ReportSystemView report, PlayerProfile profile, OpenScreens screens)
    {
        (_service, _profile, _screens) = (services.Current, profile, screens);
        Messages = new MessageList(() => new MessageBoxRow(profile, report));
        Preview = new MessageBoxRow(profile, report, isPreview: true);
        Input = new ChatInputLine(OnBtnSendMessage_Click);
    }

    /// <summary>Switched off, the screen calls <see cref="Initialize"/> when it is ready.</summary>
    public bool InitOnAwake { get; set; } = true;

    public MessageList Messages { get; }

    /// <summary>The latest message, for the collapsed box.</summary>
    public MessageBoxRow Preview { get; }

    public ChatInputLine Input { get; }

    public ChatBlockPanel BlockPanel { get; } = new();

    public bool IsConnecting { get; private set; }

    public void Initialize()
    {
        CheckBlock();
        JoinToRoom();
        var upkeep = Lifetime.Restart(ref _upkeep);
        RefreshTimes(upkeep).Forget();
        Messages.UpdateRows(upkeep).Forget();
    }

    /// <summary>
    /// Only asks to join. The joined flag and the end of IsConnecting wait for the service's
    /// ChatRoomJoined event.
    /// </summary>
    public void JoinToRoom()
    {
        if (_isAlreadyJoined)
            return;

        IsConnecting = true;
        _service.JoinPublicRoom();
    }

    /// <summary>
    /// Clears the local flag without telling the service, so that the next JoinToRoom is not turned
    /// away.
    /// </summary>
    public void UserLeavedRoom() => _isAlreadyJoined = false;

    /// <summary>Goes back into the room if the screen has left it, as it does for a search.</summary>
    public void Rejoin()
    {
        if (!string.IsNullOrEmpty(Statics.ChatRoomName))
            return;

        UserLeavedRoom();
        JoinToRoom();
    }

    protected override void OnEnable()
    {
        // The subscriptions are tied to the enabled period, so enabling the node again does not
        // handle a message twice.
        var (shown, chat) = (WhileEnabled, _service);
        _screens.Register(this, shown);
        shown.Listen<Action<ChatMessage>>(h => chat.MessageReceived += h, h => chat.MessageReceived -= h, OnMessageReceived);
        shown.Listen<Action<IReadOnlyList<ChatMessage>>>(h => chat.ChatRoomJoined += h, h => chat.ChatRoomJoined -= h, OnChatRoomJoined);
        // A failed join keeps the connecting status on show until a later join succeeds.
        shown.Listen(h => chat.ChatRoomJoinFailed += h, h => chat.ChatRoomJoinFailed -= h, () => IsConnecting = true);
        shown.Listen<Action<BlockNotice>>(h => chat.Blocked += h, h => chat.Blocked -= h, OnBlocked);
    }

    protected override void Start()
    {
        if (InitOnAwake)
            Initialize();
    }

    protected override void OnDisable() => _service.LeavePublicRoom();

    private void OnBtnSendMessage_Click()
    {
        // The Enter key arrives here too, through the send button, so the VIP and blank-text
        // checks cover both ways of sending.
        if (!_profile.IsPlayerVip() || string.IsNullOrWhiteSpace(Input.Field.Value))
            return;

        BaseSoundManager.Instance?.PlaySimpleClickSound();
        // Cleared and cooled down as though sent, a message that the service refused would be lost unsaid.
        if (!_service.SendMessage(Statics.ChatRoomName ?? "", Input.Field.Value))
        {
            LocalizationManager.ShowLocalizedToast(Texts.Chat.NotSent);
            return;
        }

        Input.Field.Value = "";
        Input.StartCoolDown(clock: this);
    }

    private void OnChatRoomJoined(IReadOnlyList<ChatMessage> history)
    {
        (_isAlreadyJoined, IsConnecting) = (true, false);
        // After a rejoin the rows are still there, and adding the history again would repeat them.
        if (Messages.Rows.Count > 0)
            return;

        foreach (var message in history)
            OnMessageReceived(message);
    }

    private void OnMessageReceived(ChatMessage message)
    {
        // Each hyphen becomes a line break, so "hi-there" takes two lines in both the list and the
        // preview.
        var text = message.Text.Replace('-', '\n');
        Messages.Append(message with { Text = text });
        Preview.InitializeMessageBox(message.Data, text);
        // InitializeMessageBox has just set the highlight to full. This starts its fade, or drops
        // it at once while the preview is not live.
        Preview.SetAlpha();
    }

    /// <summary>
    /// The profile is updated first because CheckBlock reads the block time from there.
    /// </summary>
    private void OnBlocked(BlockNotice block)
    {
        (_profile.ReportCount, _profile.BlockTime) = block;
        CheckBlock();
    }

    private void CheckBlock()
    {
        // Ends the countdown of an earlier block, which would otherwise go on writing to the same
        // label.
        var timer = Lifetime.Restart(ref _blockTimer);
        // BlockTime is an end time, not a duration. Once it has passed, the panel stays up with
        // its closing text until a check finds the value at 0 or below.
        BlockPanel.Active = _profile.BlockTime > 0;
        if (BlockPanel.Active)
            BlockPanel.CountDown(_profile.BlockTime, timer).Forget();
    }

    private async Task RefreshTimes(Lifetime job)
    {
        // The loop has no exit of its own and relies on the wait to stop it when the job ends.
        while (true)
        {
            Messages.RefreshTimes();
            await job.Wait(TimeRefreshSeconds);
        }
    }
}
