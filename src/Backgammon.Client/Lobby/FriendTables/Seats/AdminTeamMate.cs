using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.FriendTables.Seats;

/// <summary>A seat as the manager sees it: he may invite a friend to an empty one, remove a player, or move one to his own team.</summary>
public sealed class AdminTeamMate : TeamMateRow
{
    private readonly Node _kick;
    private readonly Node _invite;
    private readonly Node _change;

    public AdminTeamMate(PlayerType seat, Action<AdminTeamMate> onKick, Action<AdminTeamMate> onInvite, Action<AdminTeamMate>? onChange)
        : base(seat)
    {
        _kick = Button.Danger(Texts.FriendGame.Kick, () => onKick(this)).WithIcon(Icons.UserX);
        _invite = Button.Secondary(Texts.FriendGame.Invite, () => onInvite(this)).WithIcon(Icons.UserPlus);
        // The manager's own teammate has no other team to go to.
        _change = onChange is null ? new Node().Hidden() : Button.Quiet(Texts.FourSeats.Swap, () => onChange(this)).WithIcon(Icons.Repeat);
        AddRange([_change, _invite, _kick]);
    }

    public bool IsKickShown => _kick.Active;

    public bool IsInviteShown => _invite.Active;

    public bool IsChangeActive => _change.Active;

    public void SetChangeActive(bool isActive) => _change.Active = isActive && Seat != PlayerType.Player3;

    public override void ShowBot(bool isLocalPlayer)
    {
        base.ShowBot(isLocalPlayer);
        (_kick.Active, _invite.Active) = (false, Statics.IsFriendListActive);
    }

    public override void ShowPlayer(FriendTablePlayer player, bool isLocalPlayer)
    {
        base.ShowPlayer(player, isLocalPlayer);
        (_kick.Active, _invite.Active) = (!isLocalPlayer, false);
    }
}
