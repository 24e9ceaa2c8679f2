/*
 * Feeds a client random input and fails when something is logged as an error or the main menu
 * can't be reached again. Play runs the legs: each action comes from Act, is followed by a wait
 * and a check for errors, and ReturnToMenu closes the leg. Random choices draw on one generator,
 * so an added or reordered draw changes the whole course of a seed. Client can be replaced when
 * the game quits, so code here must read the property each time and not keep an old reference.
 */
using System.Numerics;
using Backgammon.Client;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Input;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Testing;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Monkeys;

/// <summary>
/// A player who presses whatever the screen offers: any control that a click would reach, any point, the wheel, Escape, Tab,
/// Enter and odd text. Every choice comes from one seed, so a run repeats exactly.
/// </summary>
internal sealed class Monkey(World world, GameClient client, int seed)
{
    /// <summary>
    /// Each attempt waits at least a second of game time, so recovery gets 40 seconds or more
    /// before it counts as stranded.
    /// </summary>
    private const int RecoveryAttempts = 40;
    /// <summary>
    /// Escape is listed twice, so it is drawn twice as often as any other key.
    /// </summary>
    private static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Tab, Key.Enter, Key.Space, Key.Backspace, Key.Left, Key.Right, Key.Up, Key.Down, Key.A];

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (1920, 1080), (800, 1280), (2560, 1080)];

    private static readonly string[] Typed =
    [
        "a", "Sara", "سلام دوست", "12345", "", "<b>bold</b>", "\u202Eevil", "👍🏽🎲", "'; DROP TABLE accounts; --",
        new string('x', 300), "{0}", "\n\t", "M123",
    ];

    /// <summary>
    /// The order is the priority: recovery takes the first of these that can be clicked.
    /// </summary>
    private static readonly Text[] Obvious =
    [
        Texts.Game.Leave, Texts.Game.Continue, Texts.Common.Ok, Texts.Common.Close, Texts.Common.Back, Texts.Common.Cancel,
        Texts.Common.No, Texts.Common.Retry, Texts.Game.BackToMenu,
    ];

    private readonly Random _random = new(seed);

    public GameClient Client { get; private set; } = client;

    /// <summary>What the monkey did, newest last, for the failure's message.</summary>
    public List<string> Trail { get; } = [];

    /// <summary>
    /// Filled only when a control is clicked, so a scene that saw nothing but keys or stray clicks
    /// is not in it.
    /// </summary>
    public HashSet<string> Scenes { get; } = [];

    /// <summary>Each leg starts at the main menu with one of its controls, wanders, and must find its way back.</summary>
    public void Play(int legs, int actionsPerLeg)
    {
        for (var leg = 0; leg < legs; leg++)
        {
            var entrances = Clickable();
            // Adding the leg number shifts the draw: with 5 entrances, leg 3 and a draw of 4 give
            // (3 + 4) % 5 = 2. The check on Count also keeps the remainder from dividing by zero.
            if (entrances.Count > 0)
                Click(entrances[(leg + _random.Next(entrances.Count)) % entrances.Count]);
            for (var i = 0; i < actionsPerLeg; i++)
            {
                Act();
                // One wait in five lasts 1 to 5 seconds, so that slow things can finish; the rest
                // last 0.1 to 0.6, so that input lands in the middle of them.
                Client.Wait(_random.NextDouble() < 0.2 ? 1 + (_random.NextDouble() * 4) : 0.1 + (_random.NextDouble() * 0.5));
                // Checked after each action, and before a restart swaps the client and its log for
                // new ones.
                ThrowIfAnythingFailed();
                if (Client.Platform.Window.HasQuit)
                {
                    Trail.Add("the game quit; it starts again");
                    // The window must be open again before the new client starts, and the leg then
                    // goes on from the menu.
                    Client.Platform.Window.Reopen();
                    Client = world.Restart(Client);
                    Client.EnterMenu();
                }
            }

            ReturnToMenu();
            ThrowIfAnythingFailed();
        }
    }

    /// <summary>Presses Escape and the obvious buttons until the main menu stands bare, and fails if it never does.</summary>
    public void ReturnToMenu()
    {
        for (var attempt = 0; attempt < RecoveryAttempts; attempt++)
        {
            if (IsAtRest)
                return;
            // While a waiting panel is up nothing is pressed, but the attempt still counts, so
            // endless waiting fails too.
            if (IsWaiting)
            {
                Client.Wait(1);
                continue;
            }

            var before = Describe();
            Client.Press(Key.Escape);
            Client.Wait(1);
            // A button is tried only if Escape changed nothing. The cast to Text? makes
            // FirstOrDefault give null when none can be clicked.
            if (Describe() == before && Obvious.Where(Client.CanClick).Select(text => (Text?)text).FirstOrDefault() is { } button)
            {
                Trail.Add($"recovery: click \"{button.In(Client.Locale)}\"");
                Client.Click(button);
                Client.Wait(1);
            }
        }

        throw Client.Failure($"Stranded in '{Describe()}'; showing {string.Join(" | ", Client.ShownTexts)}.");
    }

    /// <summary>Fails at the first exception that the game or the server logged, so that the trail ends where it happened.</summary>
    public void ThrowIfAnythingFailed()
    {
        // The pattern matches a list with at least one entry and reports the first, which is
        // nearest to the cause.
        if (Client.TakeExceptions() is [var exception, ..])
            throw new TestFailure($"The game logged an exception: {exception.StackTrace}");
        if (world.TakeServerErrors() is [var error, ..])
            throw new TestFailure($"The server logged an error: {error}");
    }

    private bool IsAtRest => Client.SceneName == Statics.SceneNames.MainMenu && !HasOpenModal && !IsWaiting
        && Client.Platform.Window.HasQuit is false;

    private bool IsWaiting => Client.FindAll<WaitingPanel>().Any(panel => panel.IsActive);

    private bool HasOpenModal => Client.FindAll<Modal>().Any(modal => modal.IsOpen);

    /// <summary>
    /// Names just the scene and the types of the open modals, so a change inside a modal counts as
    /// no change.
    /// </summary>
    private string Describe() =>
        $"{Client.SceneName}/{string.Join(",", Client.FindAll<Modal>().Where(modal => modal.IsOpen).Select(modal => modal.GetType().Name))}";

    private void Act()
    {
        // One roll picks the kind of action: 60% a control, 10% a random point, 2% a resize, 13% a
        // key, 15% text. If no control can be clicked, a roll below 0.6 falls through to the
        // random point.
        var roll = _random.NextDouble();
        if (roll < 0.6 && Clickable() is { Count: > 0 } controls)
        {
            Click(controls[_random.Next(controls.Count)]);
        }
        else if (roll < 0.7)
        {
            var size = Client.App.Viewport.Size;
            var point = new Vector2((float)_random.NextDouble() * size.X, (float)_random.NextDouble() * size.Y);
            Trail.Add($"{Client.SceneName}: click at {point}");
            Client.ClickAt(point);
        }
        else if (roll < 0.72)
        {
            var (width, height) = Sizes[_random.Next(Sizes.Length)];
            Trail.Add($"{Client.SceneName}: resize to {width}x{height}");
            Client.Resize(width, height);
        }
        else if (roll < 0.85)
        {
            var key = Keys[_random.Next(Keys.Length)];
            Trail.Add($"{Client.SceneName}: key {key}");
            // A is sent only with Control held; other keys go alone.
            Client.Press(key, control: key == Key.A);
        }
        else
        {
            var text = Typed[_random.Next(Typed.Length)];
            // Only the length goes into the trail, which keeps odd characters and line breaks out
            // of the failure message.
            Trail.Add($"{Client.SceneName}: type {text.Length} characters");
            Client.Type(text);
        }
    }

    private void Click(Node control)
    {
        // Written before the click, so that an action that throws is still the last one in the
        // trail.
        Trail.Add($"{Client.SceneName}: click {control}");
        Scenes.Add(Client.SceneName);
        Client.ClickAt(control.ScreenCenter);
    }

    /// <summary>Every enabled control that a press on its middle would reach.</summary>
    private List<Node> Clickable() =>
    [
        .. Client.FindAll<Node>().Where(node => node.TakesPointer && node.IsInteractable && node is not Pressable { IsEnabled: false })
            .Where(Client.CanClick),
    ];
}
