using Backgammon.Protocol;

namespace Backgammon.Client.Network.Screens;

/// <summary>Takes the server's special offers.</summary>
public interface IAnnouncementController
{
    void Handle(ParamObject offer);
}
