using Backgammon.Protocol;

namespace Backgammon.Client.Network.Answers;

/// <summary>Acts on one kind of server answer.</summary>
public interface IResponseHandler
{
    void SetResponseData(ParamObject data);
}
