using System.Numerics;
using Backgammon.Engine.Core;
using Backgammon.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Backgammon.Desktop.Windowing;

/// <summary>Hands the window's events to the app, and the app's wishes for cursor and typing back to the window.</summary>
internal sealed unsafe class SdlEvents(SdlWindow window, GameApp app)
{
    private readonly Dictionary<CursorShape, IntPtr> _cursors = [];
    private CursorShape _cursor;

    /// <summary>The system has lost the window's picture. Cleared by whoever draws it again.</summary>
    public bool IsExposed { get; set; }

    /// <summary>Handles every waiting event. False when there was none.</summary>
    public bool Pump()
    {
        var any = false;
        for (SDL_Event next; SDL_PollEvent(&next); any = true)
            Handle(next);
        return any;
    }

    public void Wait(TimeSpan timeout) => SDL_WaitEventTimeout(null, (int)timeout.TotalMilliseconds);

    public void FollowApp()
    {
        var isTyping = app.Input.Focused is not null;
        if (isTyping != SDL_TextInputActive(window.Handle))
            _ = isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

        if (_cursor == app.Input.Cursor)
            return;

        _cursor = app.Input.Cursor;
        if (!_cursors.TryGetValue(_cursor, out var native))
            _cursors[_cursor] = native = (IntPtr)SDL_CreateSystemCursor(SystemCursor(_cursor));
        SDL_SetCursor((SDL_Cursor*)native);
    }

    private static SDL_SystemCursor SystemCursor(CursorShape shape) => shape switch
    {
        CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                window.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                IsExposed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                app.SetPaused(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                app.Input.PointerLeave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                app.Input.PointerMove(Pixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Input.PointerDown(Pixel(e.button.x, e.button.y), e.button.clicks);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Input.PointerUp(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                app.Input.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat:
                window.IsFullScreen = !window.IsFullScreen;
                break;
            case SDL_EVENT_KEY_DOWN when SdlKeys.Translate(e.key) is { } key:
                app.Input.KeyDown(key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                app.Input.TextInput(text);
                break;
        }
    }

    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle);
}
