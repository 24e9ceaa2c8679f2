using Backgammon.Client.Lobby.Tables.Create;
using Backgammon.Client.Lobby.Tables.Join;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.StartMatch;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Look;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Client.Social.Chat;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.Tables;

/// <summary>The tabs, the side that is chosen, and the lobby's chat.</summary>
public sealed class CustomGamePanelView : View, ICustomGamePanelView
{
    private const float PageWidth = 1216;
    private const float PageHeight = 480;
    private const float BarHeight = 48;
    private const float Spacing = 12;

    // How far a taller window such as a 4:3 one may stretch the chosen side before the page is centred.
    private const float TallestPage = 640;

    private readonly CustomGamePanelPresenter _presenter;
    private readonly StartMatchPanelView _versus;
    private readonly TableFeedback _feedback;
    private readonly ChatView _chat;
    private readonly CreateCustomGameParentView _createSide;
    private readonly JoinCustomGameParentView _joinSide;
    private readonly TabButtonView _createTab;
    private readonly TabButtonView _joinTab;

    public CustomGamePanelView(StartMatchPanelView versus, TableFeedback feedback, ChatView chat, CustomGameSettings settings)
    {
        (_versus, _feedback, _chat, _presenter) = (versus, feedback, chat, App.Create<CustomGamePanelPresenter>(this));
        (_createSide, _joinSide) = (App.Create<CreateCustomGameParentView>(), App.Create<JoinCustomGameParentView>());
        _createTab = new TabButtonView(Texts.FriendGame.CreateTab, Icons.Crown, _presenter.OnCreateTab);
        _joinTab = new TabButtonView(Texts.FriendGame.JoinTab, Icons.Users, _presenter.OnJoinTab);

        // The looks the scene opens with, which showing it keeps for a seated guest or one back from a guest's match.
        _joinSide.ShowPage(settings.IsOpponent ? JoinPanelState.AfterJoinPanel : JoinPanelState.TablesPanel);
        _joinTab.SetState(true);
    }

    public ICreateCustomGameParentView CreateSide => _createSide;

    public IJoinCustomGameParentView JoinSide => _joinSide;

    public ITabButtonView CreateTab => _createTab;

    public ITabButtonView JoinTab => _joinTab;

    public void ShowStartMatchPanel() => _versus.Active = true;

    public void StartChat() => _chat.Initialize();

    public void OnBackButton() => _presenter.OnBackButton();

    protected override Node Build() => new Column(Spacing)
    {
        new Node
        {
            new ScreenTitle(Texts.FriendGame.Title),
            new Well { new Row(4) { _joinTab.Growing(), _createTab.Growing() } }.Padded(4).Sized(300, 48).Aligned(Align.Start),
        }.Sized(null, BarHeight),
        new Node { _createSide, _joinSide }.With(page => page.MinHeight = PageHeight).Growing(),
        new Node
        {
            new Well(radius: 22)
            {
                new Row(12) { new Icon(Icons.Lightbulb, 22, Palette.Brass), new Label(Texts.FriendGame.Tip, TextStyles.Muted) },
            }.Padded(Insets.Symmetric(Theme.Gap, 0)).Aligned(Align.Start),
        }.Sized(null, BarHeight).Spaced(_chat.FootRoom),
    }.Sized(PageWidth, null).With(page => page.MaxHeight = TallestPage + 2 * (BarHeight + Spacing)).Aligned(Align.Center, Align.Stretch);

    protected override void OnEnable() => _presenter.Enable(WhileEnabled);

    // Were the player to leave while he waits, the answer would find nobody to hear it.
    protected override bool OnBackKey() => _feedback.Overlay.Active;
}
