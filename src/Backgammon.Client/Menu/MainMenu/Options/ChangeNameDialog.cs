/*
 * Lets the player type a new name, shows its current price and sends the request to the server.
 * Confirming by button or from the text field runs the same handler, which checks the name and
 * then the coins before it sends anything. The dialog doesn't change the name or the coins itself.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Protocol.Profile;

namespace Backgammon.Client.Menu.MainMenu.Options;

/// <summary>Sells the player a new name. The server's answer closes it.</summary>
public sealed class ChangeNameDialog(
    NetworkManager network, PlayerProfile profile, TopMenuController topBar, BaseSoundManager sounds, IAnalytics analytics)
    : DialogueView(Texts.Settings.ChangeName)
{
    public const int MaxNameLength = 20;

    private readonly TextField _name = new(Texts.Settings.NewName, Icons.User) { MaxLength = MaxNameLength };

    /// <summary>
    /// Worked out on each read from the number of earlier changes, so the label, the coin check and
    /// the analytics follow the profile.
    /// </summary>
    private int Price => NamePrice.After(profile.ChangeNameCount);

    protected override Node Build()
    {
        _name.Submitted += _ => OnBtnChangeNameAgain_Click();
        return new Column(Theme.Padding)
        {
            new Label(() => Texts.Profile.CURR_NAME.With(profile.Name)),
            _name,
            new Row(12)
            {
                new Label(Texts.Settings.Price, TextStyles.Muted),
                new CoinAmount(Text.Live(() => Price == 0 ? Texts.Shop.FREE : Text.Number(Price))),
            }.Aligned(Align.Center),
            new Row { Button.Primary(Texts.Common.Confirm, OnBtnChangeNameAgain_Click) },
        };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Clears what was typed last time, since the same field is kept when the dialog is shown
        // again.
        _name.Value = "";
        _name.Focus();
    }

    private void OnBtnChangeNameAgain_Click()
    {
        sounds.PlaySimpleClickSound();
        // An empty name is ignored. This also stops a second press after sending, because the
        // field has been emptied by then.
        if (_name.Value.Length == 0)
            return;
        // Having exactly the price is enough, and a free change passes with no coins.
        if (profile.Coin < Price)
        {
            topBar.OpenNotEnoughCoinDialog();
            return;
        }

        // The field is read here, before it is cleared below.
        network.SendChangeNameRequest(_name.Value);
        analytics.SendCoinSpend(Price, "purchase", "changeName");
        _name.Value = "";
    }
}
