using Backgammon.Testing;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Clip;

/// <summary>The scripted practice games of the clip: a player against the bot, at a pace a newcomer can follow.</summary>
internal static class Takes
{
    private const int FramesPerShot = 50 / Film.FramesPerSecond;
    private const double OpeningSeconds = 40;
    private const double SecondsBeforeEachAct = 0.6;
    private const double SecondsOnTheResult = 4;
    private const int Seed = 7;

    // The server's numbered position with the last checkers of each side.
    private const int LastCheckers = 2;

    public static void Opening(Film film, Language language) => Play(film, language, scenario: null, OpeningSeconds);

    public static void Ending(Film film, Language language) => Play(film, language, LastCheckers, double.MaxValue);

    private static void Play(Film film, Language language, int? scenario, double seconds)
    {
        using var world = new World(Seed);
        var player = world.SignUp("Sara", language);
        var table = scenario is { } number ? world.StartPractice(player, number) : world.StartPractice(player);
        var (frames, sinceAct, hand) = (0, 0.0, table[player]);
        player.Advance = elapsed =>
        {
            world.RunFrame(elapsed);
            if (frames++ % FramesPerShot == 0)
                film.Shoot(player);
        };

        var frameSeconds = TestHost.FrameTime.TotalSeconds;
        for (var shown = 0.0; shown < seconds && !table.IsOver; shown += frameSeconds)
        {
            if ((sinceAct += frameSeconds) >= SecondsBeforeEachAct && hand.Act())
                sinceAct = 0;
            else
                player.Advance(TestHost.FrameTime);
        }

        // The result panel is the last thing a newcomer sees of a match.
        player.Wait(table.IsOver ? SecondsOnTheResult : 0);
    }
}
