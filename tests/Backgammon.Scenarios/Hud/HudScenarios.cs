/*
 * Checks the display around a match: cards, clocks, switches, notices, sounds and the layout in
 * both orientations. A scenario sets up a Duel or a practice world, often with a start board that
 * forces the wanted situation within a few turns, and then compares each client's widgets with the
 * state its table holds. Server events that are hard to provoke are fed straight into a client's
 * GameplayEventManager, which leaves the server unaware of them. AssertInPlace is the shared
 * layout check and reads the orientation of the moment, so it has to run after any turn or resize
 * has settled.
 */
using System.Numerics;
using Backgammon.Client;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Dice;
using Backgammon.Client.Match.Hud;
using Backgammon.Client.Match.Hud.Cards;
using Backgammon.Client.Match.Hud.Settings;
using Backgammon.Client.Match.Hud.Sound;
using Backgammon.Client.Match.Hud.Timers;
using Backgammon.Client.Match.Hud.Toggles;
using Backgammon.Client.Match.Panels.Notices;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;
using Backgammon.Engine.Input;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Rules.Bots.Search;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;
using SkiaSharp;
using static Backgammon.Testing.Matches.Boards;

namespace Backgammon.Scenarios.Hud;

/// <summary>The cards, the clocks, the switches and the frame around a running match.</summary>
public sealed class HudScenarios
{
    [Fact]
    public void AMatchOpensWithItsNoticesAndATimeOutCostsAHintLight()
    {
        using var duel = new Duel();
        var (sara, tom) = (duel.Sara, duel.Tom);
        sara.WaitFor(Texts.Game.WaitFirstDice);
        sara.Wait(0.6);
        duel.Screenshot("hud-waiting");
        Assert.False(sara.CanClick(Texts.Game.AutoRoll));
        Assert.Empty(sara.FindAll<AutoMoveView>());
        sara.WaitFor(Texts.Game.YOU_START);
        tom.WaitFor(Texts.Game.OPP_START);
        sara.Wait(1.6);
        duel.Screenshot("hud-who-starts");
        sara.Wait(1);
        Assert.True(sara.CanClick(Texts.Game.AutoRoll));
        foreach (var client in duel.Both)
        {
            Assert.Empty(client.FindAll<BoardNotice>());
            // Both players paid the same fee from the same purse, so the reduced amount stands
            // once on each of the two cards.
            Assert.Equal(2, client.ShownTexts.Count(text => text == ((Text)(Duel.Coins - duel.Terms.Fee)).In(client.Locale)));
            // Tom's name holds markup on purpose: it has to appear letter by letter and not as
            // bold text.
            Assert.True(client.Sees("<b>Tom</b>"));
        }

        var ring = sara.OnCard<TimerView>(local: true);
        // At six seconds left the ring is still white. One and a half seconds later it has to be
        // red, so the alarm starts between these two looks.
        sara.WaitUntil(() => duel.Table[sara].State.CurrentTime == 6);
        Assert.Equal(SKColors.White, ring.Color);
        Assert.False(sara.OnCard<TimerView>(local: false).IsRunning);
        duel.Screenshot("hud");
        sara.Wait(1.5);
        Assert.True(ring.Color is { Red: 255, Green: < 40 });
        duel.Screenshot("hud-alarm");

        // Sara never moves. Tom's clock starting to run is the sign that her time ran out and the
        // turn was passed on.
        sara.WaitUntil(() => sara.OnCard<TimerView>(local: false).IsRunning);
        sara.Wait(4);
        // Running out of time costs Sara one of her three lights while Tom keeps his three, and
        // Tom's screen has to show the same loss on her card.
        Assert.Equal((2, 3), (sara.OnCard<HintLights>(local: true).Lit, sara.OnCard<HintLights>(local: false).Lit));
        Assert.Equal(2, tom.OnCard<HintLights>(local: false).Lit);
        Assert.Contains(duel.Terms.TurnSeconds, sara.Platform.Vibrations);
        duel.Screenshot("hud-timed-out");
    }

