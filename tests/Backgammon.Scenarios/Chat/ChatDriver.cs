/*
 * Drives the public chat for the scenarios as a player would, by clicking texts and icons and
 * typing into the field, and reads the rows back as plain strings. A scenario builds its world
 * first, signs players up and takes each to the chat; sending and reporting then expect that chat
 * to be open. The short waits after each action let the screen and the server catch up before
 * anything is compared.
 */
using Backgammon.Client;
using Backgammon.Client.Social.Chat;
using Backgammon.Client.Social.Chat.Rows;
using Backgammon.Engine.Widgets;
using Backgammon.Scenarios.Lobby;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Chat;

/// <summary>What a player does in the public chat.</summary>
internal static class ChatDriver
{
    /// <summary>
    /// Seven days, 604,800 seconds, so the period outlasts even the 90-minute block that one
    /// scenario sits through.
    /// </summary>
    private const int VipSeconds = 7 * 24 * 60 * 60;

    public static World WorldOn(string platform) =>
        new(settings: $$"""{ "chat": { "platform": "{{platform}}", "reportsToBlock": 2, "blockMinutes": 90 } }""");

    extension(World world)
    {
        public GameClient SignUpVip(string name, Language language = Language.English, int avatar = 0, int level = 1) =>
            world.SignUp(name, language, edit: account => account.WithVipTime(VipSeconds) with { AvatarCode = avatar, Level = level });
    }

    extension(GameClient client)
    {
        public ChatController Chat => client.Find<ChatController>();

        /// <summary>Every row that the box holds, on show or not.</summary>
        public string[] ChatLines => [.. client.Chat.Messages.Rows.Select(row => $"{row.Data.PlayerName}: {row.Message}")];

        public GameClient EnterChat()
        {
            client.OpenTiers();
            client.OpenChat();
            return client;
        }

        public void OpenChat()
        {
            // The button is clicked only once the chat has stopped connecting.
            client.Wait(0.4);
            client.WaitUntil(() => !client.Chat.IsConnecting);
            client.Click(Texts.Chat.Open);
            client.Wait(0.4);
        }

        public void Say(string message)
        {
            client.Type(Texts.Chat.Placeholder, message);
            client.Click(Icons.Send);
            client.Wait(1.2);
        }

        // A label must equal the message in full, so part of a text finds no row.
        public MessageBoxRow RowOf(string message) =>
            client.Find<MessageBoxRow>(row => row.Descendants().OfType<TextNode>().Any(label => label.Shown == message));

        public void Report(string message)
        {
            client.Click(Icons.Flag, client.RowOf(message));
            client.Click(Texts.Chat.Report);
            client.Wait(0.4);
        }
    }
}
