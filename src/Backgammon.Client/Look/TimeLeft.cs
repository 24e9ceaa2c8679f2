/*
 * Picks a wording by the largest unit that isn't zero and fills it with the span's parts.
 */
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Look;

/// <summary>Words a span of time by its two largest units.</summary>
public static class TimeLeft
{
    public static Text Of(TimeSpan span) => FormatFor(span).With(span.Days, span.Hours, span.Minutes, span.Seconds);

    /// <summary>
    /// Tested from days downwards; a zero or negative span gets the last wording.
    /// </summary>
    private static TextKey FormatFor(TimeSpan span) => span switch
    {
        { Days: > 0 } => Texts.Dynamics.LB_TIME,
        { Hours: > 0 } => Texts.Dynamics.LB_TIME2,
        { Minutes: > 0 } => Texts.Dynamics.LB_TIME3,
        _ => Texts.Dynamics.LB_TIME4,
    };
}
