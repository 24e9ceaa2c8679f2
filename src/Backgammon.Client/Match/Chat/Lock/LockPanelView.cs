/*
 * Lays a price panel over a pack's list while the pack is locked, and counts down the time left
 * while it is rented. InitPanel chooses the pack, and Refresh asks the presenter for a fresh
 * model, then and about once a second from Update. Show stores it in _model, which the labels and
 * visibility conditions in Build read through lambdas, so replacing the model is enough to change
 * the panel. OnNewItemAdded takes a shorter way and only lifts the lock in the model already held.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Match.Chat.Lock;

/// <summary>Holds a pack's list: covered by its price while it is locked, and above the time left while it is rented.</summary>
public sealed class LockPanelView(Node list, LockPanelPresenter presenter, PlayerData player) : View
{
    private const float LockedListAlpha = 0.3f;
    private const float RefreshSeconds = 1;

    private float _sinceRefresh;
    private ItemType _itemType;
    private int _packageId;
    private LockPanelModel _model;
    /// <summary>
    /// Holds the buy button disabled after an order, so that a second press cannot order the pack
    /// again while it is still locked.
    /// </summary>
    private bool _isOrdered;

    /// <summary>
    /// Shows the two largest units and drops the rest: 26 hours 40 minutes give 1 day and 2 hours.
    /// The order of the cases matters, because Hours is only the part left after whole days, and
    /// that same span would also match the second case.
    /// </summary>
    public static Text Describe(TimeSpan time) => time switch
    {
        { Days: >= 1 } => Texts.Dynamics.TIMER_DH.With(time.Days, time.Hours),
        { Hours: >= 1 } => Texts.Dynamics.TIMER_HM.With(time.Hours, time.Minutes),
        { Minutes: >= 1 } => Texts.Dynamics.TIMER_MS.With(time.Minutes, time.Seconds),
        _ => Texts.Dynamics.TIMER_S.With(time.Seconds),
    };

    public void InitPanel(ItemType itemType, int packageId)
    {
        // Left waiting for an order of the pack shown before, the buy button would stay dead until the chat reopened.
        (_itemType, _packageId, _isOrdered) = (itemType, packageId, false);
        Refresh();
    }

    protected override Node Build() => new Stack
    {
        new Column(Theme.SmallGap)
        {
            list.Growing(),
            new Well { new Label(() => Texts.Game.RentalLeft.With(Describe(_model.TimeLeft ?? default)), TextStyles.Muted).CenterText() }
                .ShownWhen(() => _model.TimeLeft is not null),
        },
        new Panel
        {
            new Column(Theme.SmallGap)
            {
                new Image(Illustrations.Lock) { Height = 120 },
                new Label(Texts.Game.PackLocked, TextStyles.Subheading).CenterText(),
                Info(() => Texts.Game.EmojiRental.With((long)Math.Ceiling(_model.Term.TotalDays))),
                Info(() => Texts.Game.EmojiFreeForVip),
                new CoinAmount(() => _model.Cost, size: 28).Aligned(Align.Center),
                Button.Primary(Texts.Game.BuyPack, OnBuyButtonClicked).Large().With(buy => buy.EnabledWhen = () => !_isOrdered),
            },
        }.Trimmed().Padded(Theme.Gap).Sized(320, null).Centered().ShownWhen(() => _model.IsLock),
    };

    protected override void OnEnable()
    {
        WhileEnabled.Listen<Action<int>>(
            h => player.PurchasedMessagePacks.NewItemAdded += h, h => player.PurchasedMessagePacks.NewItemAdded -= h, OnNewItemAdded);
        WhileEnabled.Listen<Action<int>>(h => player.PurchasedEmojiPack.NewItemAdded += h, h => player.PurchasedEmojiPack.NewItemAdded -= h, id =>
        {
            Log.Info("EmojiAdded");
            if (id == _packageId)
                Log.Info("EmojiAdded2");
            OnNewItemAdded(id);
        });
        // The fields keep the last pack while the view is disabled, so enabling it shows that pack
        // again with its state worked out anew.
        InitPanel(_itemType, _packageId);
    }

    // A rental that ends, or one renewed without a new item, shows within the second.
    protected override void Update()
    {
        _sinceRefresh += App.Clock.DeltaTime;
        if (_sinceRefresh >= RefreshSeconds)
            Refresh();
    }

    // The cover lifts at once; a rental's time left follows at the next count.
    private void OnNewItemAdded(int packageId)
    {
        if (packageId == _packageId)
            Show(_model with { IsLock = false });
    }

    private void Refresh()
    {
        _sinceRefresh = 0;
        // A pack missing from the catalogue gives null, and the model shown last then stays.
        Show(presenter.Describe(_itemType, _packageId) ?? _model);
    }

    private void Show(LockPanelModel model)
    {
        _model = model;
        // This can only clear the flag: an order outlives the refreshes while the pack is locked
        // and ends when it opens, so a rental that later runs out can be bought again.
        _isOrdered &= _model.IsLock;
        (list.PassThrough, list.Alpha) = (_model.IsLock, _model.IsLock ? LockedListAlpha : 1);
    }

    private Label Info(Func<Text> text) => new Label(text, TextStyles.Muted).CenterText().ShownWhen(() => _model.IsEmojiPanel);

    private void OnBuyButtonClicked()
    {
        _isOrdered = true;
        presenter.Buy(_itemType, _packageId);
    }
}
