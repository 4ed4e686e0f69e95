namespace Coverline.Content;

/// <summary>
/// Scales its node down once that outgrows the room it has, for a list of unknown length that must not scroll.
/// </summary>
public sealed class ShrinkToFit(float width, float height) : Component
{
    protected override void AfterAnimation()
    {
        var scale = new Vector3(1 / Math.Max(1, Math.Max(Node.Size.X / width, Node.Size.Y / height)));
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
    }
}
