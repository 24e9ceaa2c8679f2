/*
 * Turns what happens to a window into console lines, so that a process reading the output can
 * follow it. A single Pad fills the scene, takes the pointer and prints focus, pause, drawing,
 * clicks, wheel, text and the back key. Two keys do something as well: Enter switches the
 * orientation and Space plays a clip. A click gives the pad the keyboard focus, so it should come
 * before any typing.
 */
using System.Numerics;
using Backgammon.Engine.Core;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Scenes;
using SkiaSharp;

namespace Backgammon.Desktop.Tests.Harness;

/// <summary>Prints every event that it gets. Enter turns the window and Space plays a sound.</summary>
internal sealed class ProbeScene(IWindow window) : Scene
{
    public const string Key = "probe";

    /// <summary>
    /// Ground fills the canvas and Corner marks a square at its origin, so a picture of the window
    /// shows both whether and which way up it was drawn.
    /// </summary>
    public static readonly SKColor Ground = new(0x10, 0x40, 0xC0);
    public static readonly SKColor Corner = new(0xE0, 0x30, 0x10);

    protected override Node Build() => new Pad(window) { TakesPointer = true };

    private sealed class Pad(IWindow window) : Node
    {
        protected override void Awake()
        {
            App.FocusChanged += focused => Console.WriteLine($"focus {focused}");
            // The line comes 100 ms after the change, unlike the focus and quitting lines, which
            // are printed at once.
            App.PauseChanged += paused => ReportLater($"paused {paused}").Forget();
            App.Quitting += () => Console.WriteLine("quitting");
        }

        protected override void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = Corner };
            // Clearing has to come first, or it would paint over the square.
            canvas.Clear(Ground);
            canvas.DrawRect(0, 0, 100, 100, paint);
            Console.WriteLine($"drawn {App.Viewport.PixelSize.Width}x{App.Viewport.PixelSize.Height}");
        }

        protected override void OnClick(PointerEvent pointer)
        {
            App.Input.Focus(this);
            // Rounded to whole units and formatted without regard to culture, so the line reads
            // the same on any machine.
            Console.WriteLine(FormattableString.Invariant($"click {pointer.Position.X:F0},{pointer.Position.Y:F0}"));
        }

        protected override bool OnWheel(Vector2 notches)
        {
            Console.WriteLine(notches.Y > 0 ? "wheel away" : "wheel towards");
            return true;
        }

        protected override void OnTextInput(string text) => Console.WriteLine($"typed {text}");

        protected override bool OnKey(KeyEvent key)
        {
            // The new orientation follows from the current size, so each Enter turns the window
            // the other way; a square one becomes landscape.
            if (key.Key == Engine.Input.Key.Enter)
                window.Orientation = window.Size.Width > window.Size.Height ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;
            if (key.Key == Engine.Input.Key.Space)
                PlaySound().Forget();
            // Enter and Space are passed on as well, so the base class still handles them in its
            // own way.
            return base.OnKey(key);
        }

        protected override bool OnBackKey()
        {
            Console.WriteLine("back");
            return true;
        }

        private async Task PlaySound()
        {
            App.Audio.CreateSource().PlayOneShot(App.Audio.Clip("ding"));
            // "played" is printed half a second after the start, whatever the length of the clip;
            // it shows that the call did not throw and the loop went on.
            await Lifetime.Delay(500);
            Console.WriteLine("played");
        }

        // Only a loop that keeps running gets past the wait.
        private async Task ReportLater(string line)
        {
            await Lifetime.Delay(100);
            Console.WriteLine(line);
        }
    }
}
