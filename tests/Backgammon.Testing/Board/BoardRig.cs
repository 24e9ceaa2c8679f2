using System.Numerics;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Dice;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;
using Backgammon.Engine.Scenes;
using Backgammon.Rules;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Testing.Board;

/// <summary>A laid-out board with its dice and match state, but no rules, HUD or network. The local player is White.</summary>
public sealed class BoardRig : TestHost
{
    public const string Me = "me";
    public const string Rival = "rival";

    private const string Scene = "Board";

    /// <param name="portrait">What the screen flag says when the match starts, as a match left in portrait leaves it.</param>
    public BoardRig(int[]? position = null, int skin = 0, int seed = 1, bool portrait = false) : base(Install, seed: seed)
    {
        Open(Scene);
        ScreenManager.IsScreenOrientationPortrait = portrait;
        State.LocalPlayerId = Me;
        State.AddPlayer(new PlayerState { Id = Me, PieceColor = 1, BoardId = $"board{skin}", PieceId = $"piece{skin}" });
        State.AddPlayer(new PlayerState { Id = Rival, PieceColor = -1, PieceId = $"piece{skin}" });
        State.InitBoardState = position ?? Position.Start();
        App.Audio.Started += playback => Sounds.Add(playback.Clip.Name);
        Hub.OnSendReadyForFirstDice += () => Sent.Add("ReadyForFirstDice");
        Hub.OnSendReadyForNextRound += () => Sent.Add("ReadyForNextRound");
        Hub.OnSendRollDice += () => Sent.Add("RollDice");
        Hub.OnSendFinishTurn += (first, second) => Sent.Add($"FinishTurn {first} {second}");

        var isSetUp = false;
        Get<IBoardSpawner>().OnBoardSetup += () => isSetUp = true;
        Get<BareBoardScene>().StartMatch();
        WaitUntil(() => isSetUp);
        Step(2);
        Sounds.Clear();
    }

    public IGameState State => Get<IGameState>();

    public GameplayEventManager Hub => Get<GameplayEventManager>();

    public IBoardView Board => Get<IBoardSpawner>().GetBoardView()!;

    public ThreeDimensionalDicesView Dice => (ThreeDimensionalDicesView)Board.GetDiceView();

    /// <summary>The requests that the hub was given for the server.</summary>
    public List<string> Sent { get; } = [];

    public List<string> Sounds { get; } = [];

    public TileView Tile(int slot) => (TileView)Board.GetTiles()[slot];

    /// <summary>Starts the flight of a slot's top checker, and hands the checker out.</summary>
    public PieceView Move(int from, int to)
    {
        var piece = (PieceView)Tile(from).RemovePiece();
        var bearsOff = to is Slot.Tray or Slot.OpponentTray;
        if (bearsOff)
            piece.MoveOut(0.5f).Forget();
        piece.MoveToPosition(Tile(to).AddPiece(piece), mute: false, bearsOff ? MoveType.Out : MoveType.Normal).Forget();
        return piece;
    }

    /// <summary>Gives a player the next turn, as the server's record of it would.</summary>
    public void BeginTurn(string player, int dice1, int dice2)
    {
        State.TurnNumber++;
        (State.DiceValue, State.DiceState, State.IsTimeRunning) = ([dice1, dice2], [0, 0], true);
        State.Turn = player;
    }

    public void Turn(bool portrait)
    {
        var size = portrait ? Viewport.Portrait : Viewport.Landscape;
        Resize((int)size.X, (int)size.Y);
        ScreenManager.IsScreenOrientationPortrait = portrait;
        App.Signals.Fire(new ScreenSettings());
        Wait(0.6);
    }

    public Vector2 ToScreen(Vector2 world) => Get<ICameraView>().MainCamera.WorldToScreen(world);

    private static void Install(IServiceCollection services) => services.AddScene<BareBoardScene>(Scene)
        .Bind<GameState>().Bind<GameplayEventManager>()
        .Bind<SoundEffects>().Bind<NormalAudioEvent>().Bind<GameSounds>().Bind<CameraShakeSettings>()
        .AddBoard();
}
