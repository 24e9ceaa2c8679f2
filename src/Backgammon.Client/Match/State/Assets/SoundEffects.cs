/*
 * Resolves the ids of the match's sound effects to clips, using the id itself as the clip's name
 * in the audio system. GameSounds looks a clip up here and hands it to the audio event.
 */
using Backgammon.Engine.Audio;

namespace Backgammon.Client.Match.State.Assets;

/// <summary>The match's sound effects by id.</summary>
public sealed class SoundEffects(AudioSystem audio)
{
    public const string Move = "move";
    public const string MoveOut = "moveOut";
    public const string Slide = "slide";
    public const string Shake = "shake";
    public const string ShakePiece = "shakePiece";
    public const string RollDice = "rollDice";
    public const string Hint = "hint";
    public const string TurnChange = "turnChange";
    public const string StampEnter = "stampEnter";
    public const string ScoreAdd = "scoreAdd";
    public const string CoinAdd = "coinAdd";
    public const string WinGame = "winGame";
    public const string LoseGame = "loseGame";
    public const string WinRound = "winRound";
    public const string LoseRound = "loseRound";
    public const string Chime = "chime";
    public const string Sparkle = "sparkle";
    public const string Ding = "ding";

    /// <summary>
    /// The indexer accepts only ids in this list, so a new constant must be added here as well.
    /// </summary>
    private static readonly string[] Ids =
    [
        Move, MoveOut, Slide, Shake, ShakePiece, RollDice, Hint, TurnChange, StampEnter,
        ScoreAdd, CoinAdd, WinGame, LoseGame, WinRound, LoseRound, Chime, Sparkle, Ding,
    ];

    /// <summary>
    /// An unknown id gives null without asking the audio system. Case counts: "move" is found,
    /// "Move" is not.
    /// </summary>
    public AudioClip? this[string id] => Ids.Contains(id) ? audio.Clip(id) : null;

    public int GetListCount() => Ids.Length;
}
