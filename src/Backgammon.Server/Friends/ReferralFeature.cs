/*
 * Ties an invited player to the owner of the code he enters, as one table row, and pays both sides
 * from it. Entering a code stores the row and books the newcomer's coins; the owner's reward stays
 * open until he claims it, which works only once the invited player has reached the target level.
 * Register creates the table that the other methods use, so it has to run before them.
 */
using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Referrals;
using Backgammon.Protocol.Requests;
using Backgammon.Server.Connections;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Friends;

/// <summary>Referral codes: whoever enters one is paid at once, and its owner when that player has reached the level.</summary>
public sealed class ReferralFeature(Accounts accounts, Ledger ledger, Database database, ServerSettings settings) : IFeature
{
    private RewardSettings Rewards => settings.Rewards;

    private Item[] InviterRewards => [new(ItemIds.CoinItem, Rewards.Inviting), new(ItemIds.VipItem, Rewards.InvitingVipSeconds)];

    public void Register(Handlers handlers)
    {
        // UNIQUE on invited holds a player to one code for good, while an inviter may have many
        // rows, which the index finds.
        database.Migrate("referrals", """
            CREATE TABLE referrals (
                id INTEGER PRIMARY KEY, invited INTEGER NOT NULL UNIQUE REFERENCES accounts,
                inviter INTEGER NOT NULL REFERENCES accounts, is_claimed INTEGER NOT NULL DEFAULT 0);
            CREATE INDEX referrals_by_inviter ON referrals (inviter)
            """);
        handlers.Json(InvitationCommands.ExtCmd, InvitationCommands.GetInvitationDataCommand, Describe);
        handlers.Json(InvitationCommands.ExtCmd, InvitationCommands.SetReferralCodeCommand, Enter);
        handlers.Json(
            InvitationCommands.ExtCmd,
            InvitationCommands.GetInvitationsCommand,
            request => new InvitedFriendsResponse { Invitations = Unclaimed(request.PlayerId) });
        handlers.Json(InvitationCommands.ExtCmd, InvitationCommands.ClaimInvitationRewardCommand, Claim);
        handlers.BuildingPlayerData += (session, data) => data[PlayerKeys.IsInvited] = ParamValue.Flag(IsInvited(session.PlayerId));
    }

    /// <summary>
    /// Prefix 2 and id 123 give C123. The invariant culture keeps the number in the form that
    /// OwnerOf parses and compares.
    /// </summary>
    private static string CodeOf(Account account) => FormattableString.Invariant($"{(char)('A' + account.InvitePrefix)}{account.Id}");

    private bool IsInvited(int playerId) => database.Scalar($"SELECT count(*) FROM referrals WHERE invited = {playerId}") > 0;

    private InvitationDataResponse Describe(Request request) => new(
        CodeOf(accounts.Get(request.PlayerId)),
        IsInvited(request.PlayerId),
        Rewards.InvitedTargetLevel,
        Rewards.Invited,
        Rewards.Inviting,
        Rewards.InvitingVipSeconds);

    private Response Enter(Request request)
    {
        if (IsInvited(request.PlayerId))
            return Response.Refused(InvitationErrors.InvitedBefore);
        if (OwnerOf(request.Content) is not { } inviter || inviter.Id == request.PlayerId)
            return Response.Refused(InvitationErrors.WrongCode);

        // Row and payment share a transaction, so that a failure between them doesn't leave the
        // player marked as invited but unpaid.
        database.Transaction(() =>
        {
            database.Execute($"INSERT INTO referrals (invited, inviter) VALUES ({request.PlayerId}, {inviter.Id})");
            ledger.TryBook(request.PlayerId, Rewards.Invited, "referral code");
        });
        return new SendReferralCodeResponse { Success = true, Rewards = [new(ItemIds.CoinItem, Rewards.Invited)] };
    }

    /// <summary>
    /// Skips the first character, looks up the rest as an account id, then compares the whole code
    /// with the one rebuilt for that account. With C123 as the real code, c123 matches, but B123
    /// and C0123 don't.
    /// </summary>
    private Account? OwnerOf(string code) =>
        code is [_, .. var digits]
        && int.TryParse(digits, CultureInfo.InvariantCulture, out var id)
        && accounts.Find(id) is { } owner
        && CodeOf(owner).Equals(code, StringComparison.OrdinalIgnoreCase) ? owner : null;

    /// <summary>
    /// Reads the friend's level from his account on each call, so Claim tests the present level,
    /// not the one he had when he entered the code.
    /// </summary>
    private List<InvitedDto> Unclaimed(int inviterId) =>
        database.Query($"SELECT * FROM referrals WHERE inviter = {inviterId} AND NOT is_claimed ORDER BY id", row =>
        {
            var friend = accounts.Get(row.Int("invited"));
            return new InvitedDto(
                row.Int("id"), Rewards.InvitedTargetLevel, friend.Id, friend.FlagCode, friend.Name, friend.Level, friend.AvatarCode)
            {
                Rewards = InviterRewards,
            };
        });

    private Response Claim(Request request)
    {
        // Searches only the asker's own open rows, so another player's referral and one already
        // claimed are refused alike.
        if (Unclaimed(request.PlayerId).Find(referral => referral.Id == request.ContentAsInt) is not { } claimed)
            return Response.Refused(InvitationErrors.Failed);
        if (claimed.CurrentLevel < claimed.TargetLevel)
            return Response.Refused(InvitationErrors.Locked);

        // Marking the row together with the payment takes it out of Unclaimed, so a repeated claim
        // finds nothing to pay.
        database.Transaction(() =>
        {
            database.Execute($"UPDATE referrals SET is_claimed = 1 WHERE id = {claimed.Id}");
            ledger.TryBook(request.PlayerId, Rewards.Inviting, $"referral {claimed.Id}");
            if (Rewards.InvitingVipSeconds > 0)
                accounts.Update(request.PlayerId, account => account.WithVipTime(Rewards.InvitingVipSeconds));
        });
        return new RewardResponse { Success = true, Rewards = claimed.Rewards };
    }
}
