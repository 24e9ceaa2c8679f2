/*
 * Takes a banner offer from the server through Handle, writes it to the storage file and downloads
 * its picture, after which ReadyToShow is raised. TryShow then shows the banner once and deletes
 * the file, while the record and picture stay in memory for ReloadAnnouncement to show again.
 * IsReady, _data and _bannerSprite carry the state between these steps, so TryShow does nothing
 * until a download has succeeded.
 */
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Platform;
using Backgammon.Protocol;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Announcements;

/// <summary>Keeps the server's banner announcement, fetches its pictures, and shows it once and then on request.</summary>
public sealed class AnnouncementController : PersistentSingleton<AnnouncementController>, IAnnouncementController
{
    private readonly AnnouncementStorage _storage;
    private readonly WebGate _web;
    private readonly OpenScreens _screens;
    private readonly ImageDownloader _downloader;
    private readonly AnnouncementBanner _banner;
    private AnnouncementResponseData? _data;
    private IPicture? _bannerSprite;
    private IPicture? _iconSprite;

    public AnnouncementController(AnnouncementStorage storage, WebGate web, OpenScreens screens) =>
        (_storage, _web, _screens, _downloader, _banner) = (storage, web, screens, new(web, Lifetime), new(OnBannerClicked));

    public event Action? ReadyToShow;

    public bool IsReady { get; private set; }

    public AnnouncementResponseData? GetAnnouncementData() => _data;

    public void Handle(ParamObject offer)
    {
        // Must come before the new download: a cancelled one yields null, so an older picture
        // can't mark the newer offer as ready.
        _downloader.Cancel();
        _storage.Save(offer.ToJson());
        DownloadBanner().Forget();
    }

    public void TryShow()
    {
        // Reads the file again, so the record is in the language selected now and not at download
        // time.
        if (!IsReady || (_data = _storage.Load()) is not { } data)
            return;

        IsReady = false;
        _storage.Delete();
        ShowBanner(data);
    }

    public void OnBannerClicked()
    {
        _banner.Hide();
        _web.Follow(_data?.ActionLink);
    }

    public async Task<IPicture?> GetAnnouncementIcon() =>
        _data is null ? null : _iconSprite ??= await _downloader.DownloadImage(_data.IconUrl);

    public async Task ReloadAnnouncement()
    {
        if (_data is not { } data)
            return;

        // Reuses the picture in memory; if it is missing and can't be fetched, the banner is shown
        // without one.
        _bannerSprite ??= await _downloader.DownloadImage(data.ImageUrl);
        ShowBanner(data);
    }

    protected override void Awake()
    {
        base.Awake();
        // An instance destroyed by the base call must not hold the banner or register with the
        // open screens.
        if (IsDestroyed)
            return;

        this.HoldOverMenus(_banner);
        _screens.Register(this, Lifetime);
    }

    private async Task DownloadBanner()
    {
        (IsReady, _bannerSprite) = (false, null);
        if ((_data = _storage.Load()) is not { } data || await _downloader.DownloadImage(data.ImageUrl) is not { } picture)
            return;

        (IsReady, _bannerSprite) = (true, picture);
        Guard.Raise(ReadyToShow);
    }

    private void ShowBanner(AnnouncementResponseData data) =>
        _banner.Show(new AnnouncementBannerViewModel(data.AcceptButton, data.RejectButton, data.CloseCountDownTimer, _bannerSprite));
}
