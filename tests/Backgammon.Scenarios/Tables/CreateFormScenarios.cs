/*
 * Covers the form on which a VIP player sets the terms of a table: how fee and prize are worked
 * out, which values are accepted, and what a refusal leaves behind. World.Vip supplies a host who
 * may use the form, while World.Guest supplies a player who meets the lock. Fees are typed or
 * stepped, then compared with the field, the screen, or the terms held by the host's table once it
 * exists.
 */
using Backgammon.Client;
using Backgammon.Engine.Input;
using Backgammon.Engine.Typography;
using Backgammon.Scenarios.Lobby;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Tables;

public sealed class CreateFormScenarios
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void TheFormShowsThePrizeLessTheCommissionAndAddsTheUndoPriceOnce(Language language)
    {
        using var world = new World();
        var host = world.Vip("Sara", language);
        host.OpenForm();

        host.TypeFee("51000");
        // Two fees of 51000 make 102000, and 81600 is what remains after a commission of 20400.
        Assert.True(host.Sees(81600));
        host.TypeFee("1000");
        host.Flip(Texts.FriendGame.UndoOption);
        // Entering the field and confirming it unchanged must not add the undo price again: 1000
        // plus 500 stays 1500 and does not grow to 2000.
        host.Click(host.FeeField);
        host.Press(Key.Enter);
        Assert.Equal("1500", host.FeeField.Value);
        Assert.True(host.Sees(2000));

        host.Click(Icons.Plus, host.Setting(Texts.FriendGame.MinLevel));
        host.Click(3, host.Setting(Texts.FriendGame.RoundCount));
        host.Picture("tables-form");
        host.Click(Texts.FriendGame.Create);
        host.WaitFor(Texts.FriendGame.WaitingForOpponent);
        var terms = host.Table.CustomRoomInfo.Terms;
        // Read from the created table and not from the form, so the terms are checked after their
        // trip to the server. One press of Plus took the level from 1 to 2.
        Assert.Equal((1500, 2000, 2, 3, true), (terms.CoinEntrance, terms.CoinReward, terms.MinLevel, terms.MinRound, terms.UndoOption));
    }

    [Fact]
    public void TheFeeAndTheLevelStayWithinTheirLimits()
    {
        using var world = new World(settings: """{ "tables": { "minFee": 1000, "maxFee": 5000 } }""");
        var host = world.Vip("Sara");
        host.OpenForm();

        (string Typed, Glyph? Step, string Shown)[] cases =
        [
            ("", null, "1000"), ("0", null, "1000"), ("99999999999", null, "5000"),
            ("4500", Icons.Plus, "4500"), ("4000", Icons.Plus, "5000"), ("1999", Icons.Minus, "1999"), ("2000", Icons.Minus, "1000"),
        ];
        // Typed values are pulled into the range of 1000 to 5000, including one too large for an
        // int. A step of 1000 that would leave the range does nothing: 4500 stays instead of
        // becoming 5000, and 1999 stays because 999 is too low.
        foreach (var (typed, step, shown) in cases)
        {
            host.TypeFee(typed);
            if (step is { } icon)
                host.Click(icon, host.Setting(Texts.FriendGame.EntryFee));
            Assert.Equal(shown, host.FeeField.Value);
        }

        // A fee that is still being typed counts when the button is pressed.
        host.Click(Icons.Minus, host.Setting(Texts.FriendGame.MinLevel));
        host.Click(host.FeeField);
        // Selects the old fee, so that the typed 3000 replaces it instead of being added to its
        // digits.
        host.Press(Key.A, control: true);
        host.Type("3000");
        host.Click(Texts.FriendGame.Create);
        host.WaitFor(Texts.FriendGame.ENTERANCE_SMART.With(3000));
        // The level was already at its lowest, so the press of Minus above must have left it at 1.
        Assert.True(host.Sees(Texts.FriendGame.MINLVL_SMART.With(1)));
    }

    [Fact]
    public void ARefusalLiftsTheOverlayAndKeepsTheForm()
    {
        using var world = new World();
        var host = world.Vip("Sara");
        host.OpenForm();
        host.TypeFee("300000");

        host.Click(Texts.FriendGame.Create);
        host.WaitFor(Texts.TopBar.NotEnoughCoin);
        host.Click(Texts.Common.Close);
        // The form starts at level 1, so pressing Plus once per level of the host ends one above
        // his own; a host at level 3 would ask for 4.
        for (var level = 1; level <= host.Profile.Level; level++)
            host.Click(Icons.Plus, host.Setting(Texts.FriendGame.MinLevel));
        host.Click(Texts.FriendGame.Create);
        host.Acknowledge(Texts.FriendGame.CreateLevelError);
        // The fee must outlast both refusals, the one for coins and the one for the level.
        Assert.Equal("300000", host.FeeField.Value);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void APlayerWithoutVipSeesTheLock(Language language)
    {
        using var world = new World();
        var player = world.Guest("Tom", language);
        player.OpenTables();
        player.Picture("tables-empty");
        player.OpenForm();

        player.Picture("tables-locked");
        Assert.True(player.CanClick(Texts.FriendGame.BecomeVip));
        Assert.False(player.CanClick(Texts.FriendGame.Create));
        player.Click(Texts.FriendGame.JoinTab);
        // No table has this code; the answer shows that the lock covers creating a table and
        // leaves searching open.
        player.SearchTable(1);
        player.WaitFor(Texts.Toast.TABLE_NOT_FOUND);
    }
}
