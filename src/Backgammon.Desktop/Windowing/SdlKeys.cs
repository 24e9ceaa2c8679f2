using Backgammon.Engine.Input;
using SDL;
using static SDL.SDL_Scancode;

namespace Backgammon.Desktop.Windowing;

/// <summary>Translates SDL's keys into the engine's.</summary>
internal static class SdlKeys
{
    public static KeyEvent? Translate(in SDL_KeyboardEvent press)
    {
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return KeyOf(press) is { } key
            ? new KeyEvent(key, (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, (press.mod & shortcut) != 0, press.repeat)
            : null;
    }

    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.scancode switch
    {
        // A Latin layout names its own letters; any other is read by the key's place.
        _ when (uint)press.key is >= 'a' and <= 'z' => Key.A + (int)((uint)press.key - 'a'),
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (press.scancode - SDL_SCANCODE_A),
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        _ => null,
    };
}
