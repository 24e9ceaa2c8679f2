/*
 * Builds a quiet button that hands the share sheet a subject, a message with the player's id, the
 * path of the log file in the data folder and a target app.
 */
using Backgammon.Client.Foundation.Logging;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;

namespace Backgammon.Client.Shell;

/// <summary>A button that hands the log file to the share sheet, for sending to support.</summary>
public sealed class ShareLogFile(IShareSheet shareSheet, IDataFolder folder, PlayerProfile profile) : View
{
    private const string Subject = "فایل لاگ بازی Duskfold";
    private const string TargetApp = "com.whatsapp";

    /// <summary>
    /// The request is put together at each press, so it carries the player id of that moment.
    /// </summary>
    public void OnShareLogButonClicked() => shareSheet.Share(
        new ShareRequest(Subject, $"این فایل توسط کاربر {profile.PlayerId} ارسال شده است.", folder.PathOf(LogManager.FileName), TargetApp));

    protected override Node Build() => Button.Quiet(Texts.Common.ShareLog, OnShareLogButonClicked).WithIcon(Icons.FileText);
}
