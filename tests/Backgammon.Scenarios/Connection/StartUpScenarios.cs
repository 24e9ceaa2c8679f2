/*
 * Follows the client from launch to the menu, or to the dialog that stops it. A start asks the
 * finders over HTTP for an address, connects, and then logs in or offers the account choice. The
 * tests bend one of these steps through the server's settings, the HTTP answers or the data kept
 * on the device, and restart the client where stored data matters. Answers set on a client's
 * platform have to be in place before the start reaches the step that reads them.
 */
using System.Net;
using System.Text;
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Menu.Loading;
using Backgammon.Client.Network.Account;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Status;
using Backgammon.Engine.Input;
using Backgammon.Engine.Localization;
using Backgammon.Protocol.Web;
using Backgammon.Server.Connections;
using Backgammon.Testing.Worlds;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Scenarios.Connection;

public sealed class StartUpScenarios
{
    /// <summary>
    /// The start of each finder request's address. The value after it differs, so tests match by
    /// this prefix.
    /// </summary>
    private const string Finders = "http://127.0.0.1:9933/?finder=";
    private const string CoordinatorFile = "http://127.0.0.1:9933/coordinator.json";

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void AFirstStartLeadsThroughANewAccountAndTheAgreementToTheMenu(Language language)
    {
        using var world = new World();
        var game = world.Launch(language);
        // The bar rests at 10 percent while the welcome dialog waits for an answer.
        game.WaitUntil(() => game.FindAll<LoadingBar>().Any(bar => bar.Percent == 10));

        // Someone who takes his time over a dialog must not be dropped as idle.
        game.Wait(90);
        game.Screenshot("loading-welcome");
        game.ChooseNewAccount();
        game.Wait(90);
        game.Screenshot("loading-agreement");
        Assert.Equal(100, game.Find<LoadingBar>().Percent);
        game.Click(Texts.Account.Accept);
        game.WaitForScene(Statics.SceneNames.MainMenu);

        Assert.Equal(language == Language.Persian, game.Locale.IsRightToLeft);
        Assert.Equal(world.AccountOf(game).Coin, game.Profile.Coin);
        Assert.True(game.Get<LeagueData>().Item(1).Entry > 0);
        var password = game.Get<StoredAccount>().Password!;
        var files = game.Platform.Folder.Files.Values.Select(Encoding.UTF8.GetString);
        // The password must not turn up in the client's log, the server's log or any file on the
        // device.
        Assert.All(
            [.. game.Log.Select(entry => entry.Message), .. world.ServerLog, .. files], text => Assert.DoesNotContain(password, text));

        // A returning player sees the bar and the hint with no dialog over them.
        game = world.Restart(game);
        // Waiting for 40 percent catches the bar in the middle of the start, before the menu
        // replaces it.
        game.WaitUntil(() => game.FindAll<LoadingBar>().Any(bar => bar.Percent >= 40));
        game.Screenshot("loading");
        game.WaitForScene(Statics.SceneNames.MainMenu);
    }

    [Fact]
    public void TheHintAndTheVersionWaitForTheServerToBeKnown()
    {
        using var world = new World();
        var game = world.SignUp("Tom");
        // The answer is valid JSON but holds no address, so the server stays unknown until the
        // client falls back on the stored one. That opens the span in which the hint and the
        // version must be missing.
        game.Platform.Http.Answer(Finders, "null", HttpStatusCode.OK);
        game = world.Restart(game);
        game.WaitForScene(Statics.SceneNames.Loading);
        game.Wait(2);
        Text[] hints = [Texts.TABLE1.HINT1, Texts.TABLE1.HINT2, Texts.TABLE1.HINT3];
        Assert.DoesNotContain(hints, game.Sees);
        Assert.DoesNotContain(game.ShownTexts, text => text.StartsWith("Version", StringComparison.Ordinal));

        game.WaitUntil(() => game.ShownTexts.Any(text => text.StartsWith("Version", StringComparison.Ordinal)));
        Assert.Contains(hints, game.Sees);
        game.WaitForScene(Statics.SceneNames.MainMenu);
    }

