/*
 * Checks the data that a client is sent at login: that the keys are complete and typed as
 * expected, that the catalogues hold together, and that texts come in the account's language. Each
 * login builds the data anew, so a changed language shows only after logging in again. The last
 * test hangs handlers of its own on the building events to see that one failing contributor
 * doesn't take the others down.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Requests;
using Backgammon.Server.Connections;
using Backgammon.Server.Tests.Rig;
using Keys = Backgammon.Protocol.Account.StaticDataKeys;

namespace Backgammon.Server.Tests.Entry;

public sealed class StaticDataTests
{
    [Fact]
    public void EveryKeyIsSentWithTheTypeThatTheClientReads()
    {
        using var rig = new ServerRig();
        var data = rig.NewPlayer().StaticData;
        // Lists keys by the type of the raw value, in the order they were sent, so the comparisons
        // below are sensitive to order as well.
        string[] KeysOf<T>() => [.. data.Where(entry => entry.Value.Raw is T).Select(entry => entry.Key)];

        // Read by reflection, so a key added to the class is covered without touching the test.
        // This needs its public fields to be constants; the call throws for others.
        var everyKey = typeof(Keys).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        // These three may be absent; any other key that is missing fails here.
        Assert.Empty(everyKey.Except([Keys.Announcement, Keys.SpecialOffer, Keys.ChatSocketToken]).Except(data.Keys));
        Assert.Equal([Keys.InvitationTimerDurtion, Keys.ChatCoolDown], KeysOf<float>());
        Assert.Equal([Keys.IsFlagActive, Keys.AutoMoveAuthority, Keys.AutoMoveStartAuthority, Keys.ProbabilityScore], KeysOf<bool>());
        Assert.Equal((4, 5), (KeysOf<long>().Length, KeysOf<double>().Length));
        // The port is a number in nature but sent as text.
        Assert.Equal("9933", data.GetString(Keys.ChatSocketPort));
    }

    [Fact]
    public void TheShippedCataloguesFitTheGame()
    {
        using var rig = new ServerRig();
        var sara = rig.NewPlayer();
        var data = sara.StaticData;

        Assert.Equal(Enumerable.Range(0, 36), data.GetArray(Keys.AvatarsData).Objects.Select(row => row.GetInt(CatalogueKeys.EnumId)));
        Assert.Equal(6, data.GetArray(Keys.CardPacksData).Count);
        var firstTier = data.GetArray(Keys.LeaguesData).Objects.Single(row => row.GetString(CatalogueKeys.Name) == "League3");
        Assert.Equal((2, 0), (firstTier.GetInt(CatalogueKeys.LeagueId), firstTier.GetInt(CatalogueKeys.LimitMatchCount)));
        // A new account can pay for the first tier and has at least one coin left.
        Assert.InRange(firstTier.GetInt(CatalogueKeys.Entry), 1, sara.Account.Coin - 1);
    }

    [Fact]
    public void TextsFollowTheChosenLanguageAndCarryTheOther()
    {
        using var rig = new ServerRig();
        var tom = rig.NewPlayer();
        // Reads the data afresh on each call, so the same function serves before and after the
        // second login.
        ParamObject Hello() => tom.StaticData.GetArray(Keys.MessagesData).Objects.First();
        Assert.Equal("سلام!", Hello().GetString(CatalogueKeys.Message));

        Assert.True(tom.AskJson<Response>(LanguageCommands.ExtCmd, LanguageCommands.SetLanguageCmd, "enUP")!.Success);
        // The refused value must also leave the earlier choice alone, which the query after the
        // login confirms.
        Assert.False(tom.AskJson<Response>(LanguageCommands.ExtCmd, LanguageCommands.SetLanguageCmd, "<b>")!.Success);
        tom.LogIn();

        Assert.Equal("enUP", tom.AskJson<string>(LanguageCommands.ExtCmd, LanguageCommands.GetLanguageCmd));
        Assert.Equal("Hello!", Hello().GetString(CatalogueKeys.Message));
        Assert.Equal("سلام!", Hello().GetTranslation(CatalogueKeys.Message, "fa-IR"));
    }

    [Fact]
    public void TheTutorialIsInTheAccountsLanguageAndEnglishBeforeItHasOne()
    {
        using var rig = new ServerRig();
        var sara = rig.NewPlayer();
        // Without a language this is the text the client shows by itself; with one it is the
        // translation sent along.
        string Clip(string? language = null) => language is null
            ? sara.StaticData.GetString(Keys.VideoTutorialUrl)!
            : sara.StaticData.GetTranslation(Keys.VideoTutorialUrl, language);

        // Only the paths are compared, so the host in the address doesn't matter. Before a
        // language is chosen the tutorial is English, unlike the messages, which start in Persian.
        Assert.Equal(("/files/tutorial-en.mp4", "/files/tutorial-fa.mp4"), (new Uri(Clip()).AbsolutePath, new Uri(Clip("fa-IR")).AbsolutePath));

        sara.AskJson<Response>(LanguageCommands.ExtCmd, LanguageCommands.SetLanguageCmd, "fa-IR");
        sara.LogIn();
        Assert.Equal(("/files/tutorial-fa.mp4", "/files/tutorial-en.mp4"), (new Uri(Clip()).AbsolutePath, new Uri(Clip("enUP")).AbsolutePath));
    }

    [Fact]
    public void AFeatureThatFailsToContributeSpoilsNeitherTheLoginNorTheOthers()
    {
        using var rig = new ServerRig();
        var handlers = rig.Get<Handlers>();
        // The failing handler is added first, so the next one shows that building goes on after
        // it. All must be in place before the player is made, because his login builds the data.
        handlers.BuildingStaticData += (_, _) => throw new InvalidOperationException("broken");
        handlers.BuildingStaticData += (session, data) => data["mine"] = session.PlayerId;
        handlers.BuildingPlayerData += (_, data) => data["mine"] = true;

        var sara = rig.NewPlayer();

        Assert.Equal(sara.Id, sara.StaticData.GetInt("mine"));
        Assert.True(sara.PlayerData.GetBool("mine"));
        // The failure is logged exactly once, not swallowed.
        Assert.Equal(1, rig.Errors.RemoveAll(line => line.Contains("broken")));
    }
}
