/*
 * Gives the dialogs derived from it a punch on opening and a sound on backing out. Frame keeps
 * hold of the node that the base makes, so that OnEnable can punch its scale.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Look;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Shell.Widgets;

/// <summary>The base of the menus' dialogs: it pops in, and backing out of it plays the back sound.</summary>
public abstract class DialogueView(Text title) : Dialog(title)
{
    private const float Punch = 0.2f;
    private const float PunchSeconds = 0.35f;
    private const int PunchVibrato = 2;

    private Node? _frame;

    protected override float OpenSeconds => 0.3f;

    protected override float StartScale => 1;

    protected override Node Frame(Node content) => _frame = base.Frame(content);

    protected override void OnEnable()
    {
        // Finishing a punch that is still running brings the frame back to rest, so the next does
        // not start from a stretched size.
        _frame?.KillTweens(complete: true);
        _frame?.PunchScale(Punch, PunchSeconds, PunchVibrato);
    }

    /// <summary>
    /// Only this path plays the sound; a subclass that calls Close itself closes without it.
    /// </summary>
    protected override void Dismiss()
    {
        BaseSoundManager.Instance?.PlaySimpleBackSound();
        Close();
    }
}
