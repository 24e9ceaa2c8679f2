/*
 * Lets the player pick an account from a list or type an id and code. ShowAccounts fills the list,
 * and its rows call the AccountChoice directly. Typed values pass through LogIn, reached by the
 * button or by submitting the code field. Without accounts in the list, a picture takes its place.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol;

namespace Backgammon.Client.Menu.Loading;

/// <summary>Takes an old account back: one of this device's, or any by its id and code.</summary>
public sealed class LoginDialog(AccountChoice choice, Action back) : Dialog(Texts.Account.LoginTitle)
{
    /// <summary>
    /// Nine digits reach 999,999,999 at most, which fits an int, so a typed number can't overflow
    /// when it is parsed.
    /// </summary>
    private const int MaxIdLength = 9;
    private const int MaxCodeLength = 64;
    private const float ListHeight = 152;

    private readonly Column _rows = new(Theme.SmallGap);
    private readonly TextField _id = new(Texts.Account.Id, Icons.User) { IsNumeric = true, MaxLength = MaxIdLength };
    private readonly TextField _code = new(Texts.Account.Code, Icons.KeyRound) { IsMasked = true, MaxLength = MaxCodeLength };

    protected override float WindowWidth => 520;

    private bool HasAccounts => _rows.Children.Count > 0;

    // The code may be empty, but an empty id would ask for this device's accounts rather than log in to one.
    private bool IsFilledIn => _id.Value != "";

    /// <summary>
    /// Can be called again while the dialog is open: the old rows are destroyed first, so the
    /// accounts don't appear twice.
    /// </summary>
    public void ShowAccounts(ParamObjectArray accounts)
    {
        _rows.DestroyChildren();
        _rows.AddRange(accounts.Objects.Select((account, index) => new PreviousAccount(account, index, choice.SelectPreviousAccount)));
    }

    protected override Node Build() => new Column(12)
    {
        new Image(Illustrations.AccountKey) { Height = 136, VisibleWhen = () => !HasAccounts },
        new Column(12)
        {
            new Label(Texts.Account.OnThisDevice, TextStyles.Strong),
            new ScrollView { _rows }.With(list => list.MaxHeight = ListHeight),
            new Divider(),
        }.ShownWhen(() => HasAccounts),
        new Label(Texts.Account.EnterCode, TextStyles.Muted),
        _id.With(field => field.Submitted += _ => App.Input.Focus(_code)),
        _code.With(field => field.Submitted += _ => LogIn()),
        Button.Primary(Texts.Account.LogIn, LogIn).Large().Spaced(new Insets(Top: Theme.SmallGap))
            .With(button => button.EnabledWhen = () => IsFilledIn),
    };

    /// <summary>
    /// Leaving the dialog runs the back action given by the opener instead of the base behaviour.
    /// </summary>
    protected override void Dismiss() => back();

    private void LogIn()
    {
        // Tested again because submitting the code field calls this directly, past the button's
        // EnabledWhen.
        if (IsFilledIn)
            choice.LoginWithPassword(_id.Value, _code.Value);
    }
}
