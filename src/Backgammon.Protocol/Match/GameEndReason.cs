/*
 * Lists end reasons as texts, since the end message carries its reason as a plain string; spelling
 * and case therefore matter.
 */
namespace Backgammon.Protocol.Match;

/// <summary>Why a round or a match ended.</summary>
public static class GameEndReason
{
    public const string Normal = "Normal";
    public const string Canceled = "Canceled";
    public const string Technical = "Technical";
    public const string OppLeft = "OppLeft";
    public const string EndOfRound = "EndOfRound";
    public const string TimeOut = "TimeOut";
    public const string Unknown = "Unknown";
}
