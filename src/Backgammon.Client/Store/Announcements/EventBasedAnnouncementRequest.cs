using Backgammon.Client.Foundation.Utility.Services;

namespace Backgammon.Client.Store.Announcements;

/// <summary>Asks whether the server has an offer for a situation.</summary>
public sealed record EventBasedAnnouncementRequest(int CallSituation) : BaseRequest;
