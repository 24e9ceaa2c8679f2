/*
 * Carries the result of a round or match between a record and a flat parameter message. Write puts
 * each sent property under its key and Read takes it back from the same key, so the two methods
 * and the private Keys class must change together. The two Force flags take no part in either
 * direction.
 */
namespace Backgammon.Protocol.Match;

/// <summary>The end of a round or of the match.</summary>
public sealed record GameEndDTO
{
    /// <summary>The client ended the match by itself. Never sent, like <see cref="ForceWin"/>.</summary>
    public bool ForceGameEnd { get; init; }

    /// <summary>
    /// Has no key in Read or Write, so a record made by Read has it false.
    /// </summary>
    public bool ForceWin { get; init; }

    /// <summary>
    /// Starts as an empty text rather than null, so a record that names no winner can still be
    /// written.
    /// </summary>
    public string Winner { get; init; } = "";

    /// <summary>
    /// A plain text, passed on as it stands; Read doesn't compare it with the constants of the
    /// GameEndReason class.
    /// </summary>
    public string GameEndReason { get; init; } = "";

    /// <summary>
    /// The message key is the shorter "winnerGold", without the word Change. The type admits
    /// negative amounts, and neither Read nor Write limits them.
    /// </summary>
    public int WinnerGoldChange { get; init; }

    public int LoserGoldChange { get; init; }

    /// <summary>
    /// Sent as "winnerTrophy". The start message uses the same key text for its own WinnerTrophy,
    /// so the command decides which of the two is meant.
    /// </summary>
    public int WinnerTrophyChange { get; init; }

    public int LoserTrophyChange { get; init; }

    public int WinnerScore { get; init; }

    public int LoserScore { get; init; }

    public int WinnerXp { get; init; }

    public int LoserXp { get; init; }

    /// <summary>
    /// The property and its key are spelled differently: the message says "marsHappened".
    /// Correcting the property name leaves the message as it is, but changing the key text would
    /// not.
    /// </summary>
    public bool MarsHappend { get; init; }

    public bool NardHappend { get; init; }

    public bool WinnerDoubleScore { get; init; }

    public bool LoserDoubleScore { get; init; }

    /// <summary>
    /// A count of its own beside the MarsHappend flag. Nothing here derives one from the other, so
    /// whoever fills in the record must keep them in step.
    /// </summary>
    public int WinnerMarsCount { get; init; }

    public int WinnerNardCount { get; init; }

    public int WinnerMarsAdditionTrophy { get; init; }

    public int WinnerNardAdditionTrophy { get; init; }

    public int LoserMarsCount { get; init; }

    public int LoserNardCount { get; init; }

    public int LoserMarsAdditionTrophy { get; init; }

    public int LoserNardAdditionTrophy { get; init; }

    /// <summary>
    /// Has no counterpart for the loser, unlike the trophy additions above.
    /// </summary>
    public int WinnerVipAdditionGold { get; init; }

    /// <summary>
    /// Builds a fresh record from the typed getters of the message, without comparing the values
    /// with each other. A property added to the record stays at its default until it gets a line
    /// here and in Write.
    /// </summary>
    public static GameEndDTO Read(ParamObject message) => new()
    {
        Winner = message.GetText(Keys.Winner),
        GameEndReason = message.GetText(Keys.Reason),
        WinnerGoldChange = message.GetInt(Keys.WinnerGold),
        LoserGoldChange = message.GetInt(Keys.LoserGold),
        WinnerTrophyChange = message.GetInt(Keys.WinnerTrophy),
        LoserTrophyChange = message.GetInt(Keys.LoserTrophy),
        WinnerScore = message.GetInt(Keys.WinnerScore),
        LoserScore = message.GetInt(Keys.LoserScore),
        WinnerXp = message.GetInt(Keys.WinnerXp),
        LoserXp = message.GetInt(Keys.LoserXp),
        MarsHappend = message.GetBool(Keys.MarsHappened),
        NardHappend = message.GetBool(Keys.NardHappened),
        WinnerDoubleScore = message.GetBool(Keys.WinnerDoubleScore),
        LoserDoubleScore = message.GetBool(Keys.LoserDoubleScore),
        WinnerMarsCount = message.GetInt(Keys.WinnerMarsCount),
        WinnerNardCount = message.GetInt(Keys.WinnerNardCount),
        WinnerMarsAdditionTrophy = message.GetInt(Keys.WinnerMarsAdditionTrophy),
        WinnerNardAdditionTrophy = message.GetInt(Keys.WinnerNardAdditionTrophy),
        LoserMarsCount = message.GetInt(Keys.LoserMarsCount),
        LoserNardCount = message.GetInt(Keys.LoserNardCount),
        LoserMarsAdditionTrophy = message.GetInt(Keys.LoserMarsAdditionTrophy),
        LoserNardAdditionTrophy = message.GetInt(Keys.LoserNardAdditionTrophy),
        WinnerVipAdditionGold = message.GetInt(Keys.WinnerVipAdditionGold),
    };