    [Fact]
    public void PlayersKeepTheirAccountsFromOneStartToTheNext()
    {
        using var world = new World();
        var sara = world.SignUp("Sara", Language.Persian, coins: 1234);
        var tom = world.SignUp("Tom");
        var id = sara.Id;

        sara = world.Restart(sara);
        sara.WaitForScene(Statics.SceneNames.MainMenu);
        // Ninety seconds without input show that an idle player in the menu keeps the connection
        // and the profile.
        world.Wait(90);

        Assert.Equal((id, "Sara", 1234, "fa-IR"), (sara.Id, sara.Profile.Name, sara.Profile.Coin, sara.Locale.Code));
        Assert.NotEqual(id, tom.Id);
        Assert.DoesNotContain(tom.Log, entry => entry.Message.Contains("Connecting To [Game]", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFindersAndTheLoginAreSentWhatTheServerReads()
    {
        using var world = new World();
        var machine = world.NewMachine();
        var forms = new List<string>();
        // The earlier responder is kept before it is replaced, because the new one records the
        // form and then passes the request on to it.
        var answer = machine.Platform.Http.Respond;
        machine.Platform.Http.Respond = async (request, cancellation) =>
        {
            if (request.RequestUri!.Query.StartsWith("?finder=", StringComparison.Ordinal))
                forms.Add(await request.Content!.ReadAsStringAsync(cancellation));
            return await answer(request, cancellation);
        };
        var game = world.Launch(machine);
        game.ChooseNewAccount();
        game.EnterMenu();
        game = world.Restart(game);
        game.WaitForScene(Statics.SceneNames.MainMenu);

        // A new device has no id to send; the other fields always go.
        string[] Fields(string form) => [.. form.Split('&').Select(field => field[..field.IndexOf('=')])];
        // Each start sends three finder requests, so two starts give six. The first form comes
        // from the new device, the last from the restart, when the id is known.
        Assert.Equal(6, forms.Count);
        Assert.Equal(["v", "t", "l", "o", "m", "d"], Fields(forms[0]));
        Assert.Equal(["u", "v", "t", "l", "o", "m", "d"], Fields(forms[^1]));
        Assert.Contains($"u={game.Id}&", forms[^1], StringComparison.Ordinal);

        // The server keeps the parameters of the login, less the password and the device.
        var login = world.Server.Get<OnlinePlayers>().Find(game.Id)!.LoginParams;
        // Names, order and runtime types are all compared, so renaming, moving or retyping a login
        // parameter on the client breaks this test.
        Assert.Equal(
            [
                ("annId", typeof(int)), ("clientVersion", typeof(int)), ("clientDataVersion", typeof(int)), ("timezone", typeof(string)),
                ("Market", typeof(string)), ("isNewUser", typeof(int)), ("RequestVersion", typeof(int)), ("Platform", typeof(string)),
            ],
            login.Select(entry => (entry.Key, entry.Value.Raw!.GetType())));
        Assert.Equal(
            ("GooglePlay", "Android", 1, 1),
            (login.GetText("Market"), login.GetText("Platform"), login.GetInt("isNewUser"), login.GetInt("RequestVersion")));
    }

    [Fact]
    public void TheOlderSignUpRequestMakesAnAccountToo()
    {
        using var world = new World();
        var game = world.Launch();
        game.WaitFor(Texts.Account.NewAccount);

        // The request is sent directly instead of through the account dialog, and the start must
        // carry on to the menu just the same.
        game.Network.RegisterNewUser();
        game.EnterMenu();

        Assert.Equal(game.Profile.Name, world.AccountOf(game).Name);
    }

    [Fact]
    public void DecliningTheAgreementQuitsAndTheNextStartAsksAgain()
    {
        using var world = new World();
        var game = world.Launch();
        game.ChooseNewAccount();
        game.WaitFor(Texts.Account.Decline);
        game.Click(Texts.Account.Decline);
        // The quit does not have to come in the same frame as the click, hence the short wait.
        game.Wait(0.6);
        Assert.True(game.Platform.Window.HasQuit);

        // The second start comes to the agreement with no account choice in between, so the
        // refusal is not remembered as an acceptance.
        world.Restart(game).WaitFor(Texts.Account.Accept);
    }

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void AnOptionalUpdateCanBeFetchedOrPutOff(Language language)
    {
        // Only the latest version is raised to 99, not the minimum, so the client is told of an
        // update but may still play.
        using var world = new World(settings: """{ "access": { "latestClientVersion": 99 } }""");
        var game = world.Launch(language);
        game.WaitFor(Texts.Loading.SoftUpdate);
        game.Click(Texts.Loading.Update);
        game.Wait(0.5);
        game.Screenshot("loading-soft-update");
        Assert.Equal(Statics.MarketUrl, Assert.Single(game.Platform.Intents).Url);

        // Fetching the update leaves the dialog open, so the same run can go on to put it off.
        game.Click(Texts.Loading.Later);
        game.ChooseNewAccount();
        game.EnterMenu();
    }

    /// <summary>
    /// Each row gives a setting, its value and the text key expected. A server without room shows
    /// the same text as one under maintenance.
    /// </summary>
    [Theory]
    [InlineData("minClientVersion", "99", "HardUpdate")]
    [InlineData("maintenance", "true", "Maintenance")]
    [InlineData("maxPlayers", "0", "Maintenance")]
    public void ARefusalStopsAtItsDialog(string setting, string value, string text)
    {
        // With two dollar signs, only double braces are filled in. The first row gives { "access":
        // { "minClientVersion": 99 } }.
        using var world = new World(settings: $$"""{ "access": { "{{setting}}": {{value}} } }""");
        GameClient[] games = [world.Launch(Language.Persian), world.Launch(Language.English)];
        // The long wait shows that the refusal stays up and that no connection-lost dialog takes
        // its place.
        world.Wait(90);

        foreach (var game in games)
        {
            // The back key must not get the player past the refusal.
            game.Press(Key.Escape);
            game.Wait(0.5);
            game.Screenshot($"loading-{setting.ToLowerInvariant()}");
            Assert.True(game.Sees(new TextKey("Loading", text)));
            Assert.False(game.Network.IsConnected() || game.Sees(Texts.Connection.LostTitle));
            game.Click(Texts.Connection.Exit);
            Assert.True(game.Platform.Window.HasQuit);
        }
    }

    [Fact]
    public void ARefusedLoginShowsTheFittingDialog()
    {
        using var world = new World(settings: """{ "access": { "maxPlayers": 1 } }""");
        // The late client gets as far as the account choice before Tom takes the only place. The
        // refusal therefore meets its login and not its first contact with the server.
        var late = world.Launch();
        late.WaitFor(Texts.Account.NewAccount);
        var first = world.SignUp("Tom");

        late.ChooseNewAccount();
        late.WaitFor(Texts.Loading.Maintenance);

        // Tom's leaving frees the place, so the same client can get in with a retry and needs no
        // restart.
        world.Quit(first);
        late.Click(Texts.Common.Retry);
        late.EnterMenu();
    }

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void WithoutAServerTheRetryWorksOnceThereIsOne(Language language)
    {
        using var world = new World();
        // The server stops before the launch, so this client has never had a connection to lose.
        // It ends in the loading screen's own network message.
        world.StopServer();
        var game = world.Launch(language);
        game.WaitFor(Texts.Loading.Connecting);
        game.Screenshot("loading-connecting");
        game.WaitFor(Texts.Game.CHECK_NET);
        game.Wait(0.5);
        game.Screenshot("loading-no-server");

        world.StartServer();
        game.Click(Texts.Common.Retry);
        game.ChooseNewAccount();
        game.EnterMenu();
    }

    [Theory]
    [InlineData("""{"ip":"","port":9933}""", HttpStatusCode.OK)]
    [InlineData("<html>", HttpStatusCode.OK)]
    [InlineData("null", HttpStatusCode.OK)]
    public void AUselessFinderAnswerLeavesTheStoredAddressInUse(string body, HttpStatusCode status)
    {
        using var world = new World();
        // The sign-up start stores a good address. The restart then gets an answer with an empty
        // ip, one that is not JSON, or a JSON null, and none of them may overwrite it.
        var game = world.SignUp("Tom");
        game.Platform.Http.Answer(Finders, body, status);

        game = world.Restart(game);
        game.WaitForScene(Statics.SceneNames.MainMenu);

        Assert.Equal("127.0.0.1", game.Platform.Preferences.GetString("ServerIp"));
    }

    [Fact]
    public void AFindersNoticeSentWithAnErrorStatusIsShownAsSent()
    {
        using var world = new World();
        var game = world.Launch(Language.English);
        // The body has to be read in spite of the 503 status. Its mode becomes the title, msg the
        // text, btn the label of the button and url the link it opens.
        game.Platform.Http.Answer(
            Finders, """{"mode":"Maintenance","msg":"Back at noon.","url":"https://example.com/news","btn":"News"}""",
            HttpStatusCode.ServiceUnavailable);
        game.Wait(30);

        Assert.True(game.Sees("Maintenance") && game.Sees("Back at noon."));
        game.Click("News");
        Assert.Equal(["https://example.com/news"], game.Platform.OpenedLinks);
        Assert.False(game.Network.IsConnected());
    }

    [Fact]
    public void ANoticeInTheTenthSecondComesAfterTheStoredAddressIsTaken()
    {
        using var world = new World();
        var game = world.SignUp("Tom");
        // Every finder request waits on this one source, so the test decides when they are all
        // answered.
        var (asked, notice) = (0, new TaskCompletionSource());
        var others = game.Platform.Http.Respond;
        game.Platform.Http.Respond = async (request, cancellation) =>
        {
            if (!request.RequestUri!.AbsoluteUri.StartsWith(Finders, StringComparison.Ordinal))
                return await others(request, cancellation);
            asked++;
            await notice.Task;
            return new HttpResponseMessage { Content = new StringContent("""{"mode":"Maintenance","msg":"Back at noon."}""") };
        };

        game = world.Restart(game);
        // Three requests are one start's full set, so the 9.5 seconds begin once all of them are
        // waiting.
        game.WaitUntil(() => asked == 3);
        game.Wait(9.5);

        // The answers come back through the HTTP stack on other threads: the game's clock waits for them.
        notice.SetResult();
        // Frames of zero length handle arriving answers without moving game time. The clock stays
        // at 9.5 seconds however long the other threads take, up to ten real seconds.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.RunFrame(TimeSpan.Zero);
                return game.FindAll<StatusDialog>().Any();
            },
            TimeSpan.FromSeconds(10)));
        game.WaitFor("Back at noon.");

        // Nobody closes the notice, yet the menu is reached, so a notice this late does not hold
        // up the start.
        game.WaitForScene(Statics.SceneNames.MainMenu);
    }