    [Fact]
    public void ACardIsFilledFromTheFirstTurnLogAndFilledAgainOnlyForANewLanguage()
    {
        using var duel = new Duel().Opened();
        var (sara, tom) = (duel.Sara, duel.Tom);
        Assert.Contains(tom.Find<AvatarView>(card => !card.LocalPlayer).Descendants(), part => part is Label { IsLive: true, Shown: "12" });

        // The name is changed behind the card's back. Two turns later the old one must still be
        // shown, and only the change of language makes the card read the state again.
        duel.Table[sara].State.Opponent!.Name = "Thomas";
        duel.Table.PlayUntil(() => duel.Table[sara].State.TurnNumber >= 2);
        Assert.True(sara.Sees("<b>Tom</b>"));
        sara.Locale = Locale.English;
        sara.Wait(0.2);
        Assert.True(sara.Sees("Thomas"));
    }

    [Fact]
    public void AtACustomTableEveryBotInsertionShowsTheOneNoticeInTheLanguageOfTheTime()
    {
        using var duel = new Duel(terms => terms with { Type = GameType.Custom }).Opened();
        var (sara, hub) = (duel.Sara, duel.Sara.Get<GameplayEventManager>());
        var tom = duel.Table[sara].State.Opponent!.Id;
        // The event is raised on Sara's client alone, and a second time below in another language.
        // The notice has to come back translated, in the same view and not in a second one.
        hub.InsertBotReceived(tom);
        sara.WaitFor(Texts.Game.BOT_INSERTION);
        var notice = sara.Find<BotInsertionPanelView>();
        sara.Wait(1.5);
        Assert.False(sara.Sees(Texts.Game.BOT_INSERTION));

        sara.Locale = Locale.English;
        hub.InsertBotReceived(tom);
        sara.WaitFor(((Text)Texts.Game.BOT_INSERTION).In(Locale.English));
        Assert.Same(notice, Assert.Single(sara.FindAll<BotInsertionPanelView>()));
    }

    [Fact]
    public void TheWholeWaitingPanelPulsesDownToNothingAndBackUntilTheOpeningRoll()
    {
        using var duel = new Duel();
        var sara = duel.Sara;
        sara.WaitFor(Texts.Game.WaitFirstDice);
        // Holding back Sara's traffic keeps the opening roll from reaching her, so the panel stays
        // up long enough to be measured.
        sara.Link.IsStalled = true;
        var panel = sara.Find<WaitForFirstDicePanelView>();
        var alphas = new List<float>();
        // Sixty samples 0.05 seconds apart cover three seconds, enough to catch the pulse close to
        // both of its ends.
        for (var step = 0; step < 60; step++)
        {
            sara.Wait(0.05);
            alphas.Add(panel.Alpha);
        }

        Assert.InRange(alphas.Min(), 0, 0.05f);
        Assert.InRange(alphas.Max(), 0.95f, 1);
        sara.Link.IsStalled = false;
        sara.WaitFor(Texts.Game.YOU_START);
    }

    [Fact]
    public void ANewLanguageShowsTheWhoStartsNoticeAgainWhichStillLeavesOnTime()
    {
        using var duel = new Duel();
        var sara = duel.Sara;
        sara.WaitFor(Texts.Game.YOU_START);
        var notice = sara.Find<FirstPlayerNotifView>();
        sara.Wait(1);
        sara.Locale = Locale.English;
        sara.Wait(0.05);
        // Just after the switch the notice is faint again, so it is faded in anew with the
        // translated text.
        Assert.InRange(notice.Alpha, 0, 0.5f);
        Assert.True(sara.Sees(((Text)Texts.Game.YOU_START).In(Locale.English)));
        // By now 1 + 0.05 + 1.3 = 2.35 seconds have passed since the notice came. It must be gone,
        // so fading in again doesn't lengthen its stay.
        sara.Wait(1.3);
        Assert.Empty(sara.FindAll<FirstPlayerNotifView>());
    }

    [Fact]
    public void NoShapeOfWindowLosesOrOverlapsTheHud()
    {
        (string Name, int Long, int Short)[] shapes =
            [("4x3", 1024, 768), ("3x2", 1080, 720), ("16x9", 1280, 720), ("18x9", 1440, 720), ("19x9", 1520, 720)];
        using var duel = new Duel().Opened();
        foreach (var client in duel.Both)
        {
            foreach (var portrait in new[] { false, true })
            {
                foreach (var (name, along, across) in shapes)
                {
                    // The two sides are swapped for the upright pass, so 1024 by 768 becomes 768
                    // by 1024.
                    client.Resize(portrait ? across : along, portrait ? along : across);
                    client.Wait(0.6);
                    AssertInPlace(client);
                    client.Screenshot($"hud-{(portrait ? "portrait" : "landscape")}-{name}");
                }
                client.Rotate();
                // The turn closes each pass, so the orientation is now the opposite of the one
                // just tested. The second pass thereby brings the client back to landscape before
                // the next client is tried.
                Assert.Equal(!portrait, ScreenManager.IsScreenOrientationPortrait);
                // The match id belongs to the landscape layout only: it is gone after the turn to
                // upright and there again after the turn back.
                Assert.Equal(portrait, client.FindAll<PrintMatchId>().Any());
                AssertInPlace(client);
            }
        }
    }

