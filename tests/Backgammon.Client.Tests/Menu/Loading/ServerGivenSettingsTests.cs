using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Menu.Loading;
using Backgammon.Protocol;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Menu.Loading;

public sealed class ServerGivenSettingsTests
{
    [Fact]
    public void OddAndMissingValuesAreReadAsTheServerMeansThem()
    {
        using var host = new TestHost();
        var weight = Statics.BlotsFactor;

        ServerGivenSettings.Apply(ParamObject.FromJson("""
            {"ChatPlatform":"  ","undoOptionAvailable":2,"isFriendListActive":2,"AiBotNumber":1,"BlotsFactor":99.5}
            """));

        Assert.Equal(("sfs", true, false), (Statics.ChatPlatform, Statics.UndoOptionAvailable, Statics.IsFriendListActive));
        Assert.Equal((1, weight), (Statics.AiBotNumber, Statics.BlotsFactor));
        Assert.Equal((10, 0, true, false), (
            Statics.MaxAllowedVideoSeenIn1Day, Statics.UndoOptionPrice, Statics.AutoMoveAuthority, Statics.VideoTutorialActive));

        ServerGivenSettings.Apply(ParamObject.FromJson("""{"AiBotNumber":0,"BlotsFactor":99.5}"""));
        Assert.Equal(99.5, Statics.BlotsFactor);
    }
}
