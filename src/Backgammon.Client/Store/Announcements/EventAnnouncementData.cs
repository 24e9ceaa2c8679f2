using Backgammon.Engine.Graphics;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Announcements;

/// <summary>The server's offer for a situation.</summary>
public sealed record EventAnnouncementData(
    int Id, int CallSituation, int CloseCountDownTimer, string AcceptButton, string RejectButton, IPicture? BannerImage)
{
    /// <summary>What to show, or null if the server has no offer or its picture didn't come.</summary>
    public AnnouncementBannerViewModel? Banner => Id == AnnouncementResponseData.NoOffer || BannerImage is null
        ? null
        : new(AcceptButton, RejectButton, CloseCountDownTimer, BannerImage);
}
