/*
 * Drives two real clients against an in-process server to check the chat panel, its bubbles and
 * the locking of packs. Most scenarios build a Duel, run Opened so that the first turn is under
 * way, then click by text or icon and read back what either client shows. Simulated time passes
 * only through the waits, so their lengths decide which phase of an animation or countdown is
 * looked at. Some scenarios skip the buttons and call a client's services directly, to reach
 * states that a player could not time or trigger by hand.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Chat;
using Backgammon.Client.Match.Chat.Bubbles;
using Backgammon.Client.Match.Hud;
using Backgammon.Client.Match.Hud.Settings;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Input;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Match;
using Backgammon.Testing;

namespace Backgammon.Scenarios.Hud;

/// <summary>Canned messages, emojis and their packs, between two players.</summary>
public sealed class ChatScenarios
{
    /// <summary>
    /// Each player sends in turn, so the second sender also proves that a bubble already shown on
    /// both sides gives way to a new one.
    /// </summary>
    [Fact]
    public void MessagesAndEmojisShowOnBothSidesTwiceRunning()
    {
        using var duel = new Duel().Opened();
        var hello = duel.Sara.Get<MessageItemData>().GetMessage(1, MessageItemData.GeneralPack).Text;
        foreach (var sender in duel.Both)
        {
            sender.Click(Texts.Game.Chat);
            sender.Wait(0.5);
            sender.Screenshot("chat-messages");
            sender.Click(hello);
            sender.Wait(1);
            Assert.All(duel.Both, client => Assert.True(client.Sees(hello)));
            // Both clients show the same message, but only the sender's model may count it as the
            // local player's.
            Assert.All(duel.Both, client => Assert.Equal(client == sender, client.Find<ChatMessageView>().Model.LocalPlayerMessage));
            duel.Screenshot("chat-bubble");
        }

        foreach (var sender in duel.Both)
        {
            sender.Click(Icons.Smile);
            sender.Wait(0.5);
            sender.Screenshot("chat-emojis-locked");
            // The image is looked up while the pack is still locked, and the same node is tested
            // and clicked after the purchase, so unlocking has to keep it in the tree rather than
            // rebuild the list.
            var emoji = sender.Find<EmojiListView>().Descendants().OfType<Image>().First(image => image.Picture == Emojis.Of(2));
            Assert.False(sender.CanClick(emoji));
            sender.Click(Texts.Game.BuyPack);
            sender.WaitUntil(() => sender.CanClick(emoji), seconds: 2);
            // Filling the text with an empty value and keeping its first word gives a marker for
            // the remaining time that fits the sender's language and doesn't depend on the number
            // shown.
            var timeLeft = Texts.Game.RentalLeft.With("").In(sender.Locale).Split(' ')[0];
            Assert.DoesNotContain(sender.ShownTexts, text => text.Contains(timeLeft, StringComparison.Ordinal));
            // The remaining time is missing right after the purchase and has to be there 1.1
            // seconds later, so this wait is part of what is tested.
            sender.Wait(1.1);
            Assert.Contains(sender.ShownTexts, text => text.Contains(timeLeft, StringComparison.Ordinal));
            sender.Screenshot("chat-emojis");
            sender.Click(emoji);
            // Turning the screen while the bubble is up checks that the emoji survives the new
            // layout on the sender's side.
            sender.Rotate();
            Assert.All(duel.Both, client => Assert.Equal(Emojis.Of(2), client.Find<ChatMessageView>().Model.EmojiIcon));
            Assert.Equal(duel.World.AccountOf(sender).Coin, sender.Profile.Coin);
            duel.Screenshot("chat-emoji-bubble");
        }
        // Four seconds without a new message are enough for the last bubble to leave.
        duel.World.Wait(4);
        Assert.Empty(duel.Sara.FindAll<ChatMessageView>());
    }

    [Fact]
    public void APackIsLockedUntilBoughtAndARentalLocksAgain()
    {
        using var duel = new Duel().Opened();
        var tom = duel.Tom;
        var boast = tom.Get<MessageItemData>().GetMessage(1, MessageItemData.ArgumentPack).Text;
        tom.Click(Texts.Game.Chat);
        tom.Click(Texts.Game.ChatArgument);
        tom.Wait(0.5);
        tom.Screenshot("chat-pack-locked");
        Assert.False(tom.CanClick(boast));

        tom.Click(Texts.Game.BuyPack);
        // The click comes straight after the purchase, and Sara's side is the proof that the
        // message went through the server.
        tom.Click(boast);
        duel.Sara.WaitFor(boast);
        var account = duel.World.AccountOf(tom);
        // The fee alone would leave exactly Coins minus Fee, so anything lower shows that the pack
        // was paid for on the server.
        Assert.True(account.Coin < Duel.Coins - duel.Terms.Fee);
        Assert.Equal((account.Coin, account.Xp, account.Level), (tom.Profile.Coin, tom.Profile.Xp, tom.Profile.Level));
        // The card at the table keeps the amount from after the fee, although the profile has
        // already gone down by the pack's price.
        Assert.Equal(((Text)(Duel.Coins - duel.Terms.Fee)).In(tom.Locale), tom.OnCard<CoinAmount>(local: true).Amount.In(tom.Locale));

        // The rental is put in on the client alone and ends four seconds from the server's present
        // time. The scenario meets it at two seconds left, still unlocked, and then expects the
        // lock back within three more.
        tom.Get<PlayerEmojiPacks>().AddPurchasedPack(new PlayerEmojiItem(1, Statics.ServerNowSeconds() + 4));
        tom.Click(Icons.Smile);
        tom.WaitFor(Texts.Dynamics.TIMER_S.With(2));
        Assert.False(tom.Sees(Texts.Game.PackLocked));
        tom.WaitFor(Texts.Game.PackLocked, seconds: 3);
    }

    [Fact]
    public void APackThatThePlayerCannotPayStaysLockedAndItsButtonRestsUntilTheChatReopens()
    {
        // A fee of 5000 - 100 = 4900 leaves 100 coins in the account, too few for the pack.
        using var duel = new Duel(terms => terms with { Fee = Duel.Coins - 100 }).Opened();
        var (tom, coins) = (duel.Tom, duel.Tom.Profile.Coin);
        tom.Click(Icons.Smile);
        tom.Click(Texts.Game.BuyPack);
        tom.WaitFor(StringText.NotEnoughCoin);
        Assert.True(tom.Sees(Texts.Game.PackLocked));
        Assert.False(tom.CanClick(Texts.Game.BuyPack));
        // A refused purchase must touch neither side: the profile keeps the value read before the
        // click, and the account still holds its 100.
        Assert.Equal((coins, 100), (tom.Profile.Coin, duel.World.AccountOf(tom).Coin));

        tom.Click(Icons.X);
        tom.Wait(1);
        tom.Click(Icons.Smile);
        Assert.True(tom.CanClick(Texts.Game.BuyPack));
    }

    /// <summary>
    /// The three cases are an unknown pack, an unknown message in a known pack, and an emoji from a
    /// pack that the catalogue lacks. They are handed to Sara's event manager as if Tom had sent
    /// them, since the panel offers no such choices.
    /// </summary>
    [Fact]
    public void AMessageThatTheCatalogueLacksShowsNoBubble()
    {
        using var duel = new Duel().Opened();
        var (sara, tom) = (duel.Sara, duel.Table[duel.Sara].State.Opponent!.Id);
        (int Type, int Pack, int Id)[] unknown =
            [(ChatPanelDto.TextType, 9, 1), (ChatPanelDto.TextType, MessageItemData.GeneralPack, -1), (ChatPanelDto.EmojiType, 2, 1)];
        foreach (var (type, pack, id) in unknown)
        {
            sara.Get<GameplayEventManager>().ChatReceived(new ChatPanelDto { ChatType = type, PackageId = pack, Id = id, UserId = tom });
            sara.Wait(0.2);
            Assert.Empty(sara.FindAll<ChatMessageView>());
        }
    }

    [Fact]
    public void ReopeningDuringTheExitKeepsThePanelAndFreesTheBoardAfterwards()
    {
        using var duel = new Duel().Opened();
        var sara = duel.Sara;
        sara.Click(Texts.Game.Chat);
        sara.Wait(1.2);
        sara.Click(Icons.X);
        // Only a tenth of a second passes, so the panel is reopened while it is still on its way
        // out. The full second after that would let a leftover exit finish and take the panel
        // away.
        sara.Wait(0.1);
        sara.Get<IChatPanelView>().OpenChatPanel(ChatPanelType.Text);
        sara.Wait(1);
        Assert.True(sara.CanClick(Texts.Game.ChatFriendly));

        sara.Click(Icons.X);
        sara.Wait(0.5);
        // A clickable tile means that nothing invisible still covers the board. The missing exit
        // panel shows that the closing click reached nothing behind the chat.
        Assert.True(sara.CanClick(duel.Table[sara].Tile(6)));
        Assert.Empty(sara.FindAll<ExitPanelView>());
    }

    [Fact]
    public void ATapBesideThePanelKeepsItAndTheBackKeyAsksToLeaveOverIt()
    {
        using var duel = new Duel().Opened();
        var (sara, board) = (duel.Sara, duel.Table[duel.Sara]);
        sara.Click(Texts.Game.Chat);
        sara.Wait(1);
        // The tile whose centre lies farthest sideways from the panel is taken, so the tap lands
        // beside the panel whichever side it opens on.
        var beside = Enumerable.Range(1, 24).Select(board.Tile).MaxBy(tile => Math.Abs(tile.ScreenCenter.X - sara.Find<TextPanelView>().ScreenCenter.X))!;
        sara.ClickAt(beside.ScreenCenter);
        sara.Wait(0.5);
        Assert.True(sara.CanClick(Texts.Game.ChatFriendly));

        sara.Press(Key.Escape);
        sara.Wait(0.5);
        // Stay must be clickable while the chat is still seen, which puts the question above the
        // panel instead of replacing it.
        Assert.True(sara.CanClick(Texts.Game.Stay));
        Assert.True(sara.Sees(Texts.Game.ChatFriendly));
    }

    [Fact]
    public void TheDimmingBehindThePanelComesAndGoesOverTheWholeScreen()
    {
        using var duel = new Duel().Opened();
        // Waiting for the opponent, the board holds still and each frame draws only what changed.
        var chat = duel.Tom.Get<IChatPanelView>();
        // Tom is used because Sara starts. The first draw sets the baseline; each later one is
        // checked for pixels that should have been repainted and were not.
        using var check = new RepaintCheck(duel.Tom.App);
        check.Draw();
        chat.OpenChatPanel(ChatPanelType.Text);
        Watch("entering");
        chat.CloseChatPanel();
        Watch("leaving");

        // Thirty frames are run one at a time with a draw after each, so a region missed in the
        // middle of the movement shows up as stale at the end.
        void Watch(string what)
        {
            for (var frame = 0; frame < 30; frame++)
            {
                duel.World.RunFrame(TestHost.FrameTime);
                check.Draw();
            }

            Assert.True(check.StalePixels() is [], $"After {what}: {string.Join("; ", check.StalePixels())}.");
        }
    }
}
