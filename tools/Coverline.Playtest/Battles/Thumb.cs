namespace Coverline.Playtest;

/// <summary>The bot's one finger on the battle screen. Its places are canvas units from the centre.</summary>
public sealed class Thumb(Driver game)
{
    /// <summary>How far it can slide before it has to be lifted and put down again.</summary>
    static readonly Vector2 Reach = new(340, 480);

    Vector2 place;

    public bool IsDown { get; private set; }

    Pointer Pointer => game.World.Pointer;
    public Vector2 ScreenPoint => game.World.Viewport.ToScreen(place);

    public void Press()
    {
        if (IsDown)
            return;
        (IsDown, place) = (true, Vector2.Zero);
        Pointer.Press(ScreenPoint);
    }

    public void Lift()
    {
        if (IsDown)
            Pointer.Release(ScreenPoint);
        IsDown = false;
    }

    public void Slide(Vector2 way)
    {
        place += way;
        if (Vector2.Clamp(place, -Reach, Reach) == place)
            Pointer.Move(ScreenPoint);
        else
            Lift();
    }

    public void Tap(Node target)
    {
        Lift();
        Pointer.Press(Driver.PointOf(target));
        Pointer.Release(Driver.PointOf(target));
    }
}
