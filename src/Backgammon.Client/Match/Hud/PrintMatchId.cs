using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Storage;
using SkiaSharp;

namespace Backgammon.Client.Match.Hud;

/// <summary>The match's id and turn, for a player to quote when he reports it. They turn red after an invalid move.</summary>
public sealed class PrintMatchId(IGameState state, GameplayEventManager hub, IPreferences preferences) : View
{
    private static readonly SKColor Quiet = new(255, 255, 255, 65);
    private static readonly SKColor Invalid = new(165, 0, 0);

    private readonly Label _text = new Label(style: TextStyles.Caption).OneLine();
    private readonly Row _line = new Row(Theme.SmallGap).Centered().Hidden();
    private bool _invalidMoveHappened;

    public void UpdateGameId()
    {
        if (!preferences.HasKey(PrefKeys.GameLogId))
            return;
        var id = preferences.GetString(PrefKeys.GameLogId, "...");
        _text.Text = Text.Digits(FormattableString.Invariant($"{id} ({state.TurnNumber + 1})"));
        (_text.Color, _line.Active) = (_invalidMoveHappened ? Invalid : Quiet, true);
    }

    protected override Node Build() => _line.With(line => line.AddRange([new Label(Texts.Game.MatchId, TextStyles.Caption), _text]));

    protected override void OnEnable()
    {
        state.Observe(WhileEnabled, nameof(IGameState.TurnNumber), UpdateGameId);
        WhileEnabled.Listen(h => hub.OnInvalidMoveReceived += h, h => hub.OnInvalidMoveReceived -= h, () => _invalidMoveHappened = true);
        UpdateGameId();
    }
}
