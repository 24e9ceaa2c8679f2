/*
 * Offers five ways to send one message. Four go through Share, which saves the banner if it is
 * wanted and hands a request to the share sheet; the text message goes out as an intent instead.
 * The preview and the senders read the same Message property, so what the player sees is what is
 * sent. The custom text lasts until the menu is next enabled.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Social.Referrals;

/// <summary>Shares the player's referral invitation, or a text that it is given, with another app.</summary>
public sealed class ShareMenu(PlayerProfile profile, IShareSheet shareSheet, IIntents intents, IDataFolder folder, BaseSoundManager sounds)
    : DialogueView(Texts.Invite.ShareTitle)
{
    private static readonly Tone Green = new(Colors.Rgb(0x2FA866), Colors.Rgb(0x1B7F49), Colors.Rgb(0x115431), Palette.Ivory);

    /// <summary>
    /// Null stands for the referral invitation.
    /// </summary>
    private Text? _customMessage;

    protected override float WindowWidth => 640;

    /// <summary>
    /// Worked out anew on each read, so it follows both SetMessage and the profile.
    /// </summary>
    private Text Message => _customMessage ?? Texts.TABLE1.SHARE_DESC_1.With(Statics.GetInvitationCode(profile), Statics.MarketUrl);

    /// <summary>Call it after opening the menu, which goes back to the referral invitation each time.</summary>
    public void SetMessage(Text message) => _customMessage = message;

    public void ShareViaWhatsApp() => Share("com.whatsapp", withPicture: true);

    public void ShareViaTelegram() => Share("org.telegram.messenger", withPicture: true);

    /// <summary>
    /// Without the picture, Share writes no file and passes a null banner.
    /// </summary>
    public void ShareViaInstagram() => Share("com.instagram.android", withPicture: false);

    public void ShareViaOtherPrograms() => Share(package: null, withPicture: true);

    public void ShareViaMessage()
    {
        sounds.PlaySimpleClickSound();
        // The text becomes part of an address, so it must be escaped: a bare & or # would cut the
        // body short. "a & b" turns into "a%20%26%20b".
        intents.Start(new Intent($"sms:?body={Uri.EscapeDataString(InWords(Message))}"));
    }

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Well(Theme.PanelRadius)
        {
            // The label takes a delegate, so a text set after the window was built still appears.
            new Row(Theme.Padding) { new Image(ShareBanner.Picture).Sized(240, 120), new Label(() => Message).Growing() },
        }.Padded(12),
        new Row(12)
        {
            Target(Icons.Phone, Texts.Invite.WhatsApp, Green, ShareViaWhatsApp),
            Target(Icons.Send, Texts.Invite.Telegram, Tone.Lapis, ShareViaTelegram),
            Target(Icons.Camera, Texts.Invite.Instagram, Tone.Danger, ShareViaInstagram),
            Target(Icons.MessageSquareText, Texts.Invite.Sms, Tone.Secondary, ShareViaMessage),
            Target(Icons.Ellipsis, Texts.Invite.OtherApps, Tone.Quiet, ShareViaOtherPrograms),
        },
    };

    protected override void OnEnable()
    {
        base.OnEnable();
        // Clearing happens on the way in and not on closing, so a text set before the menu is
        // enabled is lost.
        _customMessage = null;
    }

    private static Node Target(Glyph icon, Text name, Tone tone, Action share) =>
        new Node { Button.Dock(icon, name, share).With(button => button.Tone = tone) }.Growing();

    /// <summary>
    /// Other apps need a plain string, so the text is resolved here in the language selected at
    /// that moment.
    /// </summary>
    private string InWords(Text text) => text.In(App.Localizer.SelectedLocale);

    /// <summary>
    /// A null package names no particular app.
    /// </summary>
    private void Share(string? package, bool withPicture)
    {
        sounds.PlaySimpleClickSound();
        try
        {
            // The file must exist before the request carries its path. If writing fails, the
            // request is not sent and the catch below logs the reason.
            var banner = withPicture ? ShareBanner.Save(folder) : null;
            if (package is null)
                Log.Info($"Sharing {banner}");
            shareSheet.Share(new ShareRequest(InWords(Texts.TABLE1.GAME_TITLE_SHARE), InWords(Message), banner, package));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The banner could not be saved: {failure.Message}");
        }
    }
}