    /// <summary>
    /// Writes defaults too, so the message has the same set of keys whatever the result was.
    /// </summary>
    public ParamObject Write() => new()
    {
        [Keys.Winner] = Winner,
        [Keys.Reason] = GameEndReason,
        [Keys.WinnerGold] = WinnerGoldChange,
        [Keys.LoserGold] = LoserGoldChange,
        [Keys.WinnerTrophy] = WinnerTrophyChange,
        [Keys.LoserTrophy] = LoserTrophyChange,
        [Keys.WinnerScore] = WinnerScore,
        [Keys.LoserScore] = LoserScore,
        [Keys.WinnerXp] = WinnerXp,
        [Keys.LoserXp] = LoserXp,
        [Keys.MarsHappened] = MarsHappend,
        [Keys.NardHappened] = NardHappend,
        [Keys.WinnerDoubleScore] = WinnerDoubleScore,
        [Keys.LoserDoubleScore] = LoserDoubleScore,
        [Keys.WinnerMarsCount] = WinnerMarsCount,
        [Keys.WinnerNardCount] = WinnerNardCount,
        [Keys.WinnerMarsAdditionTrophy] = WinnerMarsAdditionTrophy,
        [Keys.WinnerNardAdditionTrophy] = WinnerNardAdditionTrophy,
        [Keys.LoserMarsCount] = LoserMarsCount,
        [Keys.LoserNardCount] = LoserNardCount,
        [Keys.LoserMarsAdditionTrophy] = LoserMarsAdditionTrophy,
        [Keys.LoserNardAdditionTrophy] = LoserNardAdditionTrophy,
        [Keys.WinnerVipAdditionGold] = WinnerVipAdditionGold,
    };

    /// <summary>
    /// Read and Write share these constants, so a key can't be spelled one way when sent and
    /// another when read. The texts are the contract with the other side: a changed one must change
    /// there as well.
    /// </summary>
    private static class Keys
    {
        public const string Winner = "winner";
        /// <summary>
        /// Shorter than the property it serves, GameEndReason.
        /// </summary>
        public const string Reason = "reason";
        public const string WinnerGold = "winnerGold";
        public const string LoserGold = "loserGold";
        public const string WinnerTrophy = "winnerTrophy";
        public const string LoserTrophy = "loserTrophy";
        public const string WinnerScore = "winnerScore";
        public const string LoserScore = "loserScore";
        public const string WinnerXp = "winnerXp";
        public const string LoserXp = "loserXp";
        public const string MarsHappened = "marsHappened";
        public const string NardHappened = "nardHappened";
        public const string WinnerDoubleScore = "winnerDoubleScore";
        public const string LoserDoubleScore = "loserDoubleScore";
        public const string WinnerMarsCount = "winnerMarsCount";
        public const string WinnerNardCount = "winnerNardCount";
        public const string WinnerMarsAdditionTrophy = "winnerMarsAdditionTrophy";
        public const string WinnerNardAdditionTrophy = "winnerNardAdditionTrophy";
        public const string LoserMarsCount = "loserMarsCount";
        public const string LoserNardCount = "loserNardCount";
        public const string LoserMarsAdditionTrophy = "loserMarsAdditionTrophy";
        public const string LoserNardAdditionTrophy = "loserNardAdditionTrophy";
        public const string WinnerVipAdditionGold = "winnerVipAdditionGold";
    }
}
