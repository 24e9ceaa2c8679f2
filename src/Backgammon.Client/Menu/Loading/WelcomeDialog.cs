/*
 * Offers two buttons that call straight into the AccountChoice given to the constructor, which
 * does the work; the dialog holds no other state of its own and its handlers don't close it.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Status;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.Loading;

/// <summary>The first question of a first start: a new account, or an old one?</summary>
public sealed class WelcomeDialog : Dialog
{
    private readonly AccountChoice _choice;

    /// <summary>
    /// Not dismissible, so the question can't be waved away without an answer.
    /// </summary>
    public WelcomeDialog(AccountChoice choice) : base(Texts.Account.WelcomeTitle) => (_choice, IsDismissible) = (choice, false);

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Emblems.DiceStar) { Height = StatusDialog.PictureHeight },
        new Label(Texts.Account.Welcome) { Margin = new(Bottom: Theme.SmallGap) },
        Button.Primary(Texts.Account.NewAccount, _choice.CreateNewAccount).Large(),
        Button.Quiet(Texts.Account.HaveAccount, _choice.ListPreviousAccounts),
    };
}
