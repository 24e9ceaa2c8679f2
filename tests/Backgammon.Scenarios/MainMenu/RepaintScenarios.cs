/*
 * Two clients are led through the menu, the league tiers, the shop, the leaders and the friends
 * list, and Watch follows each stop. Watch runs the world frame by frame, lets a RepaintCheck draw
 * each one, and at intervals asks it for stale pixels. The newcomer covers the arrow, the
 * signed-up player the round trips.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Input;
using Backgammon.Testing;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.MainMenu;

/// <summary>The window draws only what changed onto the last frame; on the real screens that must look as a whole frame does.</summary>
public sealed class RepaintScenarios
{
    /// <summary>
    /// Four looks of 20 frames each make 80 frames per stop, so passing animations are compared at
    /// several moments and not only at rest.
    /// </summary>
    private const int FramesALook = 20;
    private const int Looks = 4;

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void TheMenusDrawnChangeByChangeLeaveNoStalePixels(Language language)
    {
        // The limit of 0 skips the video offer, so the arrow is there to be watched straight away.
        using var world = new World(settings: """{ "interface": { "tutorialMaxLevel": 0 } }""");
        var sara = world.Launch(language);
        sara.ChooseNewAccount();
        sara.EnterMenu();
        Watch(sara, "the newcomer's arrow");
        sara.Click(Texts.MainMenu.PlayOnline);
        sara.WaitForScene(Statics.SceneNames.League);
        Watch(sara, "the tiers");

        var arash = world.SignUp("Arash", language);
        foreach (var (button, scene) in new[]
        {
            (Texts.MainMenu.Shop, Statics.SceneNames.Shop),
            (Texts.MainMenu.Leaders, Statics.SceneNames.LeaderBoard),
            (Texts.MainMenu.Friends, Statics.SceneNames.FriendList),
        })
        {
            arash.Click(button);
            Watch(arash, scene);
            arash.Press(Key.Escape);
            Watch(arash, $"the way back from {scene}");
        }

        void Watch(GameClient client, string what)
        {
            using var check = new RepaintCheck(client.App);
            for (var look = 0; look < Looks; look++)
            {
                for (var frame = 0; frame < FramesALook; frame++)
                {
                    world.RunFrame(TestHost.FrameTime);
                    // Drawing after each single frame matters: changes must pile up on the same
                    // picture for a leftover to survive until the comparison.
                    check.Draw();
                }

                Assert.True(check.StalePixels() is [], $"In {what}: {string.Join("; ", check.StalePixels())}.");
            }
        }
    }
}
