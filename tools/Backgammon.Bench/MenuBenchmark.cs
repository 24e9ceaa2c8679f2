/*
 * Walks a signed-in client round the menu screens and times a fixed number of frames on each. The
 * world is first filled with other players, who give the leaderboards scores and the client
 * friends. Every visit starts and ends on the main menu, which the next one relies on to find its
 * buttons. All screens share one set of samples, so the figures describe the menus together.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Input;
using Backgammon.Engine.Localization;
using Backgammon.Server.Friends;
using Backgammon.Testing.Worlds;
using SkiaSharp;

namespace Backgammon.Bench;

/// <summary>
/// A whole client's frames at 1280x720 on the CPU on the busiest menu screens, each from its entrance on: the main menu, the stake
/// tiers, the shop, the leaderboards full of players and a list of friends.
/// </summary>
internal sealed class MenuBenchmark : IBenchmark
{
    private const int Others = 12;
    private const int WarmUpVisits = 1;
    private const int Visits = 3;
    private const int FramesAScreen = 120;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>
    /// Each button must be on the main menu and lead to the scene beside it, since the walk clicks
    /// the one and waits for the other.
    /// </summary>
    private static readonly (TextKey Button, string Scene)[] Screens =
    [
        (Texts.MainMenu.PlayOnline, Statics.SceneNames.League),
        (Texts.MainMenu.Shop, Statics.SceneNames.Shop),
        (Texts.MainMenu.Leaders, Statics.SceneNames.LeaderBoard),
        (Texts.MainMenu.Friends, Statics.SceneNames.FriendList),
    ];

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var world = new World(seed: 4);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var sara = world.SignUp("Sara", coins: 20_000);
        // Scores rise with the number, so no two players tie: the twelfth has 1200, 120 for the
        // day and 600 for the week.
        for (var other = 1; other <= Others; other++)
        {
            var player = world.SignUp($"Player {other}", edit: account => account with
            {
                Score = 100 * other,
                DailyScore = 10 * other,
                WeeklyScore = 50 * other,
            });
            world.Server.Get<Friendships>().Befriend(sara.Id, player.Id);
            world.Quit(player);
        }

        var samples = new Samples();
        for (var visit = 0; visit < WarmUpVisits + Visits; visit++)
        {
            // Drops the warm-up's samples. The three visits left give 3 x 5 screens x 120 frames =
            // 1800.
            if (visit == WarmUpVisits)
                samples = new Samples();
            Measure();
            foreach (var (button, scene) in Screens)
            {
                sara.Click(button);
                sara.WaitForScene(scene);
                Measure();
                sara.Press(Key.Escape);
                sara.WaitForScene(Statics.SceneNames.MainMenu);
            }
        }

        return [("menu_frame_ms_median", samples.Median), ("menu_frame_ms_p99", samples.P99)];

        // Adds to whichever samples the variable holds at the time, so replacing them above is
        // enough to start afresh.
        void Measure()
        {
            for (var frame = 0; frame < FramesAScreen; frame++)
            {
                samples.Measure(() =>
                {
                    world.RunFrame(Frame);
                    sara.App.Draw(surface.Canvas);
                });
            }
        }
    }
}
