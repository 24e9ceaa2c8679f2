namespace Backgammon.Engine.Platform;

/// <summary>What a <see cref="PlatformNotice"/> is about.</summary>
public enum PlatformNoticeKind
{
    /// <summary>The text to share is on the clipboard.</summary>
    TextCopied,

    /// <summary>The file to share lies at the path in the detail, and the text or else that path is on the clipboard.</summary>
    FileSaved,

    /// <summary>No browser could be started, so the link is on the clipboard.</summary>
    LinkCopied,

    /// <summary>The link cannot be opened on this machine.</summary>
    LinkUnavailable,

    /// <summary>A local notification fell due. The detail is its title and message.</summary>
    Notification,
}
