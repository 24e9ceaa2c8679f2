namespace Backgammon.Client.Store.Ads.Networks;

/// <summary>One video that network C has loaded.</summary>
public interface IRewardedAd
{
    event Action? Closed, ImpressionRecorded;

    event Action<string>? Failed;

    bool CanShow { get; }

    void Show(Action rewarded);
}