    [Fact]
    public void TheServersDefaultTurnsTheMatchUprightOnce()
    {
        using var world = new World();
        var player = world.SignUp("Sara");
        // The default has to be set before the match starts, because it is applied on the way in.
        // The later turn by hand must then hold and not be undone by it.
        Statics.IsPortraitDefaultScreenOrientation = true;
        world.StartPractice(player);
        player.Wait(5);
        Assert.True(player.Find<AvatarView>().IsWide);
        AssertInPlace(player);

        player.Rotate();
        Assert.False(player.Find<AvatarView>().IsWide);
    }

    [Fact]
    public void TheRotateButtonRestsWhileTheBoardTurnsAndFromABearOffToTheNextRound()
    {
        // With two checkers left on each side, the first bear-off comes within a few turns. Two
        // points to win keep a single round from ending the match, so that there is a next round
        // to wait for.
        using var duel = new Duel(terms => terms with { StartBoard = BoardOf((1, 2), (24, -2)), PointsToWin = 2 }).Opened();
        var (sara, state) = (duel.Sara, duel.Table[duel.Sara].State);
        bool CanRotate() => sara.CanClick(sara.FindAll<GlyphNode>().First(icon => icon.Glyph == Icons.RotateCwSquare));

        // Play stops at the first moment the button rests. The round and the score are still at
        // zero there, while the tray holds 14 or 15, one or two more than the 13 that were off at
        // the start.
        duel.Table.PlayUntil(() => !CanRotate(), seconds: 30);
        Assert.True(state is { RoundNumber: 0, LocalPlayer.Score: 0 });
        Assert.InRange(duel.Table[sara].Board[Slot.Tray], 14, 15);
        duel.Table.PlayUntil(() => state.RoundNumber == 1, seconds: 30);
        sara.Wait(1);
        Assert.True(CanRotate());

        // Clicks the icon directly, since the Rotate helper waits 1.5 seconds and would miss the
        // time in which the button rests.
        sara.Click(Icons.RotateCwSquare);
        Assert.False(CanRotate());
        sara.WaitUntil(CanRotate, seconds: 2);
    }

