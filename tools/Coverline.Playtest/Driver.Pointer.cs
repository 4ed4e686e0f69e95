using System.Diagnostics.CodeAnalysis;

namespace Coverline.Playtest;

public sealed partial class Driver
{
    const float ReachPatience = 10;

    public static Vector2 PointOf(Node node) => node.ScreenRect.Centre;

    /// <summary>A tap on its middle would arrive at it, not at something that covers it.</summary>
    public bool CanTap([NotNullWhen(true)] Node? node) =>
        node is { IsShown: true } && World.Pointer.TargetAt(PointOf(node)) is { } target && target.Node.IsWithin(node);

    /// <summary>Taps it as soon as a player could, scrolling it into view if need be.</summary>
    public void Tap(Node node)
    {
        Reach(node);
        Tap(PointOf(node));
    }

    /// <summary>Taps that many times within one frame, as no player can but a bouncing switch might.</summary>
    public void Tap(Vector2 point, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            World.Pointer.Press(point);
            World.Pointer.Release(point);
        }
        Tick();
    }

    /// <summary>Taps it again and again, first within one frame and then over the next ones.</summary>
    public void Hammer(Node node)
    {
        Reach(node);
        var point = PointOf(node);
        Tap(point, times: 3);
        for (var i = 0; i < 3 && CanTap(node); i++)
            Tap(point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Pointer.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            World.Pointer.Move(Vector2.Lerp(from, to, (float)i / frames));
            Tick();
        }
        World.Pointer.Release(to);
        Tick();
    }

    /// <summary>Waits until a tap on it would arrive at it, scrolling it into view if need be.</summary>
    public void Reach(Node node) =>
        WaitUntil(() => !ScrollTowards(node) && CanTap(node), ReachPatience, $"'{node}' to be within reach");

    /// <summary>True while the list that holds the node is still on its way.</summary>
    bool ScrollTowards(Node node)
    {
        if (node.Parent?.FindAbove<ScrollView>() is not { } list)
            return false;

        var way = PointOf(list) - PointOf(node);
        if (!list.IsMoving && !CanTap(node))
            World.Pointer.Wheel(PointOf(list), -MathF.Sign(list.Axis == Axis.Vertical ? way.Y : -way.X));
        return list.IsMoving;
    }
}
