/*
 * Shows a board with its name and the action that fits Mode. DetectType works out Mode from the
 * price, ownership, worn board and running download, but the ShownWhen conditions read the stored
 * value, so UpdateUi must be called after any of these change. Download drives Fill for the
 * progress bar, while presses go to the shop.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Shop.CardPacks;

/// <summary>The card of one board. It runs its own download, whatever is pressed meanwhile.</summary>
public sealed class CardPackCard(CardPackItem item, CardPackManager shop) : View
{
    private const float FirstPhaseFill = 0.3f;
    private const float FirstPhaseSnap = 0.29f;
    private const float FirstPhaseRate = 5;
    private const float RetrySeconds = 2;

    private readonly Panel _panel = new() { Padding = 12, Height = 260 };
    private bool _isDownloading;

    public CardPackItem Item => item;

    public CardPackMode Mode { get; private set; }

    public float Fill { get; private set; }

    public BoardSkin Skin => BoardSkins.Of((int)item.CardPackType);

    /// <summary>The catalogue's name as the server sends it.</summary>
    // The fixed Persian words before it stand in the tables, since an English player could not read them.
    public Text Title => Texts.Shop.PackName.With((Text)item.Name);

    public void UpdateUi()
    {
        Mode = DetectType();
        _panel.IsTrimmed = Mode == CardPackMode.Selected;
    }

    public async Task Download(RemoteAssetStore assets)
    {
        // Set before the first await, so a caller that doesn't wait can call UpdateUi right
        // afterwards and get the Downloading mode.
        _isDownloading = true;
        while (Fill < FirstPhaseFill)
        {
            // Moves part of the way to 0.3 each frame, at most all of it. With frames of 0.1 s the
            // part is half: 0.15, 0.225, 0.2625, 0.28125, then 0.290625, which is over 0.29 and
            // snaps to 0.3, where easing alone would only creep closer.
            var eased = float.Lerp(Fill, FirstPhaseFill, Math.Min(1, App.Clock.DeltaTime * FirstPhaseRate));
            Fill = eased > FirstPhaseSnap ? FirstPhaseFill : eased;
            await Lifetime.NextFrame();
        }

        // Tries again after 2 seconds until the picture comes, with no limit on attempts while the
        // card lives.
        while (!await assets.Fetch(StoreFiles.PackKey((int)item.CardPackType), Lifetime))
            await Lifetime.Wait(RetrySeconds);

        Fill = 1;
        await Lifetime.NextFrame();
        // Must be cleared before UpdateUi, or DetectType would still answer Downloading.
        _isDownloading = false;
        UpdateUi();
    }

    protected override Node Build()
    {
        UpdateUi();
        var actions = new Node
        {
            Button.Secondary(Texts.Shop.Use, () => shop.Wear(item.CardPackType))
                .ShownWhen(() => Mode is CardPackMode.Free or CardPackMode.Purchased),
            Button.Primary(item.Price, () => shop.OfferPurchase(this)).WithPicture(Treasure.Coin)
                .ShownWhen(() => Mode == CardPackMode.BuyByGold),
            new WornMark().ShownWhen(() => Mode == CardPackMode.Selected),
            new Row(Theme.SmallGap)
            {
                new ProgressBar(() => Fill).Growing(),
                new Label(() => Text.Digits(FormattableString.Invariant($"{(int)MathF.Round(Fill * 100)}%")), TextStyles.Strong).OneLine(),
            }.ShownWhen(() => Mode == CardPackMode.Downloading),
        };
        _panel.Add(new Column(Theme.SmallGap)
        {
            new BoardPreview(Skin).Growing(),
            new Row(Theme.SmallGap)
            {
                new Label(Title, TextStyles.Subheading).OneLine().Growing(),
                actions.Sized(160, Theme.ControlHeight),
            },
        });
        return _panel;
    }

    /// <summary>
    /// The order matters: apart from a download, a priced board that isn't owned is for sale
    /// whatever is worn, and a worn one is Selected before it can count as Purchased or Free.
    /// </summary>
    private CardPackMode DetectType() =>
        _isDownloading ? CardPackMode.Downloading
        : item.Price != 0 && !shop.CheckPlayerHasCardPack(item.CardPackType) ? CardPackMode.BuyByGold
        : item.CardPackType == shop.CurrentCardPackCode() ? CardPackMode.Selected
        : item.Price != 0 ? CardPackMode.Purchased
        : CardPackMode.Free;
}
