/*
 * Carries one seat's data from the game state to its card. Enable attaches three listeners for the
 * given lifetime: the first game data and each change of language refill the whole card through
 * UpdateView, while a changed property updates only its own part. The seat is looked up anew
 * through Seat each time, and nothing is shown while it is null.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Hud.Cards;

/// <summary>Fills a card from its seat at the match's first turn log and keeps it up to date. A league's bot is shown like any player.</summary>
public sealed class AvatarPresenter(IGameState state, IAvatarView view, bool localPlayer, GameplayEventManager hub, Localizer localizer)
{
    /// <summary>
    /// Set at the first game data, so that later logs do not refill the card; from then on property
    /// changes keep it current.
    /// </summary>
    private bool _alreadyUpdatedView;

    private PlayerState? Seat => localPlayer ? state.LocalPlayer : state.Opponent;

    private string BotName => ((Text)Texts.Game.AI).In(localizer.SelectedLocale);

    public void Enable(Lifetime lifetime)
    {
        lifetime.Listen<PlayerStateChangedEventHandler>(
            h => state.PlayerPropertyChanged += h, h => state.PlayerPropertyChanged -= h, PlayerStateOnPropertyChanged);
        lifetime.Listen<Action<Locale>>(
            h => localizer.SelectedLocaleChanged += h, h => localizer.SelectedLocaleChanged -= h, _ => UpdateView());
        lifetime.Listen<Action<GameData>>(h => hub.OnGameDataReceived += h, h => hub.OnGameDataReceived -= h, _ => OnGameDataReceived());
    }

    private void OnGameDataReceived()
    {
        if (_alreadyUpdatedView)
            return;
        _alreadyUpdatedView = true;
        UpdateView();
    }

    private void UpdateView()
    {
        if (Seat is not { } seat)
            return;
        // Only the opponent of a practice game is shown openly as a bot here; in other games the
        // seat's own name and flag appear.
        ShowIdentity(seat, isBot: !localPlayer && state.GameType == GameType.Practice);
        view.SetPieceColor(seat.PieceColor);
        view.SetHintNumber(seat.RemainHints);
        view.SetLevel(seat.Level);
        ShowCoins(seat);
    }

    /// <summary>
    /// The entry cost is taken off for show only, and the seat keeps its amount: 500 coins at a
    /// cost of 100 show as 400. A practice bot shows 0.
    /// </summary>
    private void ShowCoins(PlayerState seat) =>
        view.SetCoin(state.GameType == GameType.Practice && seat.IsNpc ? 0 : seat.Coin - state.EntryCost);

    private void ShowIdentity(PlayerState seat, bool isBot)
    {
        view.SetAvatar(seat.AvatarId, isBot);
        view.SetName(isBot ? "" : seat.Flag, isBot ? BotName : seat.Name);
    }

    private void PlayerStateOnPropertyChanged(PlayerState seat, string property)
    {
        // The event reports both seats, and each card takes only its own.
        if (seat != Seat)
            return;
        switch (property)
        {
            case nameof(PlayerState.RemainHints):
                AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.Player_First_Timeout);
                view.SetHintNumber(seat.RemainHints);
                break;
            // A change under this name puts the lights out all at once, where RemainHints puts
            // them out one by one with a sound.
            case PlayerState.ManualRemainingHints:
                view.UpdateHintLightsAfterReconnect(seat.RemainHints);
                break;
            case nameof(PlayerState.Score):
                view.SetScore(seat.Score);
                break;
            // The name is written into the seat as well, because UpdateView passes isBot as false
            // in a custom game and would otherwise bring the former name back.
            case nameof(PlayerState.IsNpc) when !localPlayer && seat.IsNpc && state.GameType == GameType.Custom:
                (seat.Flag, seat.Name) = ("", BotName);
                ShowIdentity(seat, isBot: true);
                break;
        }
    }
}
