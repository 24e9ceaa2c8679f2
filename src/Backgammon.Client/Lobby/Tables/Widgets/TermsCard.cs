/*
 * Shows a table's stakes and rules on a card: Show writes the values of a TableTerms into labels
 * and icons, and Build places those same objects in the card's body. Because they are fields, a
 * later Show changes the card in place. The undo row is filled in either case, but it appears only
 * while Statics.UndoOptionAvailable holds, which is asked through a callback and not read once in
 * Build.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Widgets;

/// <summary>What is played for at the table at which the player sits.</summary>
public sealed class TermsCard : View
{
    private readonly TableCard _card = new(TableCard.Lapis, Texts.FriendGame.TheTable);
    private readonly Label _reward = new Label(style: TextStyles.Heading).OneLine().CenterText();
    private readonly Label _entrance = new Label().OneLine();
    private readonly Label _minLevel = new Label().OneLine();
    private readonly Label _undo = new Label().OneLine();
    private readonly UndoIcon _undoIcon = new(20);

    public void Show(TableTerms terms)
    {
        (_card.Picture, _card.Ribbon) = (TableCard.HeapOf(terms.CoinReward), Texts.FriendGame.ROUND_SMART.With(terms.MinRound));
        _reward.Text = Texts.FriendGame.REWARD_SMART.With(terms.CoinReward);
        _entrance.Text = Texts.FriendGame.ENTERANCE_SMART.With(terms.CoinEntrance);
        _minLevel.Text = Texts.FriendGame.MINLVL_SMART.With(terms.MinLevel);
        (_undo.Text, _undoIcon.IsOn) = (terms.UndoOption ? Texts.FriendGame.UNDO_YES : Texts.FriendGame.UNDO_NO, terms.UndoOption);
    }

    protected override Node Build() => _card.With(card => card.Body.AddRange(
    [
        _reward,
        Fact(new Image(Treasure.Coin, 20), _entrance),
        Fact(new Image(Badges.LevelIcon, 20), _minLevel),
        Fact(_undoIcon, _undo).ShownWhen(() => Statics.UndoOptionAvailable),
    ]));

    /// <summary>
    /// Only the height is fixed, at 36; the label grows into the width that the icon leaves.
    /// </summary>
    private static Well Fact(Node icon, Label text) =>
        new Well { new Row(12) { icon, text.Growing() } }.Padded(Insets.Symmetric(12, 0)).Sized(null, 36);
}
