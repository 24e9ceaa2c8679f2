using System.Globalization;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.Signals;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Watcher;

/// <summary>Follows the player's table in every scene, and tells him what its own page isn't there to show.</summary>
public sealed class CustomGameInBackgroundHandler
{
    private const string TableRoomStart = "Friend";

    private readonly GameApp _app;
    private readonly CustomGameSettings _settings;
    private readonly PlayerProfile _profile;
    private readonly CustomNotificationPanelView.Factory _notices;

    public CustomGameInBackgroundHandler(
        GameApp app,
        NetworkManager network,
        GameServerConnection connection,
        CustomGameSettings settings,
        PlayerProfile profile,
        CustomNotificationPanelView.Factory notices)
    {
        (_app, _settings, _profile, _notices) = (app, settings, profile, notices);
        network.ReceivedEvent += OnEvent;
        network.ReceivedMessage += OnMessage;
        app.Signals.Subscribe<LeaveCustomGame>(app.Lifetime, _ =>
        {
            // A host whose table's room is unknown would hear nothing back, and could play nowhere for the rest of the run.
            if (settings.CurrentRoom is { } room)
                connection.ClientInstance.SendExtension(CustomGameClientOpCode.LeaveCustomGame, new(), room);
            else if (settings.IsAdmin)
                Forget(Texts.FriendGame.AFTER_REMOVE_TABLE);
        });
        app.Signals.Subscribe<ConnectionLost>(app.Lifetime, _ =>
        {
            if (!IsOnTableScreen)
                settings.OnRoomDeleted();
        });
    }

    private bool IsOnTableScreen => _app.Scenes.ActiveName == Statics.SceneNames.ExclusiveGame;

    /// <summary>The page alone doesn't tell: the back key leaves the screen without resetting it.</summary>
    private bool IsAdminElsewhere => _settings.IsAdmin && !(IsOnTableScreen && _settings.PageState == CustomGamePageState.AfterCreate);

    private bool IsOtherAtTable(Room room, User user) =>
        room.Name.StartsWith(TableRoomStart, StringComparison.Ordinal)
        && user.Name != _profile.PlayerId.ToString(CultureInfo.InvariantCulture);

    private void OnEvent(ClientEvent clientEvent)
    {
        if (clientEvent is ClientEvent.UserEnterRoom enter && IsOtherAtTable(enter.Room, enter.User))
            OnOpponentEntered(JoinOpponentDto.Read(enter.Room.Variables));
        else if (clientEvent is ClientEvent.UserExitRoom exit && IsOtherAtTable(exit.Room, exit.User))
            OnOpponentExited(exit.User);
    }

    private void OnOpponentEntered(JoinOpponentDto dto)
    {
        _settings.OnOpponentJoined(dto);
        var (_, name, level, avatar, isVip) = dto.Opp;
        Log.Info($"User {name} with Level {level} , VipState {isVip} , Avatar id {avatar} Joined The Room");
        _app.Signals.Fire(new OpponentJoinInCustomRoom());
        BaseSoundManager.Instance?.PlayFoundPlayerSound();
    }

    private void OnOpponentExited(User user)
    {
        _settings.OnOpponentLeft();
        _app.Signals.Fire(new OpponentExitTheCustomRoom());
        Log.Info($"User Exit The Room {user.Name}");
    }

    private void OnMessage(ServerMessage message)
    {
        var command = (message as ServerMessage.Extension)?.Command;
        if (command == CustomGameServerOpCode.CustomGameDeleted && IsAdminElsewhere)
            Forget(Texts.FriendGame.AFTER_REMOVE_TABLE);
        // With no table screen to hear it, a removed guest would stay seated at a table that is gone, and could join no other.
        else if (command is CustomGameServerOpCode.CustomGameDeleted or CustomGameServerOpCode.AdminKickedYou
            && _settings.IsOpponent && !IsOnTableScreen)
            Forget(Texts.FriendGame.MANAGER_REMOVED_YOU);
    }

    private void Forget(Text reason)
    {
        _settings.OnRoomDeleted();
        _notices.Create(Texts.FriendGame.WARNING, reason);
    }
}
