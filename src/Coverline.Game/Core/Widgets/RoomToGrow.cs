namespace Coverline.Game;

/// <summary>
/// How far a screen may swell past its size on its way in and still lie whole in its room: the screen, or the nearest
/// node above it that clips what it holds, as the room under the status bar does. A tall window on a short screen
/// would otherwise cut its own heading and close button off for a moment at the top of its swell.
/// </summary>
public static class RoomToGrow
{
    /// <summary>Within this, in canvas units, a window lies whole in its room.</summary>
    const float Slack = 0.5f;

    /// <summary>
    /// The greatest scale across and up, from 1 to <paramref name="peak"/>, at which what can be read or pressed on
    /// <paramref name="window"/>, and the plates that bear it, still lie in its room; glows and rays may spill past.
    /// One that doesn't lie whole in its room at its size, as a light round a tab tucked into the edge, may swell to
    /// the peak. It reads the layout of the last frame's end.
    /// </summary>
    public static Vector2 GrowthWithin(this Node window, float peak)
    {
        var room = RoomOf(window);
        var centre = window.Position.XY;
        var reach = new Rect(Vector2.Zero, Vector2.Zero);
        // A sheet that takes a tap anywhere is as large as the room on purpose, and shows nothing of its own.
        var tapsAnywhere = new Rect(room.Min - centre, room.Max - centre).Inset(Slack);
        Reach(window, Matrix3x2.Identity, tapsAnywhere, ref reach);

        if (!Holds(room, new Rect(centre + reach.Min, centre + reach.Max)))
            return new(peak);
        var roomBelow = centre - room.Min;
        var roomAbove = room.Max - centre;
        return new(
            Growth(peak, roomBelow.X, -reach.Min.X, roomAbove.X, reach.Max.X),
            Growth(peak, roomBelow.Y, -reach.Min.Y, roomAbove.Y, reach.Max.Y)
        );
    }

    /// <summary>As <see cref="GrowthWithin"/>, for a window that swells as much across as up.</summary>
    public static float EvenGrowthWithin(this Node window, float peak)
    {
        var growth = window.GrowthWithin(peak);
        return Math.Min(growth.X, growth.Y);
    }

    static float Growth(float peak, float roomBelow, float below, float roomAbove, float above) =>
        Math.Clamp(Math.Min(Share(roomBelow, below), Share(roomAbove, above)), 1, peak);

    static float Share(float room, float reach) => reach > 0 ? room / reach : float.PositiveInfinity;

    static Rect RoomOf(Node window)
    {
        for (var node = window.Parent; node is not null; node = node.Parent)
        {
            if (node.Clips)
                return node.CanvasRect;
        }
        return Rect.Around(Vector2.Zero, Screen.CanvasSize);
    }

    static bool Holds(Rect room, Rect rect) => room.Inset(-Slack).Contains(rect);

    /// <summary>Adds what <paramref name="node"/> and those beneath it show, in the window's own space.</summary>
    static void Reach(Node node, Matrix3x2 toWindow, Rect tapsAnywhere, ref Rect reach)
    {
        if (!node.Active)
            return;
        var rect = node.Rect.Transformed(toWindow);
        if (IsSeen(node) || (node.Find<Button>() is not null && !rect.Contains(tapsAnywhere)))
            reach = Union(reach, rect);
        // Read on every frame of a swell, so by index: an enumerator of the children would be garbage.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Reach(children[i], ToParent(children[i]) * toWindow, tapsAnywhere, ref reach);
    }

    /// <summary>
    /// Words, and the plates that bear them: a picture that stretches to its node's size, as a panel, card or button
    /// face does, rather than a drawing such as a glow or rays.
    /// </summary>
    static bool IsSeen(Node node) =>
        node.Find<Label>() is not null || node.Find<Image>() is { Picture.Border: var border } && border != default;

    /// <summary>Takes points from a node to its parent, as its pose has it now and as seen from the front.</summary>
    static Matrix3x2 ToParent(Node node)
    {
        var local = Matrix3x2.CreateScale(node.LocalScale.XY);
        if (!node.LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            local *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        local.Translation = node.LocalPosition.XY;
        return local;
    }

    static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
