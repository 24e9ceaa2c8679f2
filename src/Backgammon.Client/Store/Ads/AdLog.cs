/*
 * Wraps ad messages in rich-text colour tags and passes them to the common log. The kind of line
 * changes only the label and its colour, since every line goes out through Log.Info.
 */
using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads;

/// <summary>Writes the ad client's coloured log lines.</summary>
public static class AdLog
{
    private const string CategoryColor = "00b4d8";
    private const string TitleColor = "ffb703";

    public static void LogInfo(string title, string message) => Write(AdLogType.Info, title, message);

    public static void LogError(string title, string message) => Write(AdLogType.Error, title, message);

    internal static void Notice(string message) => Log.Info($"<color=orange>{message}</color>");

    /// <summary>
    /// Without the tags, LogError("Load", "no id") reads: [AD] [ERROR] &lt;&lt;Load&gt;&gt; no id.
    /// </summary>
    private static void Write(AdLogType type, string title, string message) =>
        Log.Info($"<b>{Tint("[AD]", CategoryColor)}</b> {Tint($"[{type.Name}]", type.Color)} {Tint($"<<{title}>>", TitleColor)} {message}");

    /// <summary>
    /// The colour is given as hex digits without the #, which is added here.
    /// </summary>
    private static string Tint(string text, string color) => $"<color=#{color}>{text}</color>";
}
