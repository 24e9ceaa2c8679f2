/*
 * Checks how ServerGivenSettings.Apply turns a server record into the values in Statics, including
 * odd, blank and missing entries and the choice of tutorial clip by language.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Menu.Loading;
using Backgammon.Engine.Localization;
using Backgammon.Protocol;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Menu.Loading;

public sealed class ServerGivenSettingsTests
{
    [Fact]
    public void OddAndMissingValuesAreReadAsTheServerMeansThem()
    {
        using var host = new TestHost();
        // Read before the record is applied, since the test expects this value to survive it.
        var weight = Statics.BlotsFactor;

        ServerGivenSettings.Apply(ParamObject.FromJson("""
            {"ChatPlatform":"  ","undoOptionAvailable":2,"isFriendListActive":2,"AiBotNumber":1,"BlotsFactor":99.5}
            """));

        // The blank platform falls back to "sfs". The number 2 counts as on for the undo option
        // but as off for the friend list, so the two switches cannot share one reading.
        Assert.Equal(("sfs", true, false), (Statics.ChatPlatform, Statics.UndoOptionAvailable, Statics.IsFriendListActive));
        Assert.Equal((1, weight), (Statics.AiBotNumber, Statics.BlotsFactor));
        // None of these four has a key in the record, so they show the defaults.
        Assert.Equal((10, 0, true, false), (
            Statics.MaxAllowedVideoSeenIn1Day, Statics.UndoOptionPrice, Statics.AutoMoveAuthority, Statics.VideoTutorialActive));

        // The same factor was ignored while AiBotNumber was 1 and is taken now that it is 0.
        ServerGivenSettings.Apply(ParamObject.FromJson("""{"AiBotNumber":0,"BlotsFactor":99.5}"""));
        Assert.Equal(99.5, Statics.BlotsFactor);
    }

    [Theory]
    [InlineData(true, "/files/tutorial-fa.mp4")]
    [InlineData(false, "/files/tutorial-en.mp4")]
    public void TheTutorialIsTheClipOfTheLanguageChosenHere(bool persian, string clip)
    {
        using var host = new TestHost { Locale = persian ? Locale.Persian : Locale.English };

        // The record of a new account, worded in English before the server knows the player's language.
        ServerGivenSettings.Apply(ParamObject.FromJson("""
            {"VideoTutorialUrl":"/files/tutorial-en.mp4","VideoTutorialUrl_fa":"/files/tutorial-fa.mp4","VideoTutorialUrl_en":"/files/tutorial-en.mp4"}
            """));

        Assert.Equal((clip, true), (Statics.VideoTutorialUrl, Statics.VideoTutorialActive));
    }
}
