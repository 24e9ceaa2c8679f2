using Backgammon.Engine.Graphics;

namespace Backgammon.Client.Store.Announcements;

/// <summary>What a banner shows. With a countdown above 0 it closes itself after that many seconds.</summary>
public sealed record AnnouncementBannerViewModel(
    string AcceptButtonTitle, string RejectButtonTitle, int CloseCountDownTimer, IPicture? Banner);
