using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Messages;
using Backgammon.Client.Network.Rooms;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Turns;

/// <summary>Asks to be put back into the match room when this player has logged in again.</summary>
public sealed class LoginGamePlayHandler
{
    public LoginGamePlayHandler(GameplayEventManager hub, INetworkApi identity, Lifetime lifetime)
    {
        lifetime.Listen(h => hub.OnUserLoginReceived += h, h => hub.OnUserLoginReceived -= h, MatchApiOnLogin);

        void MatchApiOnLogin(LoginInGamePlayDto login)
        {
            if (login.UserId != identity.GetUserId())
                return;
            Log.Info("Login Successfully In GamePlay Scene");
            MatchLog.Rule();
            hub.SendRejoinToGame();
        }
    }
}
