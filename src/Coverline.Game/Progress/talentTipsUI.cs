/*
 * Fills the pop-up from the talent's saved level and its config, and borrows the pictures of the
 * icon passed in. The talent must be learnt: configs holds level 1 at index 0, so level 0 would
 * index -1 and throw.
 */
using System.Globalization;

namespace Coverline.Game;

/// <summary>What a learnt talent gives at its level.</summary>
public sealed class talentTipsUI : MenuScreen
{
    public Label tips;
    public Label nowLevel;
    public Label talentName;
    public Image headBack;
    public Image head;
    public Node allUI;

    readonly Once closing = new();

    protected override void OnCreate() => allUI.PopIn();

    public void SetUIState(Talent talent, TalentItem icon)
    {
        var (level, set) = (State.talentData.Level(talent), Set.matter.talentConfig[talent]);
        var number = (int)talent + 1;
        talentName.Text = Set.Text($"talent{number}");
        nowLevel.Text = $"{level}/{set.configs.Count}";
        // A fraction becomes a percentage, 0.15 giving 15; seven digits hide floating-point noise,
        // and the invariant culture keeps the decimal point.
        var percent = (set.configs[level - 1] * 100).ToString("G7", CultureInfo.InvariantCulture);
        tips.Text = Set.Text($"talent{number + TalentUI.DescriptionKeys}", percent);
        (headBack.Sprite, headBack.Color) = (icon.headBack.Sprite, icon.headBack.Color);
        head.Sprite = icon.head.Sprite;
    }

    public void CloseMe()
    {
        if (!closing.Claim())
            return;
        Sfx.Click();
        Node.Destroy();
    }
}
