/*
 * Adds scenario steps to World and GameClient: signing players up, opening the tables scene,
 * filling in the form, and finding, joining and leaving tables. The steps go through the screen
 * with clicks, keys and shown texts, and build on one another: CreateTable goes through OpenForm,
 * which goes through OpenTables, and JoinTable goes through SearchTable. CreateTable returns the
 * code that another client's JoinTable takes. Texts are looked up in the client's own locale, so
 * one step serves either language.
 */
using System.Globalization;
using Backgammon.Client;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Create.BeforeCreate;
using Backgammon.Client.Lobby.Tables.Join.Listing;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Look;
using Backgammon.Client.Match.Panels;
using Backgammon.Engine.Input;
using Backgammon.Engine.Localization;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Tables;

/// <summary>What a player does at the custom tables.</summary>
internal static class TableDriver
{
    /// <summary>
    /// Coins a player starts with unless told otherwise; scenarios subtract stakes from it to get
    /// the balance they expect.
    /// </summary>
    public const int Purse = 200_000;

    private const int DaySeconds = 86_400;

    extension(World world)
    {
        public GameClient Vip(string name, Language language = Language.English, int avatar = 3) =>
            world.SignUp(name, language, Purse, account => account.WithVipTime(DaySeconds) with { Level = 12, AvatarCode = avatar });

        public GameClient Guest(string name, Language language = Language.English, int coins = Purse) =>
            world.SignUp(name, language, coins, account => account with { Level = 5, AvatarCode = 8 });
    }

    extension(GameClient client)
    {
        public CustomGameSettings Table => client.Get<CustomGameSettings>();

        public bool IsWaiting => client.FindAll<WaitingPanelView>().Any();

        /// <summary>From the top down.</summary>
        public TableView[] Rows
        {
            get
            {
                // Reading the rows takes 0.2 seconds, which lets a change made by another client
                // reach this list first.
                client.Wait(0.2);
                return [.. client.FindAll<TableView>().OrderBy(row => row.ScreenCenter.Y)];
            }
        }

        // Matches by the text shown in the client's language; Single throws if no button bears it,
        // or more than one.
        public Button StartButton =>
            client.FindAll<Button>().Single(button => button.Text.In(client.Locale) == ((Text)Texts.FriendGame.Start).In(client.Locale));

        public TextField FeeField => client.Find<BeforeCreatePanelView>().Descendants().OfType<TextField>().Single();

        public void OpenTables()
        {
            // The menu button is clicked only from another scene, so a step can call this when the
            // tables are already open.
            if (client.SceneName != Statics.SceneNames.ExclusiveGame)
                client.Click(Texts.MainMenu.PrivateTable);
            client.WaitForScene(Statics.SceneNames.ExclusiveGame);
        }

        public void OpenForm()
        {
            client.OpenTables();
            if (!client.FindAll<BeforeCreatePanelView>().Any())
                client.Click(Texts.FriendGame.CreateTab);
        }

        public FormRow Setting(Text name) =>
            client.Find<FormRow>(row => row.Descendants().OfType<Label>().Any(label => label.Shown == name.In(client.Locale)));

        public void Flip(Text setting) => client.Click(client.Setting(setting).Descendants().OfType<Toggle>().Single());

        public void TypeFee(string fee)
        {
            client.Click(client.FeeField);
            // Selects and deletes what the field holds; without this, 1000 typed after 500 would
            // read 5001000.
            client.Press(Key.A, control: true);
            client.Press(Key.Backspace);
            client.Type(fee);
            client.Press(Key.Enter);
        }

        /// <summary>Returns the table's code.</summary>
        public int CreateTable(int fee = 1000, bool isPrivate = false, bool undo = false)
        {
            client.OpenForm();
            client.TypeFee(fee.ToString(CultureInfo.InvariantCulture));
            // Flip clicks a toggle rather than setting it, so the options come out as asked only
            // if the form opens with both off.
            if (isPrivate)
                client.Flip(Texts.FriendGame.Private);
            if (undo)
                client.Flip(Texts.FriendGame.UndoOption);
            client.Click(Texts.FriendGame.Create);
            client.WaitFor(Texts.FriendGame.WaitingForOpponent);
            return client.Table.CustomRoomInfo.RoomId;
        }

        public void SearchTable(int code)
        {
            client.OpenTables();
            client.Type(Texts.FriendGame.Code, code.ToString(CultureInfo.InvariantCulture));
            client.Click(Texts.FriendGame.Search);
        }

        public void JoinTable(int code)
        {
            client.SearchTable(code);
            client.Click(Texts.FriendGame.Join);
            client.WaitFor(Texts.FriendGame.WaitingForHost);
        }

        /// <summary>Reads an alarm and closes it.</summary>
        public void Acknowledge(Text alarm)
        {
            // The waiting panel must already be gone while the alarm is still up, so this check
            // comes before the click on OK.
            client.WaitFor(alarm, seconds: 2);
            Assert.False(client.IsWaiting);
            client.Click(Texts.Common.Ok);
            client.Wait(0.3);
        }
    }
}
