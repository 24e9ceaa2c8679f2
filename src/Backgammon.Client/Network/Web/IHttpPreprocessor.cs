namespace Backgammon.Client.Network.Web;

/// <summary>Gives a request what all requests have in common.</summary>
public interface IHttpPreprocessor
{
    void Set(HttpRequestMessage request);
}
