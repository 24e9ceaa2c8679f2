/*
 * Ties each network's number to its name. NameOf searches the declared values by number and falls
 * back on the number's own text, so that an unlisted 42 gives "42" and not an exception.
 */
using System.Globalization;
using Backgammon.Client.Foundation.Utility;

namespace Backgammon.Client.Store.Ads;

/// <summary>The ad networks that a server may list.</summary>
public sealed class VideoAdPlatform : Enumeration
{
    /// <summary>
    /// The numbers must stay distinct: NameOf takes the first match, and a repeated number would
    /// hide the other network's name.
    /// </summary>
    public static readonly VideoAdPlatform NetworkA = new(1, "almond");
    public static readonly VideoAdPlatform NetworkB = new(2, "barberry");
    public static readonly VideoAdPlatform NetworkC = new(3, "caravan");
    public static readonly VideoAdPlatform NetworkD = new(4, "dovecote");
    public static readonly VideoAdPlatform NetworkAPlus = new(5, "almondplus");
    public static readonly VideoAdPlatform Dummy = new(-1, "dummy");
    public static readonly VideoAdPlatform NetworkCiOS = new(6, "caravanios");

    private VideoAdPlatform(int value, string name) : base(value, name) { }

    /// <summary>The network's name, or the number if no network has it.</summary>
    public static string NameOf(int value) =>
        GetAll<VideoAdPlatform>().FirstOrDefault(platform => platform.Value == value)?.Name ?? value.ToString(CultureInfo.InvariantCulture);
}
