namespace Backgammon.Client.Network.Screens;

/// <summary>The screen of the stake tiers, as the server's answers reach it.</summary>
public interface ILeagueScreen : ISearchOrigin;
