/*
 * Adds the shop steps that store scenarios share to GameClient, as extension members that work
 * through the screen. OpenShop has to come first, because the other steps look for things the shop
 * scene shows. After AskForVideo, IsWatching and IsWaiting tell how far the request has come.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Store.Ads.Simulated;
using Backgammon.Client.Store.Shop;
using Backgammon.Client.Store.Shop.CardPacks;
using Backgammon.Engine.Localization;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Store;

/// <summary>What a player does around the shop.</summary>
internal static class StoreDriver
{
    extension(GameClient client)
    {
        public void OpenShop(TextKey? tab = null)
        {
            client.Click(Texts.MainMenu.Shop);
            client.WaitForScene(Statics.SceneNames.Shop);
            client.Wait(0.5);
            if (tab is { } caption)
                client.Click(caption);
        }

        public void AskForVideo()
        {
            // The panel may still be open from an earlier request, and then pressing Watch is
            // enough.
            if (!client.FindAll<FreeCoinPanel>().Any())
                client.Click(Texts.Shop.FREE);
            client.Click(Texts.Shop.Watch);
        }

        public bool IsWatching => client.FindAll<AdClip>().Any();

        public bool IsWaiting => client.Get<WaitingPanel>().IsActive;

        public CardPackCard Card(CardPackType type) => client.Find<CardPackCard>(card => card.Item.CardPackType == type);

        public void Buy(CardPackType type)
        {
            // Looking within the card keeps the same number elsewhere on the screen from being
            // pressed.
            client.Click(client.Card(type).Item.Price, within: client.Card(type));
            client.Click(Texts.Common.Confirm);
        }
    }
}
