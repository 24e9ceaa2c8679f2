/*
 * Reads and writes the clipboard's text through SDL, turning a null from SDL into an empty string.
 */
using Backgammon.Engine.Platform;
using static SDL.SDL3;

namespace Backgammon.Desktop.Services;

/// <summary>The desktop's clipboard.</summary>
internal sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
