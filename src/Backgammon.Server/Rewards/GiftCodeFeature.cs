/*
 * Looks up the code a player sends among the configured ones and answers with either a refusal
 * text or what was paid. Checks run in order: known code, sufficient level, then payment, where
 * the ledger's refusal of a second booking reveals an earlier use. VIP time and coins are paid in
 * one database transaction, so a refused booking leaves neither.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rewards;
using Backgammon.Server.Connections;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Rewards;

/// <summary>Redeems the gift codes of the settings, each once for each player.</summary>
public sealed class GiftCodeFeature(Accounts accounts, Ledger ledger, Database database, ServerSettings settings) : IFeature
{
    private static readonly TranslatedText Unknown = new("این کد هدیه معتبر نیست.", "This gift code is not valid.");
    private static readonly TranslatedText Used = new("این کد را قبلاً استفاده کرده‌ای.", "You have already used this code.");
    private static readonly TranslatedText TooEarly = new("سطحت برای این کد کافی نیست.", "Your level is too low for this code.");

    public void Register(Handlers handlers) => handlers.Command(RewardCommands.GiftCode, request => request.Session.Send(
        RewardCommands.GiftCodeReward, Redeem(accounts.Get(request.PlayerId), request.Params.GetText(RewardKeys.GiftCode).Trim())));

    private ParamObject Redeem(Account account, string code)
    {
        ParamObject Refuse(TranslatedText reason) => reason.WriteTo([], RewardKeys.Message, account.LanguageCode);

        // Case is ignored, and the first match wins if the settings repeat a code.
        if (settings.Rewards.GiftCodes.FirstOrDefault(known => known.Code.Equals(code, StringComparison.OrdinalIgnoreCase)) is not { } gift)
            return Refuse(Unknown);
        if (account.Level < gift.MinLevel)
            return Refuse(TooEarly);
        if (!database.TryTransaction(() => Pay(account.Id, gift)))
            return Refuse(Used);

        // Fetched again because the account passed in was read before the payment and its VIP
        // dates may be out of date.
        var paid = accounts.Get(account.Id);
        return new()
        {
            [RewardKeys.Gold] = gift.Coins,
            [PlayerKeys.StartOfSubscription] = paid.VipStart,
            [PlayerKeys.EndOfSubscription] = paid.VipEnd,
        };
    }

    /// <summary>
    /// VIP time is added before the ledger has its say; returning false makes the transaction take
    /// it back.
    /// </summary>
    private bool Pay(int playerId, GiftCodeSettings gift)
    {
        if (gift.VipSeconds > 0)
            accounts.Update(playerId, account => account.WithVipTime(gift.VipSeconds));
        // The reason is built from the configured code in upper case, so respelling "abc" as "ABC"
        // in the settings doesn't open it again.
        return ledger.TryBook(playerId, gift.Coins, $"gift code {gift.Code.ToUpperInvariant()}", once: true);
    }
}
