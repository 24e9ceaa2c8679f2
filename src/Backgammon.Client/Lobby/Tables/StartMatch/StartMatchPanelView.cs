using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Lobby.Tables.Widgets;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Tables.StartMatch;

/// <summary>The two players face each other over the prize, while a stamp counts down to the match.</summary>
public sealed partial class StartMatchPanelView : View, IStartMatchPanelView
{
    private readonly StartMatchPanelPresenter _presenter;
    private readonly CustomGameSettings _settings;
    private readonly GameSounds _sounds;
    private readonly Node _bg = Image.Fill(Backdrops.Ground);
    private readonly VersusLight _light = [];
    private readonly Node _panel = [];
    private readonly VersusBanner _banner = [];
    private readonly VersusSeat _admin = [];
    private readonly VersusSeat _opp = [];
    private readonly Image _versus = new(Emblems.Versus, 250);
    private readonly LevelStar _number = new(size: 200);
    private readonly Node _stamp = new Node().Centered();
    private readonly Image _heap = new Image().Sized(170, 100);
    private readonly Label _reward = new Label(style: TextStyles.Display).Colored(Palette.Gold);

    public StartMatchPanelView(CustomGameSettings settings, GameSounds sounds)
    {
        (_settings, _sounds, _presenter) = (settings, sounds, App.Create<StartMatchPanelPresenter>(this));
        (Active, TakesPointer, SortOrder) = (false, true, Modal.Layer + 1);
    }

    public void InitPanel()
    {
        var table = _settings.CustomRoomInfo;
        _admin.Show(table.Admin);
        _opp.Show(table.Opp);
        (_reward.Text, _heap.Picture) = (table.Terms.CoinReward, TableCard.HeapOf(table.Terms.CoinReward));
        _bg.Alpha = _light.Alpha = _panel.Alpha = _banner.Heat = 0;
        _light.Cover = null;
    }

    public void StartContDown() => CountDown(WhileEnabled).Forget();

    public void StopContDown()
    {
        Log.Info("Counting Stopped");
        Active = false;
    }

    protected override Node Build()
    {
        _stamp.AddRange([_versus.Centered(), _number.ShowRank(1).Centered()]);
        _banner.AddRange([new Row(280) { _admin, _opp }.Centered(), _stamp]);
        _panel.Add(new Column(Theme.Gap)
        {
            _banner.Sized(null, 340),
            new Panel(Theme.DialogRadius)
            {
                new Row(Theme.Padding) { _heap, new Column { new Label(Texts.FriendGame.Prize, TextStyles.Subheading), _reward } },
            }.Trimmed().Padded(new Insets(Theme.Padding, Theme.SmallGap, Theme.Margin, Theme.SmallGap)).Aligned(Align.Center),
        }.Aligned(null, Align.Center));
        return new Node { _bg, _light, _panel };
    }

    protected override void OnEnable() => _presenter.Enable(WhileEnabled);

    // Let through, the back key would take the player off the screen after the server has started his match, which he'd never reach.
    protected override bool OnBackKey() => true;
}
