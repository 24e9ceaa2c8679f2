/*
 * Lays out two arched cards: the ivory dice, marked as worn, and the checkers of the worn board,
 * with a button that runs openBoards. Card builds their shared layout of picture, name ribbon,
 * note and foot, and Checker supplies the checker pictures.
 */
using System.Numerics;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store.Shop;

/// <summary>Shows the dice that everyone plays with, and the checkers that come with the worn board.</summary>
public sealed class DicePanel(PlayerProfile profile, Action openBoards) : View
{
    protected override Node Build() => new Row(40)
    {
        Card(0, new Image(Emblems.Dice), Texts.Shop.IvoryDice, Texts.Shop.IvoryDiceNote, new WornMark()),
        Card(1, new Node { Checker(-1), Checker(1) }, Texts.Shop.Checkers, Texts.Shop.CheckersNote,
            Button.Primary(Texts.Shop.SeeBoards, openBoards)),
    }.Centered();

    private static ArchCard Card(int colour, Node art, Text name, Text note, Node foot) => new ArchCard(colour, headShare: 0.58f)
    {
        Head =
        {
            art.Sized(220, 170).Centered().Spaced(new Insets(Top: 30)),
            new RibbonLabel(name).Aligned(null, Align.End).Spaced(new Insets(40, 0, 40, -18)),
        },
        Body = { new Label(note, TextStyles.Muted).CenterText().Growing().Spaced(new Insets(12, 20, 12, 0)), foot.Spaced(Theme.SmallGap) },
    }.Sized(320, 464);

    /// <summary>
    /// Colour 1 sits at (-38, 16) and -1 at (38, -16), on either side of the centre. Source is a
    /// function, so it looks up the skin by the profile's CardPackCode whenever it is evaluated.
    /// </summary>
    private Image Checker(int colour) => new Image(null, 120)
    {
        Source = () => BoardSkins.Of(profile.CardPackCode).Checker(colour),
        Position = new Vector2(-38, 16) * colour,
    }.Centered();
}