    [Fact]
    public void AFindersNoticeStopsTheStartInTheLanguageItNames()
    {
        using var world = new World();
        var game = world.Launch(Language.English);
        // The answer carries both a good address and a notice. The notice wins and the client does
        // not connect, but the address is stored all the same, as the last check shows.
        game.Platform.Http.Answer(Finders, """
            {"ip":"127.0.0.1","port":9933,"mode":"اسباب‌کشی","msg":"بازی به نشانی تازه‌ای رفته است.","url":"https://example.com/news",
             "btn":"بخوانید","languageSentbyServerFinder":"fa-IR"}
            """);
        game.Wait(30);
        game.Screenshot("loading-notice");
        game.Click("بخوانید");

        // The client was launched in English, so the change of direction comes from the language
        // named in the answer.
        Assert.True(game.Locale.IsRightToLeft);
        Assert.Equal(["https://example.com/news"], game.Platform.OpenedLinks);
        Assert.False(game.Network.IsConnected());
        var stored = game.Platform.Preferences;
        Assert.Equal(("127.0.0.1", "coordinator"), (stored.GetString("ServerIp"), stored.GetString("Type")));
    }

    /// <summary>
    /// With null the coordinator file keeps the answer the World gives it, and the start succeeds.
    /// The other rows replace it with something unusable, and the start ends in the network
    /// message.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("""{"ip":"","port":0}""")]
    public void ADeadAddressFallsBackOnTheCoordinatorFile(string? brokenFile)
    {
        using var world = new World();
        var game = world.Launch();
        // Port 1 has no game server behind it, so the address reads well and fails only on
        // connecting.
        game.Platform.Http.Answer(Finders, """{"ip":"127.0.0.1","port":1}""");
        if (brokenFile is not null)
        {
            game.Platform.Http.Answer(CoordinatorFile, brokenFile);
            game.WaitFor(Texts.Game.CHECK_NET);
            return;
        }

        game.ChooseNewAccount();
        game.EnterMenu();
        // The port in use is now the default one, so it came from the file and not from the
        // finders' port 1.
        Assert.Equal(ServerAddress.DefaultPort, game.Get<ServerConfig>().GamePort);
    }

    [Fact]
    public void AnotherServerNeitherSeesNorErasesTheAccount()
    {
        using var world = new World();
        var game = world.SignUp("Tom");
        var id = game.Id;
        world.Quit(game);

        // The same port under another host name counts as another server, which is what keeps the
        // two accounts apart.
        var elsewhere = new ServerAddress("localhost", ServerAddress.DefaultPort);
        using (var other = new World { Install = services => services.AddSingleton(typeof(ServerAddress), elsewhere) })
        {
            // The visit joins the other world's network to the first client's platform, so both
            // servers meet the same stored data on one device. Being offered a new account shows
            // that Tom's was not seen.
            var visit = other.Launch(new Machine(other.Network, game.Platform));
            visit.ChooseNewAccount();
            visit.EnterMenu();
        }

        game = world.Launch(new Machine(world.Network, game.Platform));
        // Reaching the menu with no account choice shows that Tom's login was still stored after
        // the visit.
        game.WaitForScene(Statics.SceneNames.MainMenu);
        Assert.Equal((id, "Tom"), (game.Id, game.Profile.Name));
    }
}
