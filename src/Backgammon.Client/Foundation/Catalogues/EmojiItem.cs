using Backgammon.Engine.Graphics;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>An emoji: its number within its pack, and its picture.</summary>
public sealed record EmojiItem(int Id, int EmojieId, int PackageId, IPicture? Sprite);
