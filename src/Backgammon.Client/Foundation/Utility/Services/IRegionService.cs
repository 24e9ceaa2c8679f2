namespace Backgammon.Client.Foundation.Utility.Services;

/// <summary>Tells where the player is.</summary>
public interface IRegionService
{
    Task<Region> GetRegion();
}
