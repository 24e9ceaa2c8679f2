namespace Backgammon.Engine.Platform.StandIns;

/// <summary>Shares by copying the text and telling the player where the file lies.</summary>
public sealed class ClipboardShareSheet(IClipboard clipboard, PlatformNotices notices) : IShareSheet
{
    public void Share(ShareRequest request)
    {
        clipboard.Text = request.Text.Length > 0 ? request.Text : request.FilePath ?? request.Title;
        notices.Raise(request.FilePath is { } path
            ? new PlatformNotice(PlatformNoticeKind.FileSaved, path)
            : new PlatformNotice(PlatformNoticeKind.TextCopied));
    }
}
