using SDL;
using static SDL.SDL_EventType;

namespace Coverline.Desktop;

/// <summary>
/// Makes the left button the player's thumb. It passes on events and never samples the button's state, so a press and
/// a release within one frame, which is what a touchpad's tap is, still make a click.
/// </summary>
/// <remarks>
/// The window tells when it read an event, not when the finger made it, so each press and release is stamped with
/// when it was read. While the game keeps up that is within a frame of when it was made. After a stall a whole hold
/// may be read at once, or its release long after it came: what is read then may have been made at any time during
/// the stall, so a press is taken to have come at its start and a release at its end, rather than a hold as a tap.
/// </remarks>
sealed class Mouse(World world, Window window)
{
    /// <summary>Seconds between two reads past which the game was stalled, rather than drawing a slow frame.</summary>
    const double Stall = 0.25;

    /// <summary>When the events before the ones being read now were read, and when these are.</summary>
    TimeSpan readBefore;
    TimeSpan readNow;

    /// <summary>Events are about to be read.</summary>
    public void Read() => (readBefore, readNow) = (readNow, TimeSpan.FromTicks((long)(SDL3.SDL_GetTicksNS() / 100)));

    /// <summary>The earliest that what is being read may have been made.</summary>
    TimeSpan MadeSince => (readNow - readBefore).TotalSeconds > Stall ? readBefore : readNow;

    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Pointer.Press(ToScreen(input.button.x, input.button.y), MadeSince);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Pointer.Release(ToScreen(input.button.x, input.button.y), readNow);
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
