using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Features;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Lobby.Tables.Invitations;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Lobby.Tables.Widgets;
using Backgammon.Client.Look;
using Backgammon.Client.Social.Referrals;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.Tables.Create.AfterCreate;

/// <summary>The host's page: his table, who sits at it, and the buttons to start, invite, share and remove.</summary>
public sealed class AfterCreatePanelView : TablePage, IAfterCreatePanelView
{
    private const float DisabledStartAlpha = 0.4f;

    private readonly AfterCreatePanelPresenter _presenter;
    private readonly CustomGameSettings _settings;
    private readonly SeatView _host = new(Texts.FriendGame.Host);
    private readonly SeatView _guest = new(Texts.FriendGame.Guest);
    private readonly Label _status = new(style: TextStyles.Muted);
    private readonly Button _start;
    private readonly Button _kick;
    private readonly Button _invite;
    private readonly FriendListPresenter _friendPicker;

    public AfterCreatePanelView(
        ICreateCustomGameParentView side, CustomGameSettings settings, FriendListPresenter friendPicker, PlayerProfile profile)
    {
        (_settings, _presenter) = (settings, App.Create<AfterCreatePanelPresenter>(this, side));
        _start = Button.Primary(Texts.FriendGame.Start, _presenter.StartGame).WithIcon(Icons.Dices).Large();
        _kick = Button.Quiet(Texts.FriendGame.Kick, _presenter.KickOpponent).WithIcon(Icons.UserX).Small();
        _friendPicker = friendPicker;
        _invite = Button.Secondary(Texts.FriendGame.Invite, friendPicker.Open).WithIcon(Icons.UserPlus).Small();
        var gate = new Node { _invite };
        _guest.Below.AddRange([gate, _kick]);
        Add(new FeatureEnabler(new FriendListInFriendGame(gate, profile)));
    }

    public void SetActive(bool state) => Active = state;

    public void InitPanel()
    {
        var table = _settings.CustomRoomInfo;
        SetActiveFriendListButton(_settings.IsAdmin && !table.OppJoined);
        if (!_settings.IsAdmin)
            return;
        ShowTerms(table.Terms, table.RoomId);
        SetPlayersInfo(new AfterCreatePlayersInfoModel(_settings.LocalPlayer, table.OppJoined ? table.Opp : null));
        StartButtonSetActive(table.OppJoined);
    }

    public void StartButtonSetActive(bool state) => (_start.Interactable, _start.Alpha) = (state, state ? 1 : DisabledStartAlpha);

    public void SetActiveFriendListButton(bool state)
    {
        _invite.Active = state;
        if (!state)
            _friendPicker.Close();
    }

    public void ShowSharePanel(Text message)
    {
        var shareMenu = App.Get<ShareMenu>();
        CustomSceneManager.Instance?.OpenDialog(shareMenu);
        shareMenu.SetMessage(message);
        BaseSoundManager.Instance?.PlaySimpleClickSound();
    }

    protected override Node Build() => Compose(
        Button.Secondary(Texts.FriendGame.Share, _presenter.ShareCode).WithIcon(Icons.Share2),
        _host,
        _guest,
        _status,
        new Row(Theme.Padding)
        {
            Button.Danger(Texts.FriendGame.REMOVE, _presenter.DeleteGame).WithIcon(Icons.Trash2).Large(),
            _start.With(start => start.MinWidth = 260),
        });

    protected override void OnEnable() => _presenter.Enable(WhileEnabled);

    private void SetPlayersInfo(AfterCreatePlayersInfoModel model)
    {
        var oppJoined = model.Opp is not null;
        Log.Info($"Opp Joined : {oppJoined}");
        _host.Show(model.Admin);
        _guest.Show(model.Opp);
        (_kick.Active, _status.Text) = (oppJoined, oppJoined ? Texts.FriendGame.ReadyToStart : Texts.FriendGame.WaitingForOpponent);
    }
}
