/*
 * Takes a gift code from a text field, sends it to the server and handles the two possible
 * answers, which arrive later as network events. A success goes to Apply, which shows the coins,
 * extends the VIP time if there is any to extend, and closes the dialog. A refusal goes to
 * ShowWarning, which leaves the dialog open for another try. The waiting panel is up from the
 * sending until one of the two arrives.
 */
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Shell.Coins;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rewards;

namespace Backgammon.Client.Menu.MainMenu.Rewards;

/// <summary>Sends a typed gift code to the server and shows what it paid.</summary>
public sealed class GiftCode(NetworkManager network, PlayerProfile profile, CoinParticle coins, WaitingPanel waiting)
    : DialogueView(Texts.MainMenu.GiftCode)
{
    /// <summary>
    /// Inclusive: a gift of 1000 coins flies as the medium amount, one of 999 as the low one.
    /// </summary>
    private const int MinAmountCoinBecomingMedium = 1000;

    private readonly TextField _code = new(Texts.GiftCode.Field, Icons.Ticket) { MaxLength = 32 };

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.Chest),
        new Label(Texts.GiftCode.Hint),
        _code,
        new Row { Button.Primary(Texts.GiftCode.Redeem, OnClickGiftCodeValidate) },
    };

    protected override void Awake()
    {
        // Submitting the field takes the same path as the button, with the same check for an empty
        // code.
        _code.Submitted += _ => OnClickGiftCodeValidate();
        Lifetime.Listen<Action<int, int, int>>(
            handler => network.GiftCodeHasBeenActived += handler, handler => network.GiftCodeHasBeenActived -= handler, Apply);
        Lifetime.Listen<Action<string>>(
            handler => network.GiftCodeWarning += handler, handler => network.GiftCodeWarning -= handler, ShowWarning);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _code.Focus();
    }

    private void OnClickGiftCodeValidate()
    {
        // Stops before the waiting panel goes up, since without a request no answer would come to
        // take it down.
        if (_code.Value.Length == 0)
        {
            ToastHelper.ShowToast(Texts.Toast.ENTER_GIFT_CODE);
            return;
        }

        waiting.DisplayWaitingDialog(true);
        network.SendGiftCode(new()
        {
            [PlayerKeys.Level] = profile.Level,
            [RewardKeys.ApkVersion] = Statics.ClientVersion,
            [RewardKeys.GiftCode] = _code.Value,
        });
        // Cleared only after the message has taken the value; after a warning the player therefore
        // starts from an empty field.
        _code.Value = "";
    }

    private void Apply(int coin, int startOfSubscription, int endOfSubscription)
    {
        waiting.DisplayWaitingDialog(false);
        // The last argument is the profile's balance plus the gift, not the gift alone.
        coins.CoinParticleManager(
            ScreenCenter, coin >= MinAmountCoinBecomingMedium ? ParticleAmount.Medium : ParticleAmount.Low, profile.Coin + coin);

        // The end must lie in the future, in seconds, and differ from the one the profile has. An
        // end of 0 thus brings no VIP. The result is kept because the update below may change the
        // profile's end, and the toast still has to pick its wording by it.
        var bringsVip = Statics.ServerTimeMilliSec / 1000 < endOfSubscription && endOfSubscription != profile.EndOfSubscription;
        if (bringsVip)
            profile.UpdatePlayerVip(startOfSubscription, endOfSubscription);
        ToastHelper.ShowToast((bringsVip ? Texts.Toast.GIFT_CODE_MSG1 : Texts.Toast.GIFT_CODE_MSG2).With(coin));
        Close();
    }

    private void ShowWarning(string message)
    {
        waiting.DisplayWaitingDialog(false);
        ToastHelper.ShowToast(message);
    }
}
