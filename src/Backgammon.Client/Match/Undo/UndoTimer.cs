using Backgammon.Engine.Core;
using Backgammon.Engine.Timing;

namespace Backgammon.Client.Match.Undo;

/// <summary>Measures the time in which a turn's last move can still be taken back.</summary>
public sealed class UndoTimer(Clock clock, Lifetime lifetime) : Turns.Timer(clock, lifetime);
