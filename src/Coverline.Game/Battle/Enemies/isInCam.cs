namespace Coverline.Game;

/// <summary>Tells whether the model on its node is in the picture.</summary>
public sealed class isInCam : Component
{
    public bool IsIn => Node.Get<Drawable>().IsInView;
}
