namespace Backgammon.Server.Settings;

/// <summary>The limits and charges of custom tables.</summary>
public sealed record TableSettings(
    int MinLevel,
    int MinFee,
    int MaxFee,
    int FeeStep,
    bool UndoAvailable,
    int UndoPrice,
    int CommissionStart,
    int CommissionPercent);
