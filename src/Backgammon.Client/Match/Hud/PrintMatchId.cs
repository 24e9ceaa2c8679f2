using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Storage;
using SkiaSharp;

namespace Backgammon.Client.Match.Hud;

/// <summary>The match's id and turn, for a player to quote when he reports it. They turn red after an invalid move.</summary>
public sealed class PrintMatchId(IGameState state, GameplayEventManager hub, IPreferences preferences) : View
{
    private static readonly SKColor Quiet = new(255, 255, 255, 65);
    private static readonly SKColor Invalid = new(165, 0, 0);

    private readonly Label _text = new Label(style: TextStyles.Caption).OneLine().Centered();
    private readonly bool _showIfEmpty = true;
    private bool _invalidMoveHappened;

    public void UpdateGameId()
    {
        if (!preferences.HasKey(PrefKeys.GameLogId))
            return;
        var id = preferences.GetString(PrefKeys.GameLogId, "...");
        _text.Text = FormattableString.Invariant($"{id} ({state.TurnNumber + 1})");
        (_text.Color, _text.Active) = (_invalidMoveHappened ? Invalid : Quiet, true);
    }

    protected override Node Build() => _text;

    protected override void OnEnable()
    {
        state.Observe(WhileEnabled, nameof(IGameState.TurnNumber), UpdateGameId);
        WhileEnabled.Listen(h => hub.OnInvalidMoveReceived += h, h => hub.OnInvalidMoveReceived -= h, () => _invalidMoveHappened = true);

        // Hidden in portrait, it has missed the turns played meanwhile.
        UpdateGameId();
    }

    protected override void Start()
    {
        _text.Active = _showIfEmpty;
        UpdateGameId();
    }
}
