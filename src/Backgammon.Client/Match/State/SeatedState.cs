using System.Runtime.CompilerServices;
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.State;

/// <summary>What every match state does alike: it holds the seats, passes their changes on and notifies its own.</summary>
// A type built on this is an IGameState, which its listeners are handed.
public abstract class SeatedState
{
    private readonly List<PlayerState> _players = [];

    public event PlayerStateChangedEventHandler? PlayerPropertyChanged;

    public event GameStateChangedEventHandler? PropertyChanged;

    public IReadOnlyList<PlayerState> Players => _players;

    public PlayerState? PlayerWhoHasTheTurn => GetPlayer(Turn);

    public abstract string Turn { get; set; }

    public abstract string LocalPlayerId { get; set; }

    public abstract int[] BoardState { get; set; }

    protected List<PlayerState> Seats => _players;

    public void OnPropertyChanged(string propertyName)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(PropertyChanged))
            Guard.Run(() => handler((IGameState)this, propertyName));
    }

    public PlayerState? GetPlayer(string playerId) => _players.Find(player => player.Id == playerId);

    public PlayerState? GetOppositionPlayer(string playerId) => _players.Find(player => player.Id != playerId);

    /// <summary>True unless the local seat is on the bar before six closed points of the other side.</summary>
    public bool CanRollDice()
    {
        if (BoardState[Slot.Bar] == 0)
            return true;
        if (GetPlayer(LocalPlayerId) is not { } player)
        {
            Log.Info("Error");
            return true;
        }

        if (!Position.IsShutOut(BoardHelper.GetBoardWithPlayerColor([.. BoardState], player.PieceColor)))
            return true;
        Log.Info("Cant Roll Dice");
        return false;
    }

    /// <summary>Seats a player's record, whose changes are passed on from then, and notifies the seats.</summary>
    protected void Seat(PlayerState seat)
    {
        seat.PropertyChanged += OnPlayerPropertyChanged;
        _players.Add(seat);
        OnPropertyChanged(nameof(Players));
    }

    /// <summary>Stores a value and notifies its name, unless it equals the one held.</summary>
    protected void Set<T>(ref T field, T value, [CallerMemberName] string property = "")
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        OnPropertyChanged(property);
    }

    private void OnPlayerPropertyChanged(PlayerState state, string property)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(PlayerPropertyChanged))
            Guard.Run(() => handler(state, property));
    }
}
