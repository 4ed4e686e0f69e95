namespace Coverline.Content;

static class PrizeVeils
{
    /// <summary>
    /// Over the menu, this <see cref="Kit.Modal"/> leaves the status bar in sight above it. Its veil is as deep as one
    /// over another pop-up: round the prizes and their glow, the screen beneath is a calm dark ground, with no word
    /// of it left to be half read beside the balances that count the prizes in.
    /// </summary>
    public static Node SparingStatusBar(this Node modal)
    {
        modal.Children[0].Get<DeepensOverVeils>().Alone = Theme.DeepVeil;
        return modal.With(new SparesStatusBar());
    }

    /// <summary>
    /// This <see cref="Kit.Modal"/> follows a pop-up that pays as that one fades away, so its veil is whole from its
    /// first frame: coming in after it, the veil would let the screen beneath both of them be read between the two.
    /// </summary>
    public static Node TakingOverAtOnce(this Node modal)
    {
        modal.Children[0].Get<Animation>().PlaysWhenShown = false;
        return modal;
    }
}
