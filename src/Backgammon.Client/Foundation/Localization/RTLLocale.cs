using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;

namespace Backgammon.Client.Foundation.Localization;

/// <summary>Tells by name or code whether a language is written from right to left.</summary>
public static class RTLLocale
{
    private static readonly string[] Name =
    [
        "arabic", "divehi", "persian", "aramaic", "hausa", "hebrew", "hhowar", "kashmiri", "kurdish", "pashto", "urdu", "yiddish",
        "unknown", "farsi",
    ];

    private static readonly string[] Code = ["ar", "dv", "fa", "arc", "ha", "he", "khw", "ks", "ku", "ps", "ur", "yi"];

    public static bool IsRTL(string localNameOrCode) =>
        Name.Concat(Code).Any(mark => localNameOrCode.Contains(mark, StringComparison.OrdinalIgnoreCase));

    /// <summary>The language of the device, not of the game.</summary>
    public static string GetLanguage() => GameApp.Current.Get<IDevice>().SystemLanguage;
}
