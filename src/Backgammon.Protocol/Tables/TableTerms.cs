namespace Backgammon.Protocol.Tables;

/// <summary>What is played for at a custom table, and who may sit down.</summary>
public record TableTerms
{
    public const int Seats = 2;
    public const int LowestLevel = 1;
    public const int HighestLevel = 99;

    public TableTerms()
    {
    }

    protected TableTerms(ParamObject data)
    {
        CoinEntrance = data.GetInt(CustomGameServerOpCode.CoinEntrance);
        CoinReward = data.GetInt(CustomGameServerOpCode.CoinReward);
        MinLevel = data.GetInt(CustomGameServerOpCode.MinLevel);
        MinRound = data.GetInt(CustomGameServerOpCode.MinRound);
        PrivateRoom = data.GetBool(CustomGameServerOpCode.PrivateRoom);
        UndoOption = data.GetBool(CustomGameServerOpCode.UndoOption);
    }

    public static IReadOnlyList<int> RoundChoices { get; } = [1, 3, 5];

    /// <summary>With the price of the undo option, if the table has it.</summary>
    public int CoinEntrance { get; init; }

    public int CoinReward { get; init; }

    public int MinLevel { get; init; }

    public int MinRound { get; init; }

    /// <summary>Left out of the list, and found only by its code.</summary>
    public bool PrivateRoom { get; init; }

    public bool UndoOption { get; init; }

    /// <summary>The multiple of the step nearest to a fee; an exact half rounds down.</summary>
    public static long RoundFee(long fee, int step)
    {
        step = Math.Max(1, step);
        var rounded = fee / step * step;
        return fee - rounded > step / 2.0 ? rounded + step : rounded;
    }

    /// <summary>Both players' base fees, less the commission once they exceed <paramref name="commissionStart"/>.</summary>
    public static int RewardOf(int baseFee, int commissionStart, int commissionPercent)
    {
        // In 32 bits a fee above half the range would turn the prize negative.
        var pot = (long)Seats * baseFee;
        var commission = pot > commissionStart ? (long)MathF.Round(pot * commissionPercent * 0.01f) : 0;
        return int.CreateSaturating(pot - commission);
    }

    public ParamObject Write() => new()
    {
        [CustomGameServerOpCode.CoinEntrance] = CoinEntrance,
        [CustomGameServerOpCode.CoinReward] = CoinReward,
        [CustomGameServerOpCode.MinLevel] = MinLevel,
        [CustomGameServerOpCode.MinRound] = MinRound,
        [CustomGameServerOpCode.PrivateRoom] = PrivateRoom,
        [CustomGameServerOpCode.UndoOption] = UndoOption,
    };
}
