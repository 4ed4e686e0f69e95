namespace Coverline.Engine;

/// <summary>
/// The root of a tree of screens. Its node has the viewport's size in canvas units, and stays at the origin.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>A higher one is drawn on top, and is first to get the pointer.</summary>
    public int Order { get; init; }

    internal override void OnAttach()
    {
        Node.IsCanvas = true;
        FitViewport();
    }

    protected override void OnEnable()
    {
        FitViewport();
        World.Current.Ui.Show(this);
    }

    protected override void OnDisable() => World.Current.Ui.Hide(this);

    internal void FitViewport() => Node.Size = Screen.CanvasSize;
}
