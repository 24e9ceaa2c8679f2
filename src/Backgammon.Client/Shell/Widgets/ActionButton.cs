/*
 * Lets a button be built first and told later what it does. The Setup overloads all end in the
 * longest one, which switches the button on, stores the tone and callback and may replace the
 * caption. A click, or InvokeOnClick from code, reaches Activate, which runs the base behaviour
 * before the stored callback. A later Setup replaces the callback and does not add to it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Shell.Widgets;

/// <summary>A button that is given its one callback, and perhaps its caption and tone, after it has been placed.</summary>
public sealed partial class ActionButton : Button
{
    private readonly Tone _defaultTone;
    private Action? _callback;

    public ActionButton(Tone tone, Text text = default) : base(tone, text) => _defaultTone = tone;

    public ActionButton(Slab slab, Node content) : base(slab.Tone, content) => (Slab, _defaultTone) = (slab, slab.Tone);

    /// <summary>Composite formatting that reads missing arguments as empty.</summary>
    public static string OptionalFormat(string formatString, params object[] args)
    {
        // Each placeholder counts, so "{0} of {1}" with one argument needs 2 - 1 = 1 empty string.
        // Surplus arguments would give a negative count, on which Enumerable.Repeat throws, hence
        // the floor of 0.
        var missing = Math.Max(0, CurlyBracketRegex().Count(formatString) - args.Length);
        return string.Format(CultureInfo.InvariantCulture, formatString, [.. args, .. Enumerable.Repeat("", missing)]);
    }

    public ActionButton Setup(Action? callback) => Setup("", callback);

    public ActionButton Setup(string buttonString, Action? callback, params string[] stringArgs) =>
        Setup(buttonString, Tone, callback, stringArgs);

    public ActionButton Setup(string buttonString, Tone tone, Action? callback, params string[] stringArgs)
    {
        (Active, Tone, _callback) = (true, tone, callback);
        // An empty string keeps the present caption, which the callback-only overload relies on.
        if (buttonString.Length > 0)
            Text = OptionalFormat(buttonString, [.. stringArgs]);
        return this;
    }

    public void InvokeOnClick() => Activate();

    public void SetAsSelection(bool set) => App.Input.Focus(set ? this : null);

    public void ResetColor() => Tone = _defaultTone;

    protected override void Activate()
    {
        base.Activate();
        Guard.Raise(_callback);
    }

    [GeneratedRegex(@"\{(.+?)\}")]
    private static partial Regex CurlyBracketRegex();
}
