using System.Runtime.CompilerServices;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.State;

/// <summary>One seat of the match. A setter notifies with its property's name when the value changes.</summary>
public sealed class PlayerState
{
    /// <summary>The name under which a correction of the hint count is notified.</summary>
    public const string ManualRemainingHints = nameof(ManualRemainingHints);

    private int _remainHints;

    public event PlayerStateChangedEventHandler? PropertyChanged;

    public string Id { get; set => Set(ref field, value); } = "";

    public int RemainHints { get => _remainHints; set => Set(ref _remainHints, value); }

    /// <summary>+1 for White, -1 for Black: the sign of this seat's checkers on the board.</summary>
    public int PieceColor { get; set => Set(ref field, value); }

    public string PieceId { get; set => Set(ref field, value); } = "";

    public string BoardId { get; set => Set(ref field, value); } = "";

    public string AvatarId { get; set => Set(ref field, value); } = "";

    public int Level { get; set => Set(ref field, value); }

    public string Flag { get; set => Set(ref field, value); } = "";

    public string Name { get; set => Set(ref field, value); } = "";

    /// <summary>Seconds left to come back after a lost connection.</summary>
    public int ExtraTime { get; set => Set(ref field, value); }

    public int Score { get; set => Set(ref field, value); }

    /// <summary>The seat plays for a double score, and may undo in any match.</summary>
    public bool AdWatched { get; set => Set(ref field, value); }

    public bool IsVip { get; set => Set(ref field, value); }

    public int XpGained { get; set => Set(ref field, value); }

    /// <summary>A bot plays this seat.</summary>
    public bool IsNpc { get; set => Set(ref field, value); }

    public int Coin { get; set => Set(ref field, value); }

    /// <summary>This seat starts the current round. Silent.</summary>
    public bool IsStarterPlayer { get; set; }

    public void UpdateRemainHintsManually(int remainHints)
    {
        _remainHints = remainHints;
        Notify(ManualRemainingHints);
    }

    public override string ToString() =>
        $"Player is => Name: {Name} , Id: {Id} , PieceColor: {PieceColor} , IsStarterPlayer: {IsStarterPlayer} , PieceId: {PieceId} , "
        + $"BoardId: {BoardId} , AvatarId: {AvatarId} , Level: {Level}, isNpc: {IsNpc}, Coin: {Coin}";

    /// <summary>The same player as he sits down: not observed, not the starter, with no xp gained.</summary>
    internal PlayerState CopyForSeat()
    {
        var copy = (PlayerState)MemberwiseClone();
        copy.PropertyChanged = null;
        (copy.XpGained, copy.IsStarterPlayer) = (0, false);
        return copy;
    }

    private void Set<T>(ref T field, T value, [CallerMemberName] string property = "")
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Notify(property);
    }

    private void Notify(string property)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(PropertyChanged))
            Guard.Run(() => handler(this, property));
    }
}
