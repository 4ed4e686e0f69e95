namespace Coverline.Content;

static class PrizeVeils
{
    /// <summary>Over the menu, this <see cref="Kit.Modal"/> leaves the status bar in sight above it.</summary>
    public static Node SparingStatusBar(this Node modal) => modal.With(new SparesStatusBar());
}
