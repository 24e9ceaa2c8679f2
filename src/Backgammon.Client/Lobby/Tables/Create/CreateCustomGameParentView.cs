/*
 * Switches between the form and the hosted table's page, with a lock over either. ShowPage does
 * the switching: SetActive picks a page by the player's role and calls it, and the presenter calls
 * it after server answers. The choice is also written to the shared settings, which other
 * presenters read.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Lobby.Tables.Create.AfterCreate;
using Backgammon.Client.Lobby.Tables.Create.BeforeCreate;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.Tables.Create;

/// <summary>Holds the form and the page of the created table, and locks both for a player without VIP.</summary>
public sealed class CreateCustomGameParentView : View, ICreateCustomGameParentView
{
    private readonly CustomGameSettings _settings;
    private readonly BeforeCreatePanelView _form;
    private readonly AfterCreatePanelView _table;
    private readonly Node _lock;
    private CreatePanelState _page;

    public CreateCustomGameParentView(CustomGameSettings settings, PlayerProfile profile)
    {
        _settings = settings;
        (_form, _table) = (new BeforeCreatePanelView().Hidden(), App.Create<AfterCreatePanelView>(this).Hidden());
        // Without the test for None, the lock would also show while the join side is chosen, since
        // closing this side only hides its pages.
        _lock = App.Create<LockPanel>().ShownWhen(() => _page != CreatePanelState.None && !profile.IsPlayerVip());
    }

    public void SetActive(bool state) => ShowPage(
        !state ? CreatePanelState.None : _settings.IsAdmin ? CreatePanelState.AfterCreatePanel : CreatePanelState.BeforeCreatePanel);

    public void ShowPage(CreatePanelState page)
    {
        _page = page;
        // None keeps the stored state, so closing this side does not erase what the join side has
        // recorded.
        _settings.PageState = page switch
        {
            CreatePanelState.BeforeCreatePanel => CustomGamePageState.BeforeCreate,
            CreatePanelState.AfterCreatePanel => CustomGamePageState.AfterCreate,
            _ => _settings.PageState,
        };
        _form.SetActive(page == CreatePanelState.BeforeCreatePanel);
        _table.SetActive(page == CreatePanelState.AfterCreatePanel);
    }

    protected override Node Build() => new() { _form, _table, _lock };

    protected override void OnEnable() => App.Create<CreateCustomGameParentPresenter>(this).Enable(WhileEnabled);
}
