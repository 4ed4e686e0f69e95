namespace Coverline.Content;

static class PrizeVeils
{
    /// <summary>
    /// Over the menu, this <see cref="Kit.Modal"/> leaves the status bar in sight above it. Its veil is as deep as one
    /// over another pop-up: round the prizes and their glow, the screen beneath is a calm dark ground, with no word
    /// of it left to be half read beside the balances that count the prizes in. It goes as
    /// <see cref="HandsOver"/> has it, its veil last.
    /// </summary>
    public static Node SparingStatusBar(this Node modal)
    {
        var veil = modal.Children[0];
        veil.Get<DeepensOverVeils>().Alone = Theme.DeepVeil;
        return modal.With(new SparesStatusBar()).With(new HandsOver { ground = veil });
    }
}
