namespace Coverline.Game;

/// <summary>
/// Makes pictures that a screen is about to show in the background: a gun's picture is its model built anew, and a
/// few of them would otherwise stall the frame that the screen opens in, and with it the screen's pop-in and the
/// dimming beneath. The catalog keeps them, so nothing comes back but the frames saved.
/// </summary>
public static class PicturesAhead
{
    public static void Make(Component requester, List<string> pictures)
    {
        var catalog = Resources.Catalog;
        World.Current.Jobs.Submit(requester, () => MakeAll(catalog, pictures), static _ => { });
    }

    /// <summary>Whether all were made. One that fails here fails again when the screen asks for it, and is reported there.</summary>
    static bool MakeAll(Catalog catalog, List<string> pictures)
    {
        try
        {
            foreach (var path in pictures)
                _ = catalog.Load<Picture>(path);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
