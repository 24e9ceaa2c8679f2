namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>Makes the initialiser of a network.</summary>
public interface IAdInitializerFactory
{
    AdInitializer Create(int platformType);
}
