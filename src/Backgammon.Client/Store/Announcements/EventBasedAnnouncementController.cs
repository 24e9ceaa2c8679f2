/*
 * Sends a request for a call situation and listens, while enabled, for the server's answer. The
 * answer is parsed, kept in _data for its link, joined with its picture and raised through
 * Received. Nothing of it is shown until ShowBanner is called with a view model. A press on the
 * banner hides it and follows the link of the latest answer.
 */
using Backgammon.Client.Foundation.Utility.Services;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Announcements;

/// <summary>Asks the server for the offer that suits a situation, and shows it over the whole of its parent.</summary>
public sealed class EventBasedAnnouncementController : Node
{
    private readonly INetworkManager _network;
    private readonly WebGate _web;
    private readonly ImageDownloader _downloader;
    private readonly AnnouncementBanner _banner;
    private AnnouncementResponseData? _data;

    public EventBasedAnnouncementController(INetworkManager network, WebGate web)
    {
        (_network, _web, _downloader, SortOrder) = (network, web, new(web, Lifetime), Modal.Layer);
        Add(_banner = new AnnouncementBanner(OnBannerClicked));
    }

    public event Action<EventAnnouncementData>? Received;

    public void SendRequest(int callSituation) =>
        _network.SendRequest(StoreCommands.GetAnnouncementRequest, new EventBasedAnnouncementRequest(callSituation));

    public void ShowBanner(AnnouncementBannerViewModel viewModel) => _banner.Show(viewModel);

    public void OnBannerClicked()
    {
        _banner.Hide();
        _web.Follow(_data?.ActionLink);
    }

    protected override void OnEnable()
    {
        _network.AddListener(StoreCommands.GetEventSpecialOffer, OnAnnouncementReceived);
        // Enabling this node also gives a stored banner its chance; nothing happens without a
        // controller instance or a finished download.
        AnnouncementController.Instance?.TryShow();
    }

    protected override void OnDisable() => _network.RemoveListener(StoreCommands.GetEventSpecialOffer, OnAnnouncementReceived);

    private void OnAnnouncementReceived(ResponseData response) => Receive(_data = AnnouncementStorage.Parse(response.JsonData)).Forget();

    private async Task Receive(AnnouncementResponseData data)
    {
        var picture = string.IsNullOrWhiteSpace(data.ImageUrl) ? null : await _downloader.DownloadImage(data.ImageUrl);
        // Raised without a picture too, when the address is blank or the download failed; the
        // data's Banner is null then, which tells the subscriber that there is nothing to show.
        Received?.Invoke(new(data.Id, data.CallSituation, data.CloseCountDownTimer, data.AcceptButton, data.RejectButton, picture));
    }
}
