/*
 * Lays out the ad strip and fills it with the content that the controller passes in. Show and Hide
 * switch only the inner panel, while the view itself stays in place. GetElement hands out the live
 * widgets, so whatever a network changes in them appears here directly.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol;

namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>A strip at the foot of the screen with an ad's pictures and words. It starts hidden.</summary>
public sealed class NativeBannerView : View, INativeBannerView
{
    private readonly Panel _panel = new Panel().Hidden();
    private readonly Image _icon = new(null, 56);
    private readonly Image _main = new Image().Sized(144, 80);
    private readonly Label _title = new Label(style: TextStyles.Subheading).OneLine();
    private readonly Label _description = new(style: TextStyles.Caption);
    private readonly Button _action = Button.Primary(Text.Empty);

    /// <summary>
    /// Forwards subscriptions to the button, so only the call to action counts as a click, not the
    /// rest of the strip.
    /// </summary>
    public event Action? Clicked { add => _action.Clicked += value; remove => _action.Clicked -= value; }

    /// <summary>
    /// At the size set above, 144 by 80, this is true and Show picks the landscape picture.
    /// </summary>
    public bool IsLandscape => _main.Width > _main.Height;

    public NativeBannerElement GetElement() => new(this, _icon, _main, _title, _description, _action);

    public void Show(NativeBannerData data)
    {
        (_panel.Active, _title.Text, _description.Text, _action.Text) = (true, data.Title, data.Description, data.CallToActionText);
        // A null texture keeps the present picture, so one that a network has put into the image
        // itself is not wiped.
        _icon.Picture = data.IconTexture ?? _icon.Picture;
        _main.Picture = (IsLandscape ? data.LandscapeMainTexture : data.PortraitMainTexture) ?? _main.Picture;
    }

    public void ShowTolvaneAd(ParamObject data) => Log.Error("Update this Method!");

    public void Hide() => _panel.Active = false;

    protected override Node Build()
    {
        var words = new Column { new Label(Texts.Ads.Mark, TextStyles.Caption), _title, _description };
        _panel.Add(new Row(Theme.Padding) { _icon, words.Growing(), _main, _action });
        return _panel.Sized(720, null).Aligned(Align.Center, Align.End).Spaced(Theme.Padding);
    }
}
