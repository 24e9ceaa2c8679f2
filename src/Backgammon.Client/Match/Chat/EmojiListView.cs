/*
 * Lists the emojis of one pack as buttons under a lock cover. The first time it is enabled it asks
 * the catalogue to load the sprites, and the SpritesLoaded event then fills the grid. A tap goes
 * through Send to the delegate given by the chat panel.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Look;
using Backgammon.Client.Match.Chat.Lock;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Chat;

/// <summary>The emojis, behind a lock unless the player is a VIP or has rented them.</summary>
public sealed class EmojiListView(Action<ChatPanelDto> send, EmojiItemData emojis) : View
{
    private const int Pack = 1;

    private readonly Grid _grid = new(columns: 4, Theme.SmallGap);
    /// <summary>
    /// Set when the load is requested, not when it ends, so enabling the view again does not
    /// request another.
    /// </summary>
    private bool _emojisLoaded;

    protected override Node Build() =>
        App.Create<LockPanelView>(new ScrollView { _grid }).With(cover => cover.InitPanel(ItemType.EmojiPack, Pack));

    protected override void OnEnable()
    {
        // Listening starts before LoadSprites is called, so an event raised during that call is
        // heard too.
        WhileEnabled.Listen(h => emojis.SpritesLoaded += h, h => emojis.SpritesLoaded -= h, OnSpritesLoaded);
        Log.Info("We want to load emojis1");
        if (_emojisLoaded)
            return;
        Log.Info("We want to load emojis2");
        _emojisLoaded = true;
        emojis.LoadSprites(Pack);
    }

    private void OnSpritesLoaded()
    {
        Log.Info("we can now update the emoji list");
        Log.Info("Init emojis");
        // Added to, the grid would list every emoji twice after a second load.
        _grid.DestroyChildren();
        _grid.AddRange(emojis.Item(Pack).Select(EmojiButton));
    }

    private Node EmojiButton(EmojiItem emoji) =>
        new Button(Tone.Quiet, new Image(emoji.Sprite, 76), () => Send(emoji)) { Height = 116, NoCooldown = true };

    private void Send(EmojiItem emoji)
    {
        Log.Info("Button Clicked : emoji " + emoji.EmojieId);
        // The receiving side looks the emoji up by pack and id together, so both must come from
        // the pack shown here.
        send(new ChatPanelDto { ChatType = ChatPanelDto.EmojiType, PackageId = Pack, Id = emoji.EmojieId });
    }
}
