/*
 * Lets AvatarPresenter fill a player's card without knowing the nodes it is built from, which
 * AvatarView supplies.
 */
namespace Backgammon.Client.Match.Hud.Cards;

/// <summary>One player's card.</summary>
public interface IAvatarView
{
    void SetAvatar(string avatarId, bool isBot);

    void SetHintNumber(int hints);

    void UpdateHintLightsAfterReconnect(int hints);

    void SetName(string flagCode, string playerName);

    void SetPieceColor(int color);

    void SetLevel(int level);

    void SetScore(int score);

    void SetCoin(int coin);
}
