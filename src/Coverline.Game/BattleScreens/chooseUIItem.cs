namespace Coverline.Game;

/// <summary>One perk card: on the perk screen, on the offers, and flying in once it is taken.</summary>
public sealed class chooseUIItem : Component
{
    /// <summary>The card's body, which takes it as its button does.</summary>
    public Button touch;
    public Label nameLab;
    public Label descLab;
    public Image head;
    public Image bottom;
    public Image back;

    /// <summary>Marks a second card as a bonus pick.</summary>
    public Node ADIcon;

    /// <summary>What fades when the card is held.</summary>
    public Node canvasGroup;

    /// <summary>The mark of a card that is held.</summary>
    public Node Taked;
    public Button takeBtn;
    public Label takeLab;

    /// <summary>Draws the perk in the colours of its quality.</summary>
    public void SetFace(ChooseConfig perk)
    {
        var set = GameSet.instance;
        var art = set.allChooseConfigData;
        var quality = (int)perk.kind;
        nameLab.Text = set.Text(perk.name);
        nameLab.Color = art.QualityColor[quality];
        descLab.Text = PerkText.Highlight(set.Text(perk.desc));
        head.Sprite = perk.head;
        back.Sprite = art.QualityBack[quality];
        bottom.Sprite = art.QualityDown[quality];
    }
}
