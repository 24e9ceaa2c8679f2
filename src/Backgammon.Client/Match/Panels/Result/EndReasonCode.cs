namespace Backgammon.Client.Match.Panels.Result;

/// <summary>Why a match ended, numbered as the result panel prints it.</summary>
public enum EndReasonCode
{
    Other = 0,
    Normal = 1,
    Technical = 2,
    Canceled = 3,
    OppLeft = 4,
    TimeOut = 5,
}
