namespace Coverline.Game;

/// <summary>One reward on the victory or the defeat screen. Its amount counts up as it comes in.</summary>
public sealed class gameOverPriceItem : Component
{
    const float ArrivalGap = 0.12f;
    const float CountSeconds = 0.6f;

    public Image qualityIma;
    public Image head;

    /// <summary>Its parent is the level badge.</summary>
    public Label level;

    /// <summary>The amount, or a piece's name, which it has in place of one.</summary>
    public Label tips;
    public Label nameLab;

    /// <summary>Marks a reward that the bonus added.</summary>
    public Node moreTip;

    /// <summary><paramref name="place"/> is its place in the line, which staggers the arrivals.</summary>
    public void SetUIState(Price pr, bool needMoreTips, int place)
    {
        moreTip.Active = needMoreTips;
        if (pr.kind == AllObject.radom)
            return;

        var look = PriceLook.Of(pr);
        qualityIma.Sprite = look.Frame;
        head.Node.Active = look.Icon is not null;
        head.Sprite = look.Icon;
        head.Node.LocalScale = new(look.IconScale);
        level.Node.Parent!.Active = pr.IsGear;
        level.Text = look.Level;
        (tips.Text, nameLab.Text) = pr.IsGear ? (look.Name, "") : (look.Count, look.Name);

        var delay = place * ArrivalGap;
        var arrival = Tween.Sequence(this).Wait(delay);
        // Only money rings as it lands: a dozen chimes at once would be noise.
        if (pr.kind is AllObject.Coin or AllObject.Rock)
            arrival.Call(() => Sfx.Play(GameSet.instance.matter.coinAu));
        arrival.Then(Node.PopInPrize());
        if (!pr.IsGear)
            tips.CountTo(0, pr.num, CountSeconds, amount => $"x{amount}").Delayed(delay);
    }
}
