/*
 * Drives one flag widget from the current country code: every change goes through CountryCode,
 * which also rewrites the label. The buttons and the timed run share Step, so a press during a run
 * moves the run's position too. The run's Lifetime, kept in _testing, decides whether the test
 * button starts or stops.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Profile;

namespace Backgammon.DevTools.Countries;

/// <summary>Steps through the country flags one at a time, by hand or every 0.35 s, to check each sprite and name.</summary>
public sealed class FlagTester : Scene
{
    public const string SceneName = "flags";
    public const string TestFlagsText = "TestFlags";
    public const string StopTestFlagsText = "Stop Test Flags";

    private const float StepSeconds = 0.35f;

    private readonly TextFlag _flag = new(TextStyles.Title) { CountryNameOnly = true };
    private readonly Label _value = new(Text.Empty, TextStyles.Muted);
    private readonly Button _test;
    private Lifetime? _testing;

    public FlagTester() => _test = Button.Primary(TestFlagsText, TestFlags);

    public bool IsTesting => _testing is { HasEnded: false };

    public CountryCodes CountryCode
    {
        get => _flag.CountryCode;
        // The label gives number and name, so a code without an enum name shows its number twice.
        private set => (_flag.CountryCode, _value.Text) = (value, $"{(int)value} {value}");
    }

    public string GetTestFlagsButtonText() => IsTesting ? StopTestFlagsText : TestFlagsText;

    public void Next() => Step(1);

    public void Previous() => Step(-1);

    /// <summary>Starts showing every flag from the first, or stops a run that is going.</summary>
    public void TestFlags()
    {
        if (IsTesting)
            _testing!.End();
        else
            RunThroughFlags(Lifetime.Restart(ref _testing)).Forget();
        // The run has already gone as far as its first wait, so IsTesting is up to date here.
        _test.Text = GetTestFlagsButtonText();
    }

    protected override void Awake()
    {
        TextFlag.IsFlagActive = true;
        // Assigning the code, even to zero, fills the label, which starts empty.
        CountryCode = 0;
    }

    protected override Node Build() => new Node
    {
        Image.Fill(Backdrops.Ground),
        new Column(Theme.Gap)
        {
            _flag.Aligned(Align.Center),
            _value.Aligned(Align.Center),
            new Row(Theme.Padding) { Button.Secondary("−1", Previous), _test, Button.Secondary("+1", Next) }.Aligned(Align.Center),
        }.Centered(),
    };

    private void Step(int by)
    {
        // Codes run from 0 to the flag count inclusive. With 5 flags, count is 6, and −1 from 0
        // gives (−1 % 6 + 6) % 6 = 5.
        var count = TextFlag.GetFlagCount() + 1;
        CountryCode = (CountryCodes)((((int)CountryCode + by) % count + count) % count);
    }

    private async Task RunThroughFlags(Lifetime run)
    {
        CountryCode = 0;
        while ((int)CountryCode < TextFlag.GetFlagCount())
        {
            await run.Wait(StepSeconds);
            Next();
        }

        // Ended before the caption is read, or the button would still offer to stop.
        run.End();
        _test.Text = GetTestFlagsButtonText();
    }
}
