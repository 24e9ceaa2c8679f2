/*
 * Both calls send an empty text to the same extension with their own command, and read the JSON
 * answer into a record; an answer that doesn't parse fails the task with a JsonException.
 */
using Backgammon.Protocol.Rewards;

namespace Backgammon.Client.Network.Requests;

/// <inheritdoc cref="IJoinTelegramRewApi"/>
public sealed class JoinTelegramRewApi(IExtensionRest rest) : IJoinTelegramRewApi
{
    public Task<JoinTelegramRewardResponse> ClaimJoinTelegramReward() =>
        rest.Ask<JoinTelegramRewardResponse>(JoinTelegramCommands.ExtCmd, JoinTelegramCommands.ClaimJoinTelegramRewardCommand);

    public Task<CheckTelegramRewardReceptionResponse> CheckTelegramRewardReception() =>
        rest.Ask<CheckTelegramRewardReceptionResponse>(JoinTelegramCommands.ExtCmd, JoinTelegramCommands.CheckTelegramRewardReceptionCommand);
}
