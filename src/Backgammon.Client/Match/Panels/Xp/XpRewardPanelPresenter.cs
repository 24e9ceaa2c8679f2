using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Panels.Xp;

/// <summary>Takes the xp that the local player earns in his own turn.</summary>
public sealed class XpRewardPanelPresenter
{
    public XpRewardPanelPresenter(XpRewardPanelView view, GameplayEventManager hub, IGameState state, GameLayers layers, Lifetime lifetime)
    {
        layers.Hud.Add(view);
        lifetime.Listen<Action<int, string, int>>(h => hub.OnXpGained += h, h => hub.OnXpGained -= h, OnXpGained);

        void OnXpGained(int xp, string id, int maxXp)
        {
            if (!state.IsLocalTurn || state.LocalPlayer is not { } seat || seat.Id != id)
                return;
            seat.XpGained += xp;
            view.GiveXpReward(xp, maxXp);
        }
    }
}
