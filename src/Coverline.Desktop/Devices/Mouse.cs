using SDL;
using static SDL.SDL_EventType;

namespace Coverline.Desktop;

/// <summary>
/// Makes the left button the player's thumb. It passes on events and never samples the button's state, so a press and
/// a release within one frame, which is what a touchpad's tap is, still make a click.
/// </summary>
sealed class Mouse(World world, Window window)
{
    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Pointer.Press(ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Pointer.Release(ToScreen(input.button.x, input.button.y));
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
