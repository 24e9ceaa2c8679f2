/*
 * Follows a referral code from the moment it is entered, through the friend's progress, to the
 * owner's claim, and checks the sharing of the code on the way. Payments are compared on both
 * sides, in the client's profile and in the server's account, since a claim has to leave them
 * agreeing. Most scenarios use whole clients; the check of an entry's form calls the rule
 * directly. The helpers at the end open the Invite screen from the main menu, so a client has to
 * be there first.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Requests;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Social.Referrals;
using Backgammon.Client.Social.Referrals.Screen;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Input;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Storage;
using Backgammon.Protocol.Referrals;
using Backgammon.Scenarios.MainMenu;
using Backgammon.Scenarios.Tables;
using Backgammon.Testing.Worlds;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Scenarios.Social;

/// <summary>Referral codes and sharing.</summary>
public sealed class ReferralScenarios
{
    private const int Day = 86_400;

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void ACodePaysAtOnceAndItsOwnerClaimsWhenTheFriendHasReachedTheLevel(Language language)
    {
        using var world = new World();
        var (sara, tom) = (world.SignUp("سارا", language, coins: 100), world.SignUp("Tom", language, coins: 100));
        var code = CodeOf(sara);
        OpenInvite(tom);
        tom.Photograph("invite-code");

        // Tom's own code is refused, which must leave him free to enter another.
        Enter(tom, CodeOf(tom));
        tom.Acknowledge(Texts.Invite.INV_ERR_INVALID_CODE);
        tom.Click(Texts.Invite.EnterCode);
        tom.Wait(0.5);
        // Lower case and a trailing blank are accepted, and Enter does the same as the confirm
        // button.
        tom.Type(code.ToLowerInvariant() + " ");
        tom.Photograph("invite-enter");
        tom.Press(Key.Enter);
        tom.Acknowledge(Texts.Invite.INV_REW_DES.With(500));
        // 100 coins at sign-up and 500 for the code.
        Assert.Equal((600, 600), (tom.Profile.Coin, world.AccountOf(tom).Coin));
        // A code pays coins only: it leaves the VIP period alone.
        Assert.Equal((0, false), (tom.Profile.EndOfSubscription, tom.Profile.IsVip));
        Assert.False(tom.Sees(Texts.Invite.EnterCode));

        OpenInvite(sara);
        sara.Click(Texts.Invite.ClaimTab);
        // Tom is listed already, but below level 3 his row names the level to reach and has no
        // claim button.
        sara.WaitFor(Texts.Invite.INV_ROW_LEVEL.With(3));
        Assert.False(sara.Sees(Texts.Invite.Claim));

        // Tom now stands on the required level and Reza one below it, so just one of the two can
        // be claimed.
        world.Edit(tom, account => account with { Level = 3, AvatarCode = 6 });
        var reza = world.SignUp("رضا Reza", edit: account => account with { Level = 2, AvatarCode = 11 });
        reza.Complete(reza.Get<IInvitationApi>().SendInvitationCode(code));
        sara.ReturnToMenu();
        Assert.True(sara.Find<MainMenuInvitationPresenter>().GiftIcon.Active);
        sara.Screenshot("invite-gift");
        OpenInvite(sara);
        sara.Photograph("invite-claims");
        sara.Click(Texts.Invite.Claim);
        sara.Acknowledge(Texts.Invite.INV_VIP_REW_DES.With(1000, 1));
        // 100 + 1000 coins, and unlike the entering of a code, the claim also gives a day of VIP.
        Assert.Equal((1100, 1100, true), (sara.Profile.Coin, world.AccountOf(sara).Coin, sara.Profile.IsPlayerVip()));
        // The row left is Reza's; the claimed one is gone.
        Assert.Single(sara.FindAll<InvitedFriendRow>());
    }

    /// <summary>
    /// The three cases are no VIP time at all, a period of 20 seconds that has run out before the
    /// claim, and one of five days that is still running and has to be extended.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(Day, 20)]
    [InlineData(Day, 5 * Day)]
    public void AClaimLeavesTheClientWithTheServersVipPeriod(int reward, int ownSeconds)
    {
        // A target level of 1 lets Tom count as he signed up, without any play.
        using var world = new World(settings: $$"""{ "rewards": { "invitingVipSeconds": {{reward}}, "invitedTargetLevel": 1 } }""");
        var sara = world.SignUp("Sara", edit: account => ownSeconds > 0 ? account.WithVipTime(ownSeconds) : account);
        var tom = world.SignUp("Tom");
        tom.Complete(tom.Get<IInvitationApi>().SendInvitationCode(CodeOf(sara)));
        // Outlasts the 20 seconds of the second case, but not the five days of the third.
        world.Wait(40);

        OpenInvite(sara);
        sara.Click(Texts.Invite.Claim);
        sara.Click(Texts.Common.Ok);

        // With no VIP time at all, the claim still sets the period: from now to now.
        var serverEnd = world.AccountOf(sara).VipEnd;
        Assert.Equal((reward > 0, true), (sara.Profile.IsPlayerVip(), sara.Profile.EndOfSubscription > 0));
        // The client's end may differ from the server's by 2 at most. Where the server has no end,
        // the client's own start stands in, because the period is then empty.
        Assert.InRange(sara.Profile.EndOfSubscription - (serverEnd > 0 ? serverEnd : sara.Profile.StartOfSubscription), -2, 2);
    }

    [Fact]
    public void AnUnreadableAnswerLiftsTheOverlay()
    {
        // The real InvitationApi is kept and only the transport beneath it replaced, so its own
        // reading of the answer is what fails.
        using var world = new World { Install = services => services.AddSingleton<IInvitationApi>(new InvitationApi(new GarbledRest())) };
        var tom = world.SignUp("Tom");
        OpenInvite(tom);

        Enter(tom, "A1");
        tom.Step(3);

        Assert.False(tom.Get<WaitingPanel>().IsActive);
        // The failure has to surface once, as well as lift the overlay that would block the
        // screen.
        Assert.Single(tom.TakeExceptions());
    }

    /// <summary>
    /// A leading blank or a lone letter makes a malformed code, a hyphen or Persian digits count as
    /// characters that aren't English, and blanks alone count as no entry.
    /// </summary>
    [Theory]
    [InlineData(" A12", nameof(Texts.Toast.INV_INVALID_CODE))]
    [InlineData("A", nameof(Texts.Toast.INV_INVALID_CODE))]
    [InlineData("A-12", nameof(Texts.Toast.INV_ERR_ENGLISH_CHAR))]
    [InlineData("A۱۲", nameof(Texts.Toast.INV_ERR_ENGLISH_CHAR))]
    [InlineData("  ", nameof(Texts.Toast.INV_ENTER_CODE))]
    public void AnEntryOfTheWrongFormIsTurnedBack(string entry, string toast) =>
        Assert.Equal(new TextKey(nameof(Texts.Toast), toast), ReferralCodeEntry.FaultOf(entry));

    [Fact]
    public void TheMenuOffersTheCodeOnlyUntilOneHasBeenEntered()
    {
        using var world = new World();
        var (sara, tom) = (world.SignUp("Sara"), world.SignUp("Tom"));

        tom.Find<IMainMenu>().OpenInviteFrindDialog();
        tom.WaitFor(Texts.Invite.INVITE_CODE);
        tom.Type(CodeOf(sara));
        tom.Click(Texts.Common.Confirm);
        tom.Acknowledge(Texts.Invite.INV_REW_DES.With(500));
        tom.Find<IMainMenu>().OpenInviteFrindDialog();
        // Gives a dialog time to open, so that finding none means something.
        tom.Wait(1);

        Assert.False(tom.HasDialog);
    }

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void TheShopSharesTheCodeWithTheBannerWhereTheAppTakesOne(Language language)
    {
        using var world = new World();
        var sara = world.SignUp("Sara", language);
        sara.Click(Texts.MainMenu.Shop);
        sara.WaitFor(CodeOf(sara));
        sara.Photograph("invite-shop");
        sara.Click(Icons.Share2);
        sara.Photograph("invite-share");

        sara.Click(Texts.Invite.Instagram);
        // Instagram is sent the text alone, so no banner has been written yet; the WhatsApp share
        // is the one that creates the file.
        Assert.False(sara.Get<IDataFolder>().Exists(ShareBanner.FileName));
        sara.Click(Texts.Invite.WhatsApp);

        Assert.Equal(
            [("com.instagram.android", false), ("com.whatsapp", true)],
            sara.Platform.Shares.Select(share => (share.TargetPackage, share.FilePath is not null)));
        Assert.All(sara.Platform.Shares, share => Assert.Contains(CodeOf(sara), share.Text));
        sara.Click(Texts.Invite.Sms);
        // The code stands between two escaped blanks, and an escaped line break comes before the
        // link. The Persian text has to be percent-encoded too, or it would fall outside the
        // allowed characters.
        Assert.Matches($"^sms:[?]body=[A-Za-z0-9._~%-]*%20{CodeOf(sara)}%20[A-Za-z0-9._~%-]*%0Ahttp", sara.Platform.Intents.Single().Url);
        Assert.NotNull(BitmapPicture.Decode(sara.Get<IDataFolder>().Read(ShareBanner.FileName)!));
    }

    /// <summary>
    /// Uses the app's own function, so the scenarios hold whatever form the code takes.
    /// </summary>
    private static string CodeOf(GameClient client) => Statics.GetInvitationCode(client.Profile);

    private static void OpenInvite(GameClient client)
    {
        client.Click(Texts.MainMenu.Invite);
        client.WaitForScene(Statics.SceneNames.Invite);
    }

    private static void Enter(GameClient client, string code)
    {
        client.Click(Texts.Invite.EnterCode);
        client.Wait(0.5);
        client.Type(code);
        client.Click(Texts.Common.Confirm);
    }

    /// <summary>
    /// Answers the setting of a code with text that isn't JSON and other commands with an empty
    /// object, so that the failure is met at the entry and not earlier.
    /// </summary>
    private sealed class GarbledRest : IExtensionRest
    {
        public Task<string> Send(string cmd, string? command, string content, int? version = null) =>
            Task.FromResult(command == InvitationCommands.SetReferralCodeCommand ? "<html>" : "{}");
    }
}
