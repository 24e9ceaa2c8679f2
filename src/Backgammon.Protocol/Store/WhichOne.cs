namespace Backgammon.Protocol.Store;

/// <summary>What a video is watched for: the type of an ad unit, and of its reward. The names are the placements in analytics.</summary>
public enum WhichOne
{
    FreeCoin = 0,
    SpecialGameplay = 1,
    DailyReward = 3,
    None = 4,
}
