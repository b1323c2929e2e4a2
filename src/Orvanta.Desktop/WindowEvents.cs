/*
 * Takes SDL events from the queue and passes them on as pointer, key, focus, pause and quit calls.
 * Poll empties the queue once a frame; while the window is minimised, WaitWhileMinimised blocks on
 * the same queue instead, and both go through Handle.
 */
namespace Orvanta.Desktop;

/// <summary>Hands the window's events to the stage. Touches arrive as the mouse.</summary>
internal sealed unsafe class WindowEvents(Stage stage, GameWindow window, AudioOutput audio)
{
    private const int IdleMilliseconds = 200;

    public bool IsMinimised { get; private set; }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    public void WaitWhileMinimised()
    {
        SDL_Event next;
        // The timeout lets the loop notice a quit that a signal handler requested, since that puts
        // no event in the queue.
        while (IsMinimised && !stage.Application.QuitRequested)
            if (SDL_WaitEventTimeout(&next, IdleMilliseconds)) Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Down(window.ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Up(window.ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(window.ToWorld(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Vertical scrolling wins; sideways scrolling counts only without it, and negated,
                // so x = 1 gives -1.
                stage.Pointer.Wheel(window.ToWorld(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            // Only key codes in the ASCII range fit the cast to char; arrows and function keys lie
            // far above it. Held keys report once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && (uint)e.key.key < 128:
                stage.Keyboard.Press((char)e.key.key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.NotifyFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED:
                audio.DeviceRemoved(e.adevice.which);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                stage.Application.Quit();
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Restored also arrives when a maximised window shrinks back; without this check the stage
        // would be told of a pause ending that never began.
        if (minimised == IsMinimised) return;
        IsMinimised = audio.Paused = minimised;
        stage.NotifyPause(minimised);
        stage.Prefs.Flush();
    }
}
