/*
 * Adds a gold label to the seat row and shows it only while ShowPlayer has said that the seat is
 * the local player's. A bot can never be that player, so ShowBot hides it whatever its argument.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.FriendTables.Seats;

/// <summary>A seat as a member sees it, with his own marked.</summary>
public sealed class UserTeamMate : TeamMateRow
{
    private readonly Node _isYou = new Label(Texts.FourSeats.You, TextStyles.Strong).Colored(Palette.Gold).OneLine().Hidden();

    public UserTeamMate(PlayerType seat) : base(seat) => Add(_isYou);

    public bool IsYouShown => _isYou.Active;

    public override void ShowBot(bool isLocalPlayer)
    {
        base.ShowBot(isLocalPlayer);
        _isYou.Active = false;
    }

    public override void ShowPlayer(FriendTablePlayer player, bool isLocalPlayer)
    {
        base.ShowPlayer(player, isLocalPlayer);
        _isYou.Active = isLocalPlayer;
    }
}
