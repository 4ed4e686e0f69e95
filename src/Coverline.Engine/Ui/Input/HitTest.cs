/*
 * Searches the canvases from last to first and carries the point down each node tree, turning it
 * into every node's own space on the way. Children are asked before the node that holds them,
 * later ones first, and the first target found ends the search.
 */
namespace Coverline.Engine;

/// <summary>Finds the topmost <see cref="PointerTarget"/> at a point: drawing order, backwards.</summary>
static class HitTest
{
    public static PointerTarget? Topmost(List<Canvas> canvases, Vector2 canvasPoint)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Within(canvases[i].Node, canvasPoint) is { } target)
                return target;
        }
        return null;
    }

    static PointerTarget? Within(Node node, Vector2 parentPoint)
    {
        // A node scaled to zero has no inverse, so nothing in it can be hit.
        if (!Matrix3x2.Invert(node.FlatMatrix, out var inverse))
            return null;
        var point = Vector2.Transform(parentPoint, inverse);
        if (node.Clips && !node.Rect.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            // A nested canvas is left to its own turn in Topmost.
            if (
                node.Children[i] is { Active: true, IsCanvas: false, IsRehearsal: false } child
                && Within(child, point) is { } found
            )
                return found;
        }
        return On(node, point);
    }

    /// <summary>One that acts wins over a mere blocker on the same node.</summary>
    static PointerTarget? On(Node node, Vector2 point)
    {
        PointerTarget? found = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not PointerTarget { IsRunning: true } target)
                continue;
            var area = node.Rect.Inset(-target.Reach);
            // A plain PointerTarget gives way to a later component, but the first of a derived
            // type stays.
            if (!area.IsEmpty && area.Contains(point) && (found is null || found.GetType() == typeof(PointerTarget)))
                found = target;
        }
        return found;
    }
}
