/*
 * Turns platform notices into toasts, each with a localized text and an icon that fit its kind. An
 * instance does nothing but subscribe when constructed.
 */
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Typography;

namespace Backgammon.Client.Look;

/// <summary>Words what the desktop did in place of a phone's share sheet, links and notifications.</summary>
public sealed class PlatformToasts
{
    /// <summary>
    /// The lifetime receives both the subscribing and the unsubscribing step, so that the handler
    /// can be detached when it ends.
    /// </summary>
    public PlatformToasts(PlatformNotices notices, Lifetime lifetime) =>
        lifetime.Listen<Action<PlatformNotice>>(show => notices.Raised += show, show => notices.Raised -= show, Show);

    /// <summary>
    /// A kind without wording of its own shows the notice's detail under a bell.
    /// </summary>
    private static void Show(PlatformNotice notice)
    {
        (Text Text, Glyph Icon) toast = notice.Kind switch
        {
            PlatformNoticeKind.TextCopied => (Texts.Platform.TextCopied, Icons.Check),
            PlatformNoticeKind.FileSaved => (Texts.Platform.FileSaved.With(notice.Detail), Icons.Download),
            PlatformNoticeKind.LinkCopied => (Texts.Platform.LinkCopied, Icons.Link),
            PlatformNoticeKind.LinkUnavailable => (Texts.Platform.LinkUnavailable, Icons.Unlink),
            _ => (notice.Detail, Icons.Bell),
        };
        Toasts.Show(toast.Text, isLong: true, toast.Icon);
    }
}
