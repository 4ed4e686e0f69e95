using SDL;
using static SDL.SDL_EventType;

namespace Coverline.Desktop;

/// <summary>
/// Makes the left button the player's thumb. It passes on events and never samples the button's state, so a press and
/// a release within one frame, which is what a touchpad's tap is, still make a click.
/// </summary>
/// <remarks>
/// The window tells when it read an event, not when the finger made it, so each press and release is stamped with
/// what can be known: it came after the events read before. While the game keeps up that is within a frame; after a
/// stall a whole hold may be read at once, and is then taken to have lasted as long as it may have, rather than as
/// an instant tap.
/// </remarks>
sealed class Mouse(World world, Window window)
{
    /// <summary>When the events before the ones being read now were read, and when these are.</summary>
    TimeSpan readBefore;
    TimeSpan readNow;

    /// <summary>The button went down among the events being read now.</summary>
    bool pressedNow;

    /// <summary>Events are about to be read.</summary>
    public void Read()
    {
        (readBefore, readNow) = (readNow, TimeSpan.FromTicks((long)(SDL3.SDL_GetTicksNS() / 100)));
        pressedNow = false;
    }

    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pressedNow = true;
                world.Pointer.Press(ToScreen(input.button.x, input.button.y), readBefore);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Read with its press, it may have come as late as now; otherwise it is stamped as its press was.
                world.Pointer.Release(ToScreen(input.button.x, input.button.y), pressedNow ? readNow : readBefore);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                world.Pointer.Move(ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                world.Pointer.Wheel(ToScreen(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y);
                break;
        }
    }

    Vector2 ToScreen(float x, float y) => world.Viewport.FromWindow(new Vector2(x, y) * window.Density);
}
