namespace Coverline.Content;

static class PrizeVeils
{
    /// <summary>Over the menu, the veil of this <see cref="Kit.Modal"/> leaves the status bar in sight.</summary>
    public static Node SparingStatusBar(this Node modal)
    {
        modal.All<DeepensOverVeils>().First().Node.With(new SparesStatusBar());
        return modal;
    }
}
