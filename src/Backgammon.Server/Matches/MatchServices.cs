using Backgammon.Server.Core;
using Backgammon.Server.Matches.Rewards;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Matches;

/// <summary>What every match takes from the server around it.</summary>
public sealed record MatchServices(
    Scheduler Scheduler,
    TimeProvider Clock,
    Random Random,
    Settlement Settlement,
    ServerSettings Settings,
    ServerLog Log);
