/*
 * Shows the free VIP offer as a dialog and leaves the decisions to its presenter, which calls back
 * through IMarketBonusPanelView. Each time the panel is enabled it asks for the offer, and Show
 * writes the period in the largest unit that isn't zero, dropping the rest: 90,000 seconds reads
 * as 1 day. The nested Factory keeps one panel and hands it out again until it is destroyed.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Requests;
using Backgammon.Client.Social.Chat;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store.Vip;

/// <summary>Offers the free VIP period in a sentence.</summary>
public sealed class MarketBonusPanelView : Dialog, IMarketBonusPanelView
{
    private readonly MarketBonusPanelPresenter _presenter;
    /// <summary>
    /// Holds the general pitch until Show replaces it, so the panel has text while the request
    /// runs.
    /// </summary>
    private readonly Label _description = new(Texts.VIP.Pitch, TextStyles.Body with { Size = 18 });
    private bool _areButtonsEnabled = true;

    public MarketBonusPanelView(IMarketBonusAPI marketBonus, VipMembership membership) : base(Texts.VIP.GiftTitle) =>
        _presenter = new MarketBonusPanelPresenter(this, marketBonus, membership);

    protected override float WindowWidth => 520;

    /// <summary>The sentence is written in the language of the moment, and keeps it while the panel is open.</summary>
    public void Show(int vipTime) => _description.Text = Texts.MainMenu.MARKET_BONUS.With(TimeSpan.FromSeconds(vipTime) switch
    {
        { Days: > 0 and var days } => Texts.Dynamics.TIMER_D.With(days),
        { Hours: > 0 and var hours } => Texts.Dynamics.TIMER_H.With(hours),
        { Minutes: > 0 and var minutes } => Texts.Dynamics.TIMER_M.With(minutes),
        _ => Texts.Dynamics.TIMER_S.With(vipTime),
    }).In(App.Localizer.SelectedLocale);

    public void Hide() => Close();

    public void DisableButtons() => _areButtonsEnabled = false;

    public void EnableButtons() => _areButtonsEnabled = true;

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.Vip).Sized(null, 190),
        _description,
        new Row(Theme.Padding)
        {
            Button.Primary(Texts.VIP.Activate, _presenter.OnActiveButtonClicked).With(FollowSwitch),
            Button.Quiet(Texts.VIP.Later, _presenter.OnCloseButtonClicked).With(FollowSwitch),
        },
    };

    protected override void OnEnable() => _presenter.ShowDetail(WhileEnabled).Forget();

    /// <summary>
    /// Both buttons read the one flag through this condition, so the presenter switches them
    /// together without holding the buttons.
    /// </summary>
    private void FollowSwitch(Button button) => button.EnabledWhen = () => _areButtonsEnabled;

    /// <summary>Hands out the panel, to be opened as a dialog. One is kept for as long as its scene lasts.</summary>
    public sealed class Factory(IMarketBonusAPI marketBonus, VipMembership membership) : IFreeVipOffer
    {
        private MarketBonusPanelView? _panel;

        /// <summary>
        /// A panel destroyed with its scene can't be shown again, so a new one takes its place.
        /// </summary>
        public MarketBonusPanelView Create() => _panel is { IsDestroyed: false } ? _panel : _panel = new(marketBonus, membership);

        Node IFreeVipOffer.Create() => Create();
    }
}
