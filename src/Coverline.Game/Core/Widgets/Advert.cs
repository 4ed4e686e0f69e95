namespace Coverline.Game;

/// <summary>The "Free" and "Bonus" buttons, which grant at once. An offer's name is the middle of its events' names.</summary>
public static class Advert
{
    /// <summary>The offer has come into view.</summary>
    public static void Shown(string offer) => Analytics.Send($"ad_*_{offer}_show");

    /// <summary>The offer's button was pressed: reports that and grants.</summary>
    public static void Offer(string offer, Action grant)
    {
        Clicked(offer);
        Grant(grant);
    }

    /// <summary>The first half of <see cref="Offer"/>, for a press that may still be refused.</summary>
    public static void Clicked(string offer) => Analytics.Send($"ad_*_{offer}_click");

    /// <summary>The second half of <see cref="Offer"/>.</summary>
    public static void Grant(Action grant)
    {
        GameSet.instance.ADDoneCall = grant;
        GameSet.instance.PlayVideoAD();
    }

    /// <summary>Thanks the player over <paramref name="parent"/> and reports that the offer was granted.</summary>
    public static void Granted(string offer, Node parent)
    {
        toast.Show("toast3", parent);
        Completed(offer);
    }

    /// <summary>Thanks the player from over <paramref name="pressed"/>, on an offer that stays open, and reports it.</summary>
    public static void Granted(string offer, Node parent, Node pressed)
    {
        toast.ShowOver("toast3", parent, pressed);
        Completed(offer);
    }

    /// <summary>Reports that the offer was granted, for one whose thanks come from what opens next.</summary>
    public static void Completed(string offer) => Analytics.Send($"ad_*_{offer}_complete");
}
