using System.Web;

namespace Backgammon.Engine.Platform.StandIns;

/// <summary>Opens an intent's web page in the browser, and shares the body of an SMS.</summary>
public sealed class WebIntents(WebGate web, IShareSheet share) : IIntents
{
    public void Start(Intent intent)
    {
        if (intent.Url.StartsWith("sms:", StringComparison.Ordinal))
        {
            var query = intent.Url[(intent.Url.IndexOf('?') + 1)..];
            share.Share(new ShareRequest(Title: "", HttpUtility.ParseQueryString(query)["body"] ?? ""));
        }
        else
        {
            web.Open(WebGate.TryParse(intent.Url, out _) ? intent.Url : intent.WebUrl);
        }
    }
}
