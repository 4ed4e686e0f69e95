namespace Coverline.Game;

/// <summary>Draws one reward, or one line of what an upgrade costs.</summary>
public sealed class takePriceItem : Component
{
    public Image qualityIma;
    public Image head;

    /// <summary>Its parent is the level badge.</summary>
    public Label level;

    /// <summary>The name.</summary>
    public Label tips;
    public Label? num;

    public static takePriceItem Create(Price item, Node parent, bool showLevel = true, bool showNum = true)
    {
        var icon = GameSet.instance.matter.takePriceItemUI.Create<takePriceItem>(parent);
        icon.SetUIState(item, showLevel, showNum);
        return icon;
    }

    public void SetUIState(Price item, bool showLevel, bool showNum)
    {
        var look = PriceLook.Of(item);
        Draw(look);
        level.Node.Parent!.Active = showLevel && item.IsGear;
        level.Text = look.Level;
        tips.Text = look.Name;
        num?.Node.Active = showNum;
        num?.Text = look.Count;
    }

    /// <summary>Shows how much the player has, <paramref name="all"/>, against how much is needed.</summary>
    public void SetUIStateForUp(AllObject kind, int need, int all)
    {
        level.Node.Parent!.Active = false;
        tips.Text = $"{GameSet.AddTextColor($"{all}", all >= need ? TextColor.Enough : TextColor.Short)}/{need}";
        if (PriceLook.OfKind(kind) is { } look)
            Draw(look);
    }

    void Draw(PriceLook look)
    {
        qualityIma.Sprite = look.Frame;
        head.Node.Active = look.Icon is not null;
        head.Sprite = look.Icon;
        head.Node.LocalScale = new(look.IconScale);
    }
}
