using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Panels.Xp;

/// <summary>Takes the xp that a seat of the match earns in the local player's turn.</summary>
public sealed class XpRewardPanelPresenter
{
    public XpRewardPanelPresenter(XpRewardPanelView view, GameplayEventManager hub, IGameState state, GameLayers layers, Lifetime lifetime)
    {
        layers.Hud.Add(view);
        lifetime.Listen<Action<int, string, int>>(h => hub.OnXpGained += h, h => hub.OnXpGained -= h, OnXpGained);

        void OnXpGained(int xp, string id, int maxXp)
        {
            if (!state.IsLocalTurn || state.GetPlayer(id) is not { } seat)
                return;
            seat.XpGained += xp;
            view.GiveXpReward(xp, maxXp);
        }
    }
}
