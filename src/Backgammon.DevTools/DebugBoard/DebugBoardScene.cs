using System.Numerics;
using Backgammon.Client;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Hud;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Widgets;
using Backgammon.Rules;

namespace Backgammon.DevTools.DebugBoard;

/// <summary>
/// The real board and its HUD beside the debug controls: set-up, dice, replay, the bot's choice and the position as text.
/// </summary>
public sealed class DebugBoardScene(DebugSceneHandler handler, CameraView camera, GameLayers layers, HudView hud, IClipboard clipboard) : Scene
{
    public const string SceneName = "board";

    // The controls take a column of their own beyond the match's room, so that the board and its HUD lie as in a match.
    private const float ControlsWidth = HudRoom.ColumnWidth + 2 * HudRoom.Margin;

    public override Vector2 DesignSize =>
        (ScreenManager.IsScreenOrientationPortrait ? Viewport.Portrait : Viewport.Landscape) + new Vector2(ControlsWidth, 0);

    protected override Node Build()
    {
        // As in a match, the HUD shows once there are seats to show on it.
        layers.Hud.Add(hud.With(view => view.Active = false));
        return new Stack
        {
            Image.Fill(Backdrops.Ground),
            new Row
            {
                // The row keeps the board on the left; the HUD beside it reads in the player's language, as in a match.
                new Stack { camera, handler, layers.Hud }.Growing().With(stack => stack.Direction = App.Root.Direction),
                new Panel { Controls() }.Sized(HudRoom.ColumnWidth, null).Spaced(HudRoom.Margin)
                    .With(panel => panel.Direction = App.Root.Direction),
            }.With(row => row.CrossAlign = Align.Stretch).Unmirrored(),
            layers.Panels,
        };
    }

    private Column Controls() => new(Theme.SmallGap)
    {
        new Label(Texts.Debug.Title, TextStyles.Heading).OneLine(),
        Pair(Button.Primary(Texts.Debug.SetUp, () => handler.StartDebug().Forget()),
            Button.Secondary(Texts.Debug.Reset, () => handler.ResetDebug().Forget())),
        Pair(Button.Secondary(Texts.Debug.Save, handler.SaveBoardState), Button.Quiet(Texts.Debug.Reload, handler.ResetScene)),
        Pair(Button.Secondary(Text.Live(() => Texts.Debug.Die.With(1, handler.DiceValue[0])), () => handler.SetFirstDiceValue(Next(handler.DiceValue[0]))),
            Button.Secondary(Text.Live(() => Texts.Debug.Die.With(2, handler.DiceValue[1])), () => handler.SetSecondDiceValue(Next(handler.DiceValue[1])))),
        Button.Secondary(Texts.Debug.Replay, handler.PlayTurnArray).Small()
            .With(button => button.EnabledWhen = () => handler.IsStarted && !handler.IsReplaying),
        Button.Primary(Texts.Debug.BotMoves, () => handler.ShowBotMovement()).Small(),
        Button.Quiet(Text.Live(() => Text.Join(": ", Texts.Debug.BotColor, handler.BotColor > 0 ? Texts.Debug.White : Texts.Debug.Black)),
            handler.TogglePieceColor).Small(),
        new Row(Theme.SmallGap)
        {
            Button.IconOnly(Icons.ChevronLeft, handler.PrevBotMove).With(button => button.EnabledWhen = () => handler.CanStep),
            new Label(() => Text.Digits(handler.BotMoveIndexText), TextStyles.Strong).OneLine().CenterText().Growing(),
            Button.IconOnly(Icons.ChevronRight, handler.NextBotMove).With(button => button.EnabledWhen = () => handler.CanStep),
        },
        new Label(() => Text.Digits(handler.FirstMoveText)).OneLine().CenterText(),
        new Label(() => Text.Digits(handler.SecondMoveText)).OneLine().CenterText(),
        new Well { new Column(Theme.SmallGap) { Line(0), Line(1), Line(2) }.Unmirrored() }.Growing(),
        Button.Quiet(Texts.Debug.Copy, CopyArray).Small().With(button => button.EnabledWhen = () => handler.IsStarted),
    };

    // A line of its own keeps each row of numbers left to right in either language.
    private Label Line(int row) =>
        new Label(() => Text.Digits(handler.BoardStateText.Split('\n') is { Length: > 3 } lines ? lines[row] : ""), TextStyles.Caption)
            .OneLine().Aligned(Align.Start);

    private static Row Pair(Button first, Button second) => new(Theme.SmallGap) { first.Small().Growing(), second.Small().Growing() };

    private static int Next(int die) => die % DiceUse.Faces + 1;

    private void CopyArray()
    {
        clipboard.Text = handler.BoardStateString;
        Toasts.Show(Texts.Debug.Copied);
    }
}
