/*
 * Checks the drawn artwork and the two developer scenes that display it. The first test renders
 * each picture in ArtCatalogue straight to a bitmap; the others install a scene from DevScenes in
 * a TestHost and operate it by clicks, as a person would. Screenshots are taken along the way, but
 * the assertions rest on the state of the scene's own node.
 */
using System.Security.Cryptography;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.DevTools;
using Backgammon.DevTools.Art;
using Backgammon.DevTools.Countries;
using Backgammon.Protocol.Profile;
using Backgammon.Testing;
using SkiaSharp;

namespace Backgammon.Client.Tests.Look;

public sealed class ArtTests
{
    [Fact]
    public void EveryPictureLoadsAndDrawsSomethingOfItsOwn()
    {
        // Shared by all sheets, so a picture may not repeat one from another sheet either.
        var seen = new HashSet<string>();
        foreach (var sheet in ArtCatalogue.Sheets)
        {
            foreach (var (index, picture) in sheet.Index())
            {
                using var bitmap = new SKBitmap((int)picture.Size.Width, (int)picture.Size.Height);
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                picture.Draw(canvas, SKRect.Create(picture.Size));

                var digest = Convert.ToHexString(SHA256.HashData(bitmap.GetPixelSpan()));
                // Counts the share of pixels that are not fully transparent; more than a tenth
                // must be painted, which catches a picture that loads but draws almost nothing.
                Assert.True(bitmap.Pixels.Average(pixel => pixel.Alpha > 0 ? 1 : 0) > 0.1, $"{sheet.Key} {index} is next to empty.");
                Assert.True(seen.Add(digest), $"{sheet.Key} {index} repeats another picture.");
            }
        }

        Assert.Equal(36, Avatars.All.Count);
        // Indexes past the end wrap round, so 36 gives the first of the 36 avatars. An emoji index
        // of -1 gives the first emoji.
        Assert.Same(Avatars.Of(0), Avatars.Of(36));
        Assert.Same(Emojis.Of(0), Emojis.Of(-1));
    }

    [Fact]
    public void TheArtSceneTurnsThroughEverySheet()
    {
        using var host = new TestHost(DevScenes.All.Single(scene => scene.Name == "art").Install);
        host.Open("art");
        var sheet = host.Find<ContactSheet>();

        foreach (var pictures in ArtCatalogue.Sheets)
        {
            Assert.Equal(pictures.Key, sheet.Pictures.Key);
            host.Screenshot($"art-{pictures.Key.ToLowerInvariant()}");
            // The click turns to the next sheet, so the check at the top of the loop depends on
            // the scene following the catalogue's order.
            host.Click(sheet);
        }
    }

    [Fact]
    public void TheFlagSceneStepsRoundEveryCountryAndRunsThroughThemAll()
    {
        using var host = new TestHost(DevScenes.All.Single(scene => scene.Name == FlagTester.SceneName).Install);
        host.Open(FlagTester.SceneName);
        var tester = host.Find<FlagTester>();

        // The scene starts at the first country, so stepping back wraps to the last one, and Next
        // wraps forward again.
        tester.Previous();
        Assert.Equal(CountryCodes.cc_zw, tester.CountryCode);
        tester.Next();
        Assert.Equal((CountryCodes.cc_ad, true), (tester.CountryCode, host.Sees(TextFlag.NameOf(CountryCodes.cc_ad))));
        host.Screenshot("flags");

        // The button is found by its caption, which changes while a run is going; the later click
        // on the stop caption works only because of that.
        host.Click(FlagTester.TestFlagsText);
        host.Wait(3.7);
        Assert.Equal((CountryCodes.cc_as, FlagTester.StopTestFlagsText), (tester.CountryCode, tester.GetTestFlagsButtonText()));
        host.Wait(100);
        Assert.Equal((CountryCodes.cc_zw, FlagTester.TestFlagsText), (tester.CountryCode, tester.GetTestFlagsButtonText()));

        // The previous run ended on the last country. Starting again returns to the first, and the
        // immediate stop must hold it there.
        host.Click(FlagTester.TestFlagsText);
        host.Click(FlagTester.StopTestFlagsText);
        host.Wait(1);
        Assert.Equal(CountryCodes.cc_ad, tester.CountryCode);
    }
}
