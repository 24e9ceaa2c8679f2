using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Lobby.Tables.Widgets;
using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.Tables.Create.AfterCreate;

/// <summary>The host's page: his table, who sits at it, and the buttons to start, invite, share and remove.</summary>
public sealed class AfterCreatePanelView : TablePage, IAfterCreatePanelView
{
    private readonly AfterCreatePanelPresenter _presenter;
    private readonly CustomGameSettings _settings;
    private readonly SeatView _host = new(Texts.FriendGame.Host);
    private readonly SeatView _guest = new(Texts.FriendGame.Guest);
    private readonly Label _status = new(style: TextStyles.Muted);
    private readonly Button _start;
    private readonly Button _kick;
    private readonly Button _invite = Button.Secondary(Texts.FriendGame.Invite).WithIcon(Icons.UserPlus).Small();

    public AfterCreatePanelView(ICreateCustomGameParentView side, CustomGameSettings settings)
    {
        (_settings, _presenter) = (settings, App.Create<AfterCreatePanelPresenter>(this, side));
        _start = Button.Primary(Texts.FriendGame.Start, _presenter.StartGame).WithIcon(Icons.Dices).Large();
        _kick = Button.Quiet(Texts.FriendGame.Kick, _presenter.KickOpponent).WithIcon(Icons.UserX).Small();
        _guest.Below.AddRange([_invite, _kick]);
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
        _start.Interactable = table.OppJoined;
    }

    public void SetActiveFriendListButton(bool state) => _invite.Active = state;

    public void ShowSharePanel(Text message)
    {
        Log.Info(message.ToString());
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
