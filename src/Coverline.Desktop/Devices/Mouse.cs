using SDL;
using static SDL.SDL_EventType;

namespace Coverline.Desktop;

/// <summary>
/// Makes the left button the player's thumb. It passes on events and never samples the button's state, so a press and
/// a release within one frame, which is what a touchpad's tap is, still make a click.
/// </summary>
/// <remarks>
/// Each press and release is stamped with when it was read, which while the game keeps up is within a frame of when it
/// was made. After a stall a whole hold may be read at once, or its release long after it came: what is read then may
/// have been made at any time during the stall, so a press is taken to have come at its start. A release comes as
/// long after its press as the system's own times of the two say, where it tells them, and otherwise at the stall's
/// end, rather than a hold as a tap.
/// </remarks>
sealed class Mouse(World world, Window window) : IDisposable
{
    /// <summary>Seconds between two reads past which the game was stalled, rather than drawing a slow frame.</summary>
    const double Stall = 0.25;

    /// <summary>When the events before the ones being read now were read, and when these are.</summary>
    TimeSpan readBefore;
    TimeSpan readNow;

    readonly ServerButtonTimes? serverTimes = ServerButtonTimes.Start();

    /// <summary>The stamp given to the last press, and when the system says that it was made.</summary>
    (TimeSpan Stamp, uint? Made) pressed;

    /// <summary>Events are about to be read.</summary>
    public void Read()
    {
        (readBefore, readNow) = (readNow, TimeSpan.FromTicks((long)(SDL3.SDL_GetTicksNS() / 100)));
        serverTimes?.Forget();
    }

    /// <summary>The earliest that what is being read may have been made.</summary>
    TimeSpan MadeSince => (readNow - readBefore).TotalSeconds > Stall ? readBefore : readNow;

    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pressed = (MadeSince, serverTimes?.Take(pressed: true));
                world.Pointer.Press(ToScreen(input.button.x, input.button.y), pressed.Stamp);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Pointer.Release(ToScreen(input.button.x, input.button.y), ReleasedAt());
                break;
            case SDL_EVENT_MOUSE_MOTION:
                world.Pointer.Move(ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                world.Pointer.Wheel(ToScreen(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y);
                break;
        }
    }

    public void Dispose() => serverTimes?.Dispose();

    /// <summary>
    /// After its press by as long as the system timed between them. Its milliseconds wrap every seven weeks, which an
    /// unsigned difference rides over; a release that it timed before its press belongs to another press, and is
    /// taken to have come as late as it may have.
    /// </summary>
    TimeSpan ReleasedAt()
    {
        if (serverTimes?.Take(pressed: false) is not { } made || pressed.Made is not { } pressMade)
            return readNow;
        var held = unchecked(made - pressMade);
        return held <= int.MaxValue ? pressed.Stamp + TimeSpan.FromMilliseconds(held) : readNow;
    }

    Vector2 ToScreen(float x, float y) => world.Viewport.FromWindow(new Vector2(x, y) * window.Density);
}
