/*
 * Builds a dialog with a picture, a question and two answers, in two ready variants made by the
 * static methods. Yes closes the dialog and runs the given action, while no just closes it. The
 * variant that asks for support has a row of stars that pop up one after another.
 */
using System.Numerics;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu.Rewards;

/// <summary>One of the two questions of the rating prompt.</summary>
public sealed class RateUsDialog(Text title, Node picture, Text question, Text yes, Text no, Action onConfirm) : DialogueView(title)
{
    private const int StarCount = 5;
    private const float StarSeconds = 0.3f;
    private const float StarStagger = 0.12f;

    /// <summary>
    /// The action runs on a yes alone; the caller learns nothing of a no.
    /// </summary>
    public static RateUsDialog DoYouLikeIt(Action onConfirm) => new(
        Texts.TABLE1.GAME_TITLE, new Image(Illustrations.Rating), Texts.MainMenu.RATE_DESC,
        Texts.MainMenu.RATE_GOOD, Texts.MainMenu.RATE_BAD, onConfirm);

    public static RateUsDialog SupportUs(Action onConfirm) =>
        new(Texts.MainMenu.SUPPORT_US, Stars(), Texts.MainMenu.SUPPORT_US_DESC, Texts.MainMenu.YES, Texts.MainMenu.NO, onConfirm);

    protected override Node Build() => new Column(Theme.Padding)
    {
        picture,
        new Label(question),
        new Row(Theme.Padding) { Button.Primary(yes, Confirm), Button.Quiet(no, Dismiss) },
    };

    // The stars fill in the order in which the store will show them, which goes by the device's language.
    private static Row Stars()
    {
        var order = RTLLocale.IsRTL(RTLLocale.GetLanguage()) ? Engine.Layout.Direction.RightToLeft : Engine.Layout.Direction.LeftToRight;
        var stars = new Row(Theme.SmallGap) { Justify = Align.Center, Direction = order };
        for (var place = 1; place <= StarCount; place++)
        {
            // Starts at nothing, so that the star stays unseen until its delay is over and then
            // grows to full size.
            var star = new Image(Treasure.Star, 64) { Scale = Vector2.Zero };
            stars.Add(star);
            // Places count from 1, so the delays run from 0.12 to 0.6 seconds and the fifth star
            // is done at 0.9. OutBack carries each star a little past its full size before it
            // settles.
            star.ScaleTo(1, StarSeconds).SetEase(Ease.OutBack).SetDelay(place * StarStagger);
        }

        return stars.Padded(Theme.Padding);
    }

    private void Confirm()
    {
        // Closes first, because the action may open the next dialog, as RateUs does with
        // SupportUs.
        Dismiss();
        onConfirm();
    }
}
