/*
 * Serves the older interface strings in Persian or English and writes text into labels with a
 * matching font. InitializeString has to run before the strings are read: it stores the language
 * and the video period in a Choice kept with the running app, and Pick consults that Choice on
 * every read of a string. The font is held apart, in Statics.TextFont, which is filled here only
 * while it is still null. The three SetText methods differ in how they choose a font, and all of
 * them end in Show.
 */
using System.Globalization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Foundation.Localization;

/// <summary>The older built-in strings. Empty at first, they follow <see cref="Statics.Language"/> and not the locale.</summary>
public static class StringText
{
    public static string Play => Pick("شروع", "PLAY");
    public static string SignUpError => Pick("خطا در ثبت نام", "Sign up error");

    public static string CheckYouInternetNetwork =>
        Pick("از اتصال به اینترنت مطمئن شوید و فیلترشکن خود را خاموش کنید", "Check your internet connection");

    public static string PlayerNotFound => Pick("بازیکنی یافت نشد", "Player not found");
    public static string FriendNotFound => Pick("دوست شما یافت نشد", "Friend not found");
    public static string OpponentLeft => Pick("حریف بازی را ترک کرد!", "Your opponent has been disconnected");
    public static string Win => Pick("پیروزی", "You Win");
    public static string Lose => Pick("شکست", "You Lose");
    public static string WinnerResultDialogDesc => Pick("بهتر از این نمیشد، آفرین!", "Nice job");
    public static string LoserResultDialogDesc => Pick("این بار شانس باهات یار نبود!", "Unfortunately you lose");
    public static string NotEnoughCoin => Pick("سکه کافی برای خرید ندارید!", "Not Enough Coin!");
    public static string ReportSent => Pick("گزارش شما ثبت شد");
    public static string NoVideoAvailable => Pick("ویدیویی برای نمایش وجود ندارد", "There is not any avalable video");
    public static string AdRewardAdded => Pick("جایزه ویدیو دریافت شد", "Ad reward added");
    public static string YouAreKicked => Pick("شما توسط مدیر از میز خارج شدید");
    public static string SendGiftInHigherPrice => Pick("برای تغییر، باید هدیه های گرانتر را انتخاب کنید");
    public static string OpponentBackToGame => Pick("حریف به بازی برگشت!");
    public static string ErrorInFindMatch => Pick("خطایی در جستجوی حریف رخ داد لطفا مجددا تلاش کنید");
    public static string YouNeedVipForReport => Pick("برای ثبت گزارش به اشترک ویژه نیاز دارید");
    public static string ReportSentBefore => "";

    /// <summary>
    /// Both texts are built on each read, so the hours come from Chosen at that moment. With a
    /// stored value of 24, the English text ends "in 24 hours".
    /// </summary>
    public static string NotAllowedSeeVideo =>
        Pick($"شما به سقف نمایش ویدیو در {Chosen.Hours} ساعت رسیده اید!", $"You reach video limit in {Chosen.Hours} hours");

    private static Choice Chosen => GameApp.Current.Local<Choice>();

    /// <summary>
    /// Reads the setting as it is now, while Pick uses the language stored in Chosen. If
    /// Statics.Language changes after InitializeString, this follows the change and the strings do
    /// not.
    /// </summary>
    private static bool IsPersian => Statics.Language == Statics.Languages.Persian;

    /// <summary>Fixes the language and the video period for the rest of the run.</summary>
    public static void InitializeString()
    {
        SetFontFromResource();
        Chosen.Language ??= Statics.Language;
        Chosen.Hours ??= Statics.TimeHourRangeToCheckVideoSeen.ToString(CultureInfo.InvariantCulture);
    }

    public static void SetFontFromResource() => Statics.TextFont ??= GetFont(IsPersian);

    /// <summary>
    /// Load returns null only for a key other than these two, so the result is never null here.
    /// </summary>
    public static LegacyFont GetFont(bool isFarsi) => LegacyFont.Load(isFarsi ? LegacyFont.PersianResource : LegacyFont.LatinResource)!;

    /// <summary>
    /// Until SetFontFromResource has run, the font may be null, and the label then keeps the style
    /// it has.
    /// </summary>
    public static void SetText(TextNode textComponent, string text) => Show(textComponent, text, Statics.TextFont);

    /// <summary>A name in Persian letters takes the Persian font, any other the Latin one.</summary>
    public static void SetTextAsName(TextNode textComponent, string text) => Show(textComponent, text, GetFont(text.Any(IsPersianLetter)));

    /// <summary>
    /// The parts are not padded: 1 day, 2 hours, 3 minutes and 4 seconds give "1 : 2 : 3 : 4".
    /// Outside Persian no font is passed, so the label's own style stays.
    /// </summary>
    public static void SetTextAsTime(TextNode textComponent, TimeSpan remainingTime) => Show(
        textComponent,
        Text.Digits($"{remainingTime.Days} : {remainingTime.Hours} : {remainingTime.Minutes} : {remainingTime.Seconds}"),
        IsPersian ? GetFont(isFarsi: true) : null);

    /// <summary>
    /// Only the weight of the style is replaced. A null font does not reset anything, so a weight
    /// applied by an earlier call remains.
    /// </summary>
    private static void Show(TextNode textComponent, Text text, LegacyFont? font)
    {
        textComponent.Text = text;
        if (font is not null)
            textComponent.Style = font.ApplyTo(textComponent.Style);
    }

    // The Arabic script's letters, with their presentation forms.
    private static bool IsPersianLetter(char letter) =>
        letter is (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF');

    /// <summary>
    /// A string given without English text is empty in English, as ReportSent is. The last case
    /// covers the time before InitializeString, when the language is still null.
    /// </summary>
    private static string Pick(string persian, string english = "") => Chosen.Language switch
    {
        Statics.Languages.Persian => persian,
        Statics.Languages.English => english,
        _ => "",
    };

    private sealed class Choice
    {
        public Statics.Languages? Language { get; set; }
        public string? Hours { get; set; }
    }
}
