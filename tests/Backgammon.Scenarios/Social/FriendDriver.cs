/*
 * Gives scenarios a short vocabulary for friendships, as extensions of the world and of a client.
 * The world's part changes the server's records directly and then lets time pass, so that clients
 * can take the news in. The client's part goes through the screens, and its searches expect the
 * friend list to be open already.
 */
using System.Globalization;
using Backgammon.Client;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Social.Friends.Badges;
using Backgammon.Client.Social.Friends.Rows;
using Backgammon.Client.Social.Friends.Service;
using Backgammon.Server.Friends;
using Backgammon.Server.Players;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Social;

/// <summary>What a player does with his friends.</summary>
internal static class FriendDriver
{
    extension(World world)
    {
        /// <summary>Makes two players friends on the server, and lets both hear of it.</summary>
        public void Befriend(GameClient one, GameClient other)
        {
            world.Server.Get<Friendships>().Befriend(one.Id, other.Id);
            // The unchanged accounts are updated on purpose: Befriend alone only touches the
            // server's friendships, and Edit is the step through which the two clients hear of it.
            world.Edit(one, account => account);
            world.Edit(other, account => account);
        }

        public void Edit(GameClient client, Func<Account, Account> change)
        {
            world.Server.Get<Accounts>().Update(client.Id, change);
            world.Wait(0.2);
        }
    }

    extension(GameClient client)
    {
        public IFriendListNetworkAPI Buddies => client.Get<IFriendListNetworkAPI>();

        public int MenuBadge => client.Find<FriendListButtonNotificationPresenter>().Unseen;

        public string IdDigits => client.Id.ToString(CultureInfo.InvariantCulture);

        // Matches by id and not by name, so the row is still found after its player has been
        // renamed.
        public RowView RowOf(GameClient buddy) => client.Find<RowView>(row => row.PlayerID == buddy.Id);

        public void OpenFriends()
        {
            client.Click(Texts.MainMenu.Friends);
            client.WaitForScene(Statics.SceneNames.FriendList);
        }

        public void SearchPlayer(string id)
        {
            // Empties the field so that an id left by an earlier search can't mix with the one
            // typed next.
            client.Find<TextField>().Value = "";
            client.Type(Texts.Friends.IdHint, id);
            client.Click(Texts.Friends.Search);
        }

        public void AskToBeFriends(GameClient other)
        {
            client.SearchPlayer(other.IdDigits);
            client.Click(Texts.Friends.Add);
            client.Wait(0.3);
        }
    }
}
