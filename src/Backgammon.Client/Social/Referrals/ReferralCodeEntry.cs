/*
 * Opens one reused input dialog and checks what is typed. A faulty entry brings a toast and leaves
 * the dialog open for another try, while a good one closes it and reaches Entered without outer
 * spaces. Cancelling closes the dialog before Canceled is raised.
 */
using System.Text.RegularExpressions;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Look.Dialogs;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Social.Referrals;

/// <summary>Asks for a friend's code, and lets only one of the right form through.</summary>
public sealed partial class ReferralCodeEntry
{
    private readonly InputFieldDialog _dialog = new();
    private readonly CustomSceneManager _scenes;

    public ReferralCodeEntry(CustomSceneManager scenes)
    {
        _scenes = scenes;
        _dialog.Done += OnDone;
        _dialog.Canceled += () =>
        {
            _dialog.Close();
            Canceled?.Invoke();
        };
    }

    public event Action<string>? Entered;

    public event Action? Canceled;

    /// <summary>The toast for what is wrong with an entry, or null.</summary>
    public static TextKey? FaultOf(string entry) =>
        !entry.Trim().All(char.IsAsciiLetterOrDigit) ? Texts.Toast.INV_ERR_ENGLISH_CHAR
        : entry.Trim().Length == 0 ? Texts.Toast.INV_ENTER_CODE
        : !CodeStart().IsMatch(entry) ? Texts.Toast.INV_INVALID_CODE
        : null;

    public void Open(int coinReward)
    {
        _dialog.SetData(Texts.Invite.INVITE_CODE, Texts.Invite.INV_ENTER_DIALOGUE_DESC.With(coinReward));
        _scenes.OpenDialog(_dialog);
    }

    /// <summary>
    /// Binds only the first two characters: A1 and b7xyz match, while 1A and AB1 don't.
    /// </summary>
    [GeneratedRegex("^[a-zA-Z][0-9]")]
    private static partial Regex CodeStart();

    private void OnDone(string entry)
    {
        // An empty entry passes the character check, having no wrong character, and is caught by
        // the length check after it.
        if (FaultOf(entry) is { } fault)
        {
            LocalizationManager.ShowLocalizedToast(fault);
            return;
        }

        // Closed first, so that a dialog opened by a listener doesn't meet this one still open.
        _dialog.Close();
        Entered?.Invoke(entry.Trim());
    }
}
