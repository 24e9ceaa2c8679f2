/*
 * Names the keys as literal strings, so that code writing a form, an answer or the coordinator
 * file and code reading it can share one spelling; changing a value changes the format.
 */
namespace Backgammon.Protocol.Web;

/// <summary>Fields of the discovery form, and keys of its answer and of the coordinator file.</summary>
public static class DiscoveryKeys
{
    public const string PlayerId = "u";
    public const string ClientVersion = "v";
    public const string TimeZone = "t";
    public const string Language = "l";
    public const string Platform = "o";
    public const string Market = "m";
    public const string DeviceId = "d";

    public const string Ip = "ip";
    public const string Port = "port";
    public const string Type = "type";
    public const string Zone = "zone";
    public const string Mode = "mode";
    public const string Message = "msg";
    public const string Url = "url";
    public const string Button = "btn";
    public const string ExitButton = "exit_btn";
    /// <summary>
    /// The value has a small b in "by", unlike the constant's name, so nameof would give another
    /// key.
    /// </summary>
    public const string LanguageSentByServerFinder = "languageSentbyServerFinder";
}
