namespace Coverline.Game;

/// <summary>The six places in which gear is worn, in the order of their fields in <see cref="UseData"/>.</summary>
public enum GearSlot
{
    MainGun,
    SecondGun,
    Head,
    Body,
    Hand,
    Knee,
}

/// <summary>The item key worn in each slot; "" when it is empty.</summary>
public sealed class UseData
{
    public const string FirstGun = "Gun_Vector-0";

    public string mainGunUsing = FirstGun;
    public string secGunUsing = "";
    public string headUsing = "";
    public string bodyUsing = "";
    public string handUsing = "";
    public string KneeUsing = "";

    /// <summary>The keys of all that is worn, in the order of the slots.</summary>
    public IEnumerable<string> Keys => Enum.GetValues<GearSlot>().Select(slot => In(slot)).Where(key => key != "");

    /// <summary>Can be assigned to.</summary>
    public ref string In(GearSlot slot) =>
        ref FieldsInOrder.At(
            (int)slot,
            ref mainGunUsing,
            ref secGunUsing,
            ref headUsing,
            ref bodyUsing,
            ref handUsing,
            ref KneeUsing
        );

    public bool Wears(string key) => Keys.Contains(key);
}
