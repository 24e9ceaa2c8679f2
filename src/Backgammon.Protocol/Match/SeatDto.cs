/*
 * Describes one player's seat and lets the start and rejoin messages hold two such seats in one
 * flat object. ReadBoth and WriteBoth are the way in for those messages; they call the private
 * Read and Write once for each seat, with "0" or "1" to append to every key. The suffix is what
 * keeps the two seats' entries apart.
 */
namespace Backgammon.Protocol.Match;

/// <summary>One seat as the start and rejoin messages describe it. Its keys end in the seat's index.</summary>
public sealed record SeatDto
{
    /// <summary>
    /// Sent as "id0" for the first seat and "id1" for the second.
    /// </summary>
    public string Id { get; init; } = "";

    public int RemainHints { get; init; }

    public int PieceColor { get; init; }

    public string PieceId { get; init; } = "";

    public string BoardId { get; init; } = "";

    public string AvatarId { get; init; } = "";

    public int Level { get; init; }

    /// <summary>
    /// Its key is "flagCode", not the property's name.
    /// </summary>
    public string Flag { get; init; } = "";

    public string Name { get; init; } = "";

    public int ExtraTime { get; init; }

    /// <summary>
    /// Travels under "doubleScore", so the message shows the effect and not the property's name.
    /// Read leaves it false when the terms are not wanted.
    /// </summary>
    public bool AdWatched { get; init; }

    public bool IsVip { get; init; }

    public bool IsNpc { get; init; }

    public int Coin { get; init; }

    /// <param name="withTerms">Only a start tells of the seats' double score and VIP; a rejoin leaves both unset.</param>
    internal static SeatDto[] ReadBoth(ParamObject message, bool withTerms = true) =>
        [Read(message, "0", withTerms), Read(message, "1", withTerms)];

    /// <summary>
    /// Joins the entries of the first two seats into one object. A shorter list throws, and further
    /// seats are ignored. The order of the list decides which suffix a seat gets.
    /// </summary>
    internal static ParamObject WriteBoth(IReadOnlyList<SeatDto> seats) => new(seats[0].Write("0").Concat(seats[1].Write("1")));

    /// <summary>
    /// With withTerms false, the double score and VIP entries aren't even looked up, so both flags
    /// are false whatever the message holds.
    /// </summary>
    private static SeatDto Read(ParamObject message, string seat, bool withTerms) => new()
    {
        Id = message.GetText(Keys.Id + seat),
        RemainHints = message.GetInt(Keys.RemainHints + seat),
        PieceColor = message.GetInt(Keys.PieceColor + seat),
        PieceId = message.GetText(Keys.PieceId + seat),
        BoardId = message.GetText(Keys.BoardId + seat),
        AvatarId = message.GetText(Keys.AvatarId + seat),
        Level = message.GetInt(Keys.Level + seat),
        Flag = message.GetText(Keys.FlagCode + seat),
        Name = message.GetText(Keys.Name + seat),
        ExtraTime = message.GetInt(Keys.ExtraTime + seat),
        AdWatched = withTerms && message.GetBool(Keys.DoubleScore + seat),
        IsVip = withTerms && message.GetBool(Keys.IsVip + seat),
        IsNpc = message.GetBool(Keys.IsNpc + seat),
        Coin = message.GetInt(Keys.Coin + seat),
    };

    /// <summary>
    /// Takes no withTerms: a rejoin also sends the double score and VIP entries, which its reader
    /// then skips.
    /// </summary>
    private ParamObject Write(string seat) => new()
    {
        [Keys.Id + seat] = Id,
        [Keys.RemainHints + seat] = RemainHints,
        [Keys.PieceColor + seat] = PieceColor,
        [Keys.PieceId + seat] = PieceId,
        [Keys.BoardId + seat] = BoardId,
        [Keys.AvatarId + seat] = AvatarId,
        [Keys.Level + seat] = Level,
        [Keys.FlagCode + seat] = Flag,
        [Keys.Name + seat] = Name,
        [Keys.ExtraTime + seat] = ExtraTime,
        [Keys.DoubleScore + seat] = AdWatched,
        [Keys.IsVip + seat] = IsVip,
        [Keys.IsNpc + seat] = IsNpc,
        [Keys.Coin + seat] = Coin,
    };

    /// <summary>
    /// These are prefixes, not whole keys; a lookup without the seat's suffix would miss the entry.
    /// </summary>
    private static class Keys
    {
        public const string Id = "id";
        public const string RemainHints = "remainHints";
        public const string PieceColor = "pieceColor";
        public const string PieceId = "pieceId";
        public const string BoardId = "boardId";
        public const string AvatarId = "avatarId";
        public const string Level = "level";
        public const string FlagCode = "flagCode";
        public const string Name = "name";
        public const string ExtraTime = "extraTime";
        public const string DoubleScore = "doubleScore";
        public const string IsVip = "isVip";
        public const string IsNpc = "isNpc";
        /// <summary>
        /// Becomes "coin0" or "coin1", the coins of that seat's player.
        /// </summary>
        public const string Coin = "coin";
    }
}
