using Backgammon.Engine.Graphics;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Match.Chat.Bubbles;

/// <summary>What a bubble says, and whose it is: an emoji if it has one, and otherwise a text.</summary>
public readonly record struct ChatMessageModel(bool LocalPlayerMessage, Text Message = default, IPicture? EmojiIcon = null);
