using System.Globalization;

namespace Coverline.Content;

/// <summary>
/// Dims a gem price's button and reddens its figure while the player holds fewer gems than it asks, so that an offer
/// out of reach is told from one in reach before it is pressed. The button still answers, with the store's own word
/// on what is missing. A figure that is not a number, such as "Free", is never short.
/// </summary>
sealed class ShortOfGems(Label amount) : Component
{
    static readonly Color DimPlate = new(0.6f, 0.6f, 0.66f);

    Image? plate;
    Color ink,
        face;
    bool wasShort;

    protected override void OnStart()
    {
        (plate, ink) = (Node.Get<Image>(), amount.Color);
        face = plate?.Color ?? Color.White;
    }

    protected override void AfterAnimation()
    {
        var isShort =
            int.TryParse(amount.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var price)
            && GameSet.instance.userData.rock < price;
        if (isShort == wasShort)
            return;
        wasShort = isShort;
        amount.Color = isShort ? Theme.Bad : ink;
        plate?.Color = isShort ? DimPlate : face;
    }
}