    [Fact]
    public void EachCardShowsItsCheckerAsTheBoardDrawsIt()
    {
        using var world = new World(3);
        var sara = world.SignUp("Sara", Language.English, Duel.Coins);
        var tom = world.SignUp("Tom", Language.Persian, Duel.Coins, account => account with { CardPackCode = 1 });
        var table = world.StartMatch(world.MiddleLeague with { StarterId = sara.Id }, sara, tom);
        sara.WaitFor(Texts.Game.YOU_START);
        world.Wait(3);

        foreach (var client in new[] { sara, tom })
        {
            foreach (var local in new[] { true, false })
            {
                var card = client.Find<AvatarView>(view => view.LocalPlayer == local).Descendants().OfType<Image>()
                    .Single(image => image.Picture is CheckerPicture);
                var state = table[client].State;
                // Colours come from each client's own state, so local and opponent are resolved
                // from that player's point of view before a checker of the same colour is looked
                // up on the board.
                var color = (local ? state.LocalPlayer : state.Opponent)!.PieceColor;
                var checker = client.Find<PieceView>(piece => piece.GetColor() == color);
                Assert.Equal(checker.Face, card.Picture);
            }
        }

        // Without this the comparisons above would also pass if both sides were drawn with the
        // same face.
        Assert.NotEqual(sara.Find<PieceView>(piece => piece.GetColor() > 0).Face, sara.Find<PieceView>(piece => piece.GetColor() < 0).Face);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ThrownDiceRestClearOfTheTallStacks(int seed)
    {
        // Tall stacks face each other across the strip where the opening dice come to lie, leaving only some of it open.
        int[] board = [0, 0, 0, 6, 5, 0, 0, 0, 0, 4, 0, 0, 0, 0, 0, -4, 0, 0, 0, 0, -5, -6, 0, 0, 0, 0, 0, 0];
        // Each side has 6 + 5 + 4 = 15 checkers, on entries that mirror each other: 3 and 21, 4
        // and 20, 9 and 15. The seed changes the throw, so the four cases try different resting
        // places.
        using var duel = new Duel(terms => terms with { StartBoard = board }, seed).Opened();
        var dice = duel.Sara.Find<ThreeDimensionalDicesView>();
        var clearance = new CheckerClearance(duel.Table[duel.Sara].State);

        foreach (var plane in dice.Planes)
        {
            var (camera, die) = (plane.Camera, plane.Die.Rigidbody.Pose.Position);
            var center = camera.Project(die);
            // A point half a unit to the side of the die's centre is projected too; its distance
            // from the projected centre is the half width of the die on the screen.
            var halfWidth = SKPoint.Distance(center, camera.Project(die + new Vector3(0.5f, 0, 0)));
            // The projection is relative to the plane that the die is drawn on, so the plane's
            // position is added before comparing with the stacks.
            Assert.True(clearance.IsClear(plane.Position + new Vector2(center.X, center.Y), halfWidth));
        }
    }

    [Fact]
    public void AWindowThatAlreadyStandsUprightTurnsToo()
    {
        using var duel = new Duel().Opened();
        // The window is already taller than wide while the layout is still landscape, so the turn
        // has to follow the layout's own setting and not the shape of the window.
        duel.Sara.Resize(720, 1280);
        duel.Sara.Wait(1);
        duel.Sara.Rotate();

        Assert.True(duel.Sara.Find<AvatarView>().IsWide);
        AssertInPlace(duel.Sara);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnceTheSidesHavePassedTheRoundFinishesByItself(bool playerIsQuicker)
    {
        // Both sides have only home checkers left, eight each on points 6 and 5 and on 19 and 20,
        // so no contact is possible. Three points to win let the match go on after the round.
        var race = BoardOf((6, 4), (5, 4), (19, -4), (20, -4));
        using var duel = new Duel(terms => terms with { StartBoard = race, PointsToWin = 3 });
        var sara = duel.Sara;
        foreach (var client in duel.Both)
        {
            duel.Table.PlayUntil(() => client.FindAll<AutoMoveView>().Any(), seconds: 60);
            client.Wait(0.4);
            client.Screenshot("hud-fast-forward");
            client.Wait(0.3);
            // One case presses the button early, the other lets the offer run out. Both must end
            // with automatic moves and rolls switched on.
            if (playerIsQuicker)
                client.Click(Texts.Game.AutoMove);
            client.Wait(1);
            Assert.True(duel.Table[client].State is { AutoMove: true, AutoRoll: true });
            client.Screenshot("hud-auto-move");
        }

        sara.WaitUntil(() => duel.Both.All(client => client.FindAll<EndOfRoundPanelView>().Any()), seconds: 90);
        // All three lights are still lit, so nobody ran out of time while the round played itself.
        Assert.All(duel.Both, client => Assert.Equal(3, client.OnCard<HintLights>(local: true).Lit));
        Assert.NotEqual(sara.Sees(Texts.Game.RoundWon), duel.Tom.Sees(Texts.Game.RoundWon));
        sara.Wait(1);
        duel.Screenshot("round-end");
        // The winner's card is the local one if Sara's screen says she won, and the opponent's
        // otherwise. The expected score is the Persian digit one, as her client runs in Persian.
        var score = sara.OnCard<ScoreBox>(local: sara.Sees(Texts.Game.RoundWon));
        Assert.Contains(score.Descendants(), part => part is Label { IsLive: true, Shown: "۱" });

        // Both switches apply to the one round and must be off again once the offer has gone.
        sara.WaitUntil(() => !sara.FindAll<AutoMoveView>().Any());
        Assert.True(duel.Table[sara].State is { AutoMove: false, AutoRoll: false });
        Assert.Equal(1, sara.Log.Count(entry => entry is { Level: LogLevel.Warning, Message: "False" }));
    }

    [Fact]
    public void TheSoundSwitchesAreStoredAndObeyed()
    {
        using var duel = new Duel().Opened();
        var (tom, music) = (duel.Tom, duel.Tom.Find<BackMusicHandler>().Source);
        Assert.True(music is { IsPlaying: true, Mute: false });

        tom.Click(Icons.Music);
        tom.Click(Icons.Volume2);

        Assert.True(music is { IsPlaying: true, Mute: true });
        Assert.True(tom.Get<NormalAudioEvent>().IsMuted(AudioEvent.AudioType.Effect));
        // The default passed here is 1, so a key that was never stored would read as 1 and fail.
        Assert.All([PrefKeys.MusicToggle, PrefKeys.SfxToggle], key => Assert.Equal(0, tom.Platform.Preferences.GetInt(key, 1)));
        tom.Click(Icons.Music);
        tom.Click(Icons.Volume2);
        Assert.False(music.Mute || tom.Get<NormalAudioEvent>().IsMuted(AudioEvent.AudioType.Effect));
        // The log holds one line for each of the four clicks in order, two for muting and two for
        // unmuting.
        Assert.Equal(["True", "True", "False", "False"], tom.Log.Select(entry => entry.Message).Where(line => line is "True" or "False"));
    }

    [Fact]
    public void ATurnOfTheScreenIsAnnouncedOnceAndTheLeaveQuestionOutlastsTheMatch()
    {
        using var duel = new Duel().Opened();
        var sara = duel.Sara;
        var turns = 0;
        // Counts the announcements from just before the turn, so one click has to give exactly one
        // signal.
        sara.App.Signals.Subscribe<ScreenSettings>(new Lifetime(sara.App), _ => turns++);
        sara.Rotate();
        Assert.Equal(1, turns);

        sara.Click(Icons.LogOut);
        // The end of the match is raised on Sara's client only, while her question about leaving
        // is open. The result must appear without closing that question.
        sara.Get<GameplayEventManager>().EndGame(new GameEndDTO { GameEndReason = GameEndReason.Normal, Winner = duel.Table[sara].State.Opponent!.Id });
        sara.WaitForResult();
        Assert.Contains(sara.FindAll<ExitPanelView>(), question => question.IsOpen);
    }

    [Fact]
    public void TheMatchIdCountsTheTurnsAndOnlyOnesOwnTurnChimes()
    {
        using var duel = new Duel().Opened();
        // Keeps one entry for each chime, telling whether it was that client's own turn when the
        // sound began.
        var chimedFor = duel.Both.ToDictionary(client => client, _ => new List<bool>());
        foreach (var client in duel.Both)
        {
            var chime = client.Get<SoundEffects>()[SoundEffects.TurnChange];
            client.App.Audio.Started += playback =>
            {
                if (playback.Clip == chime)
                    chimedFor[client].Add(duel.Table[client].State.IsLocalTurn);
            };
        }

        duel.Table.PlayUntil(() => duel.Table[duel.Sara].State.TurnNumber >= 4);
        foreach (var client in duel.Both)
        {
            // The state counts turns from zero and the label from one, so turn number 4 is shown
            // as 5 behind the id that Duel stored in the preferences.
            var turn = duel.Table[client].State.TurnNumber + 1;
            Assert.True(client.Sees(FormattableString.Invariant($"482915 ({turn})")));
            // Turns alternate, so about half of those played belong to each client. The lower
            // bound also keeps the check that follows from passing on an empty list.
            Assert.InRange(chimedFor[client].Count, 2, 3);
            Assert.All(chimedFor[client], Assert.True);
        }
    }

    [Fact]
    public void XpGrantedInOnesOwnTurnFillsTheBar()
    {
        using var duel = new Duel().Opened();
        var (sara, hub) = (duel.Sara, duel.Sara.Get<GameplayEventManager>());
        var state = duel.Table[sara].State;
        sara.Press(Key.Space);
        // The grants build up on the bar as 7, then 7 + 20 = 27, then 27 + 30 = 57. The state
        // keeps them apart, 50 for Sara and 7 for Tom, and the 30 for an id without a seat is
        // dropped; counted, it would have brought the bar to 87.
        hub.XpGained(7, 500, state.Opponent!.Id);
        hub.XpGained(20, 500, state.LocalPlayerId);
        hub.XpGained(30, 500, "no seat");
        hub.XpGained(30, 500, state.LocalPlayerId);

        sara.WaitFor(Text.Digits("7/500"));
        sara.WaitFor(Text.Digits("27/500"), seconds: 5);
        sara.WaitFor(Text.Digits("+ 30"), seconds: 5);
        sara.Wait(0.8);
        sara.Screenshot("hud-xp");
        sara.WaitFor(Text.Digits("57/500"));
        Assert.Equal((50, 7), (state.LocalPlayer!.XpGained, state.Opponent!.XpGained));

        duel.Table.PlayUntil(() => !state.IsLocalTurn);
        // The same call outside Sara's turn adds nothing, so her total stays at 50.
        hub.XpGained(40, 500, state.LocalPlayerId);
        Assert.Equal(50, state.LocalPlayer!.XpGained);
    }

    [Fact]
    public void APlayerWhoIsShutOutIsToldSoUntilTheTurnPasses()
    {
        // Each side holds its six home points with two checkers and has one more on the bar.
        // Entering needs a point in the other's home and all six are blocked, so neither side can
        // ever move.
        var homes = Enumerable.Range(1, 6).SelectMany(point => new[] { (point, 2), (25 - point, -2) });
        var deadlock = BoardOf([(Slot.Bar, 1), (Slot.OpponentBar, -1), .. homes]);
        using var duel = new Duel(terms => terms with { StartBoard = deadlock });
        // Every turn ends in the same deadlock, so Tom can be checked first although Sara starts;
        // her notice comes round again.
        foreach (var client in new[] { duel.Tom, duel.Sara })
        {
            client.WaitFor(Texts.Game.NO_MOVE, seconds: 60);
            client.Wait(0.26);
            Assert.Equal(1, client.Find<NoAvailableMoveView>().Alpha);
            client.Wait(0.14);
            client.Screenshot("hud-no-move");
            client.WaitUntil(() => !client.Sees(Texts.Game.NO_MOVE), seconds: 3);
        }
    }

    [Fact]
    public void PracticeShowsTheBotAndStakesNothing()
    {
        using var world = new World();
        var player = world.SignUp("Sara", Language.Persian, Duel.Coins);
        // Practice is played to its end so that the zeros checked below come from a finished
        // match. Coins, experience and the match count must all be as they were at sign-up.
        world.StartPractice(player, scenario: 2).PlayToTheEnd();

        Assert.Equal("ربات", player.OnCard<TextFlag>(local: false).Shown);
        Assert.Empty(player.FindAll<ScoreBox>());
        Assert.Equal("ربات", player.WaitForResult().OpponentPlayerName);
        player.Wait(3);
        player.Screenshot("result-practice");
        Assert.Equal((Duel.Coins, 0, 0), (player.Profile.Coin, player.Profile.Xp, player.Profile.MatchCount));
    }

    /// <summary>
    /// The values sit on the borders: exactly 2 is still 18:9 and anything just above it 19:9,
    /// while 1.5 is the lowest that counts as 3:2 and 1.4999 falls to 4:3.
    /// </summary>
    [Theory]
    [InlineData(2.0001f, "19:9")]
    [InlineData(2f, "18:9")]
    [InlineData(1.9f, "16:9")]
    [InlineData(1.5f, "3:2")]
    [InlineData(1.4999f, "4:3")]
    public void TheTemplateFollowsTheAspect(float aspect, string name) => Assert.Equal(name, HudTemplates.GetAspectRatio(aspect));

    /// <summary>
    /// Gathers the board's frame, mapped to screen coordinates, and the live children of the
    /// display, leaving out the fast-forward stamp. The children are shrunk by one pixel on each
    /// side so that neighbours whose edges touch don't count as overlapping.
    /// </summary>
    private static void AssertInPlace(GameClient client)
    {
        var (hud, camera) = (client.Find<HudView>(), client.Get<ICameraView>().MainCamera);
        var frame = client.Get<IBoardSpawner>().GetBoardView()!.GetBoardBounds(ScreenManager.IsScreenOrientationPortrait);
        SKRect[] parts =
        [
            camera.World.ScreenTransform.MapRect(frame),
            .. hud.Children.Where(part => part is { IsLive: true } and not FastForwardStamp).Select(part => SKRect.Inflate(part.ScreenBounds, -1, -1)),
        ];
        Assert.Equal(1, hud.Alpha);
        Assert.All(parts, part => Assert.True(hud.ScreenBounds.Contains(part), $"{part} leaves the window"));
        // A part always intersects itself, so finding exactly one match means that it overlaps no
        // other.
        Assert.All(parts, part => Assert.Single(parts, part.IntersectsWith));
    }
}
