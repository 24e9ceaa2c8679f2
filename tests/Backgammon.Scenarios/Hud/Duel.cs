/*
 * Sets up a world with two signed-up players and a running match between them. The constructor
 * returns while the opening roll is still to come; call Opened to get past it, or leave it out to
 * test that phase. Disposing the duel disposes the world.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Server.Matches;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Hud;

/// <summary>Sara, in Persian, against Tom, in English, so that one run pictures both languages.</summary>
internal sealed class Duel : IDisposable
{
    public const int Coins = 5000;

    public Duel(Func<MatchTerms, MatchTerms>? terms = null, int seed = 3)
    {
        World = new World(seed);
        Sara = World.SignUp("سارا", Language.Persian, Coins, account => account with { FlagCode = "ir", AvatarCode = 1, Level = 12 });
        Tom = World.SignUp("<b>Tom</b>", Language.English, Coins, account => account with { FlagCode = "gb", AvatarCode = 4 });
        foreach (var client in Both)
            client.Platform.Preferences.SetString(PrefKeys.GameLogId, "482915");
        // Sara is named the starter so that scenarios know whose turn comes first, which needs her
        // id and so her sign-up beforehand. The caller's change is applied last and may override
        // any of these terms.
        var league = World.MiddleLeague with { StarterId = Sara.Id };
        Terms = terms?.Invoke(league) ?? league;
        Table = World.StartMatch(Terms, Sara, Tom);
    }

    public World World { get; }

    public GameClient Sara { get; }

    public GameClient Tom { get; }

    public GameClient[] Both => [Sara, Tom];

    public MatchTerms Terms { get; }

    public MatchTable Table { get; }

    /// <summary>Waits until the first turn runs and the notices have gone.</summary>
    public Duel Opened()
    {
        Sara.WaitFor(Texts.Game.YOU_START);
        World.Wait(3);
        return this;
    }

    public void Screenshot(string name) => Array.ForEach(Both, client => client.Screenshot(name));

    public void Dispose() => World.Dispose();
}
