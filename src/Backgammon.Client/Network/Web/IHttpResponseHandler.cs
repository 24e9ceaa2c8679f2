namespace Backgammon.Client.Network.Web;

/// <summary>Puts a finished request into an envelope. A body that is not valid JSON throws.</summary>
public interface IHttpResponseHandler
{
    HttpResponse Handle(HttpTransfer transfer) => Handle<HttpResponse>(transfer);

    HttpResponse<T> Handle<T>(HttpTransfer transfer) where T : class;
}
