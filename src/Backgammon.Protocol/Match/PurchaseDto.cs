using Backgammon.Protocol.Catalogues;

namespace Backgammon.Protocol.Match;

/// <summary>The answer to buying a chat pack. A refusal is set when it is not 0; a rental ends at a time in Unix seconds.</summary>
public sealed record PurchaseDto
{
    public int ItemType { get; init; }

    public int PlayerMessagePack { get; init; }

    public int PlayerXp { get; init; }

    public int PlayerLevel { get; init; }

    public int PlayerCoin { get; init; }

    public int AlreadyHas { get; init; }

    public int NotEnoughCoin { get; init; }

    public int PlayerEmojiPack { get; init; }

    public double EndOfTime { get; init; }

    public static PurchaseDto Read(ParamObject message) => new()
    {
        ItemType = message.GetInt(PurchaseKeys.ItemType),
        PlayerMessagePack = message.GetInt(PurchaseKeys.PlayerMessagePack),
        PlayerXp = message.GetInt(PurchaseKeys.PlayerXp),
        PlayerLevel = message.GetInt(PurchaseKeys.PlayerLevel),
        PlayerCoin = message.GetInt(PurchaseKeys.PlayerCoin),
        AlreadyHas = message.GetInt(PurchaseKeys.AlreadyHas),
        NotEnoughCoin = message.GetInt(PurchaseKeys.NotEnoughCoin),
        PlayerEmojiPack = message.GetInt(PurchaseKeys.PlayerEmojiPack),
        EndOfTime = message.GetDouble(PurchaseKeys.EndOfTime),
    };
}
