/*
 * Picks the offer of highest priority from the loaded offers, or asks the server for them first,
 * and shows its discount with a timer that counts down by the second. Start leads to ShowTopOffer
 * either directly or as the request's callback, and CountDown then hides the button when the time
 * is up.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store.Offers;

/// <summary>The main menu's button for the most urgent offer. It leads to the shop, and is hidden while there is no offer.</summary>
public sealed class LimitedTimeOfferButtonManager(OfferPackageData offers, NetworkManager network, IPreferences preferences) : View
{
    private const int TickMilliseconds = 1000;

    private readonly Label _discount = new Label(style: TextStyles.Amount with { Size = 18 }).OneLine();
    private readonly Label _timer = new Label(style: TextStyles.Strong with { Size = 13 }).OneLine();
    private readonly Node _button = new Node().Hidden();
    private Lifetime? _countdown;

    protected override Node Build() => _button.With(button => button.Add(Button.Tile(
        Tone.Danger,
        new Row(Theme.SmallGap) { new Image(Treasure.Gift, 40), new Column { _discount, _timer }.Sized(104, null) }.Spaced(-Theme.SmallGap),
        OpenShop)));

    protected override void Start()
    {
        if (offers.OfferPackItems.Count > 0)
            ShowTopOffer();
        else
            network.SendGetOffersRequest(ShowTopOffer);
    }

    private static void OpenShop()
    {
        BaseSoundManager.Instance?.PlaySimpleClickSound();
        CustomSceneManager.Instance?.OpenScene(Statics.SceneNames.Shop);
    }

    private void ShowTopOffer()
    {
        // The request's callback can come after the view is destroyed. An unfinished tutorial or a
        // lack of offers also leaves the button as it is, which is hidden at first.
        if (IsDestroyed || !preferences.IsOn(PrefKeys.TutorialsCompleted) || offers.GetHighestPriorityOfferInfo() is not { } top)
            return;

        var left = top.SecondsLeft();
        _button.Active = left > 0;
        // A fixed format that stands in the tables, exactly in Persian, since an English player could not read it.
        _discount.Text = Texts.Offers.ButtonDiscount.With(top.DiscountPercend);
        // Restarting ends a countdown that still runs, so two can't write to the same label.
        if (left > 0)
            CountDown(left, Lifetime.Restart(ref _countdown)).Forget();
        else
            offers.Delete(top.Id);
    }

    private async Task CountDown(long left, Lifetime countdown)
    {
        // With 3 seconds left it writes 3, 2 and 1, a second apart, and leaves the loop at 0 to
        // hide the button.
        for (; left > 0; left--)
        {
            _timer.Text = OfferTime.Words(left);
            await countdown.DelayRealtime(TickMilliseconds);
        }

        _button.Active = false;
    }
}
