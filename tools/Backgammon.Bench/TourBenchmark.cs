using System.Diagnostics;
using System.Text.Json.Nodes;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Menu.MainMenu.Tutorial;

namespace Backgammon.Bench;

/// <summary>
/// Starts the real game in a window on a virtual display, makes a new account and, as a player past the first matches, visits
/// the menus with the pointer: the tiers, the private tables, each tab of the shop and of the leaderboards, the friends, the
/// avatars and the settings. The process's resident memory on the main menu after start, after the visit, and at rest after it.
/// </summary>
internal sealed class TourBenchmark : IBenchmark
{
    private const string Pointer = "xdotool";
    private const string FirstFrameLine = "First frame after";
    private const double KilobytesPerMegabyte = 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Loading = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Screen = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Tab = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(30);

    // Where the buttons lie in the 1280x720 window, in English.
    private static readonly (int X, int Y) NewPlayer = (640, 492), Agree = (478, 571);

    private static readonly (int X, int Y, (int X, int Y)[] Tabs)[] Tour =
    [
        (148, 280, []),
        (169, 459, []),
        (95, 643, [(639, 118), (791, 118)]),
        (244, 643, [(716, 164), (944, 164), (1132, 164)]),
        (394, 643, [(818, 200), (1088, 200)]),
        (61, 40, []),
        (1219, 38, []),
    ];

    public IEnumerable<(string Name, double Value)> Run()
    {
        if (!VirtualDisplay.IsInstalled || !VirtualDisplay.IsOnPath(Pointer))
        {
            Console.Error.WriteLine("The menus are not toured: Xvfb or xdotool is not installed.");
            return [];
        }

        using var display = new VirtualDisplay();
        var data = Directory.CreateTempSubdirectory("backgammon-tour-");
        try
        {
            var port = Loopback.FreePort();
            SignUp(display.Name, data.FullName, port);
            return Visit(display.Name, data.FullName, port);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void SignUp(string display, string data, int port)
    {
        using (var game = new WindowedGame(display, data, port))
        {
            game.MillisecondsUntil(FirstFrameLine, Patience);
            Thread.Sleep(Loading);
            Click(display, NewPlayer, Screen);
            Click(display, Agree, Screen);
            game.Close();
        }

        // The shop, the leaderboards and the friends open once the first matches are played, after which a player has named
        // himself and no longer needs the video offered.
        var file = Directory.GetFiles(data, "preferences.json", SearchOption.AllDirectories).Single();
        var preferences = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        (preferences[PrefKeys.TutorialsCompleted], preferences[PrefKeys.ShouldChangeName]) = ("1", "0");
        preferences[TutorialDialog.DontAskAgainKey] = "1";
        File.WriteAllText(file, preferences.ToJsonString());
    }

    private static IEnumerable<(string Name, double Value)> Visit(string display, string data, int port)
    {
        using var game = new WindowedGame(display, data, port);
        game.MillisecondsUntil(FirstFrameLine, Patience);
        Thread.Sleep(Loading);
        var started = Resident(game.Id);
        foreach (var (x, y, tabs) in Tour)
        {
            Click(display, (x, y), Screen);
            foreach (var tab in tabs)
                Click(display, tab, Tab);
            Pointed(display, "key", "Escape");
            Thread.Sleep(Tab);
        }

        Thread.Sleep(Screen);
        var toured = Resident(game.Id);
        Thread.Sleep(Rest);
        return [("menu_start_rss_mb", started), ("menu_tour_rss_mb", toured), ("menu_tour_rest_rss_mb", Resident(game.Id))];
    }

    // A click through the display's own pointer arrives twice, so the button goes down and up apart.
    private static void Click(string display, (int X, int Y) at, TimeSpan settle)
    {
        Pointed(display, "search", "--name", "Backgammon", "mousemove", "--window", "%1", $"{at.X}", $"{at.Y}");
        Pointed(display, "mousedown", "1");
        Thread.Sleep(TimeSpan.FromMilliseconds(80));
        Pointed(display, "mouseup", "1");
        Thread.Sleep(settle);
    }

    private static void Pointed(string display, params string[] arguments)
    {
        using var pointer = Process.Start(new ProcessStartInfo(Pointer, arguments) { Environment = { ["DISPLAY"] = display } })!;
        pointer.WaitForExit();
    }

    private static double Resident(int processId) => ProcessStatus.Kilobytes("VmRSS", processId) / KilobytesPerMegabyte;
}
