using Backgammon.Client.Match.State;

namespace Backgammon.Client.Match.Hud.Toggles;

/// <summary>The switch that has the dice thrown without a click.</summary>
public sealed class AutoRollView : GameToggleView
{
    public AutoRollView(IGameState state)
        : base(Icons.Dices, Texts.Game.AutoRoll)
    {
        Presenter = new AutoRollPresenter(state, this);
        Clicked += Presenter.OnButtonClick;
    }

    public AutoRollPresenter Presenter { get; }

    protected override void OnEnable() => Presenter.Enable(WhileEnabled);
}
