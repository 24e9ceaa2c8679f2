/*
 * Names the fields inside the object that StaticDataKeys.Announcement points to; generic ones such
 * as "id" and "title" have their meaning only within it.
 */
namespace Backgammon.Protocol.Account;

/// <summary>Keys of the static-data record's "announcement" object.</summary>
public static class AnnouncementKeys
{
    public const string Id = "id";
    public const string Description = "description";
    public const string Title = "title";
    public const string Url = "url";
    public const string ButtonText = "buttonText";
    public const string ActiveAnnouncement = "activeAnnouncement";
    public const string ActiveButton = "activeButton";
}
