/*
 * Holds the id, texts, link and two display flags of a text announcement as settable values; Url
 * starts as an empty string and not as null.
 */
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Store.Announcements;

/// <summary>The text announcement that came with the login.</summary>
public sealed class AnnouncementData
{
    public int Id { get; set; }

    public Text Title { get; set; }

    public Text Description { get; set; }

    public Text AcceptButtonText { get; set; }

    public string Url { get; set; } = "";

    public bool CanAnnouncementBeShown { get; set; }

    public bool CanAcceptButtonShown { get; set; }
}
