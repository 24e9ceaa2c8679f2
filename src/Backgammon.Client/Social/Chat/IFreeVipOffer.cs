using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.Chat;

/// <summary>Makes the dialog that offers the free VIP period.</summary>
public interface IFreeVipOffer
{
    Node Create();
}
