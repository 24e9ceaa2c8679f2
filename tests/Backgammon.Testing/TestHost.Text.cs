using System.Text.RegularExpressions;
using Backgammon.Engine.Input;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;

namespace Backgammon.Testing;

public partial class TestHost
{
    /// <summary>How long a player waits for a button that is still sliding in or cooling down.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Every text on screen, in tree order.</summary>
    public IReadOnlyList<string> ShownTexts
    {
        get
        {
            App.UpdateLayout();
            return [.. FindAll<TextNode>().Where(label => LayoutAudit.IsShowing(label) && label.Shown != "").Select(label => label.Shown)];
        }
    }

    /// <summary>Whether some label on screen holds the text as whole words.</summary>
    public bool Sees(Text text)
    {
        var words = new Regex($@"(?<!\w){Regex.Escape(text.In(Locale))}(?!\w)");
        return ShownTexts.Any(words.IsMatch);
    }

    /// <summary>Waits until the text is on screen, and fails with what is there instead.</summary>
    public void WaitFor(Text text, double seconds = 30)
    {
        if (!Await(() => Sees(text), TimeSpan.FromSeconds(seconds)))
            throw FailureOnScreen($"\"{text}\" never showed.");
    }

    public bool CanClick(Text caption) => Captioned(caption, App.Root).Any(IsReady);

    /// <summary>Clicks the control with this caption, scrolling to it if need be. Fails if it stays hidden, covered or disabled.</summary>
    public void Click(Text caption, Node? within = null) => ClickFirst(() => Captioned(caption, within ?? App.Root), $"\"{caption}\"");

    public bool CanClick(Glyph icon, Node? within = null) => Live<GlyphNode>(within ?? App.Root).Where(node => node.Glyph == icon).Any(IsReady);

    /// <summary>Clicks the control with this icon.</summary>
    public void Click(Glyph icon, Node? within = null) =>
        ClickFirst(() => Live<GlyphNode>(within ?? App.Root).Where(node => node.Glyph == icon), "that icon");

    /// <summary>Clicks the field with this hint and types over what it holds.</summary>
    public void Type(Text placeholder, string text)
    {
        var hint = placeholder.In(Locale);
        ClickFirst(() => FindAll<TextInput>().Where(field => field.Placeholder.Shown == hint), $"the hint \"{hint}\"");
        Press(Key.A, control: true);
        Press(Key.Backspace);
        Type(text);
    }

    private static IEnumerable<T> Live<T>(Node scope) => scope.Descendants().Where(node => node.IsLive).OfType<T>();

    private IEnumerable<Node> Captioned(Text caption, Node scope) =>
        Live<TextNode>(scope).Where(label => label.Shown == caption.In(Locale));

    private void ClickFirst(Func<IEnumerable<Node>> candidates, string what)
    {
        if (!Await(() => candidates().Any(IsReady) || candidates().ToList().Any(IsReadyOnceScrolledTo), Patience))
            throw FailureOnScreen($"No control with {what} can be clicked.");
        Click(candidates().First(IsReady));
    }

    private bool IsReady(Node part) => part.SelfAndAncestors().FirstOrDefault(node => node.TakesPointer) switch
    {
        Pressable button => button is { IsEnabled: true, IsLocked: false } && CanClick(part),
        var control => control is { Cursor: not CursorShape.Arrow } && CanClick(part),
    };

    private bool IsReadyOnceScrolledTo(Node part)
    {
        if (part.SelfAndAncestors().OfType<ScrollView>().FirstOrDefault() is not { } view || !CanClick(view))
            return false;
        view.Reveal(part);
        return IsReady(part);
    }

    private bool Await(Func<bool> condition, TimeSpan limit)
    {
        for (var deadline = App.Clock.RealTime + limit; !condition(); Step())
        {
            if (App.Clock.RealTime >= deadline)
                return false;
        }
        return true;
    }

    private TestFailure FailureOnScreen(string message) => Failure($"{message} On screen: {string.Join(" | ", ShownTexts)}.");
}
