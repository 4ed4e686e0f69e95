namespace Coverline.Game;

// What the menu's pages share.
public sealed partial class GameSet
{
    /// <summary>The battle tab, while it is open.</summary>
    public fightUI? fightUI;

    /// <summary>The price of the next talent draw; null when every talent is at its top.</summary>
    public MoneyConfig? NextTalentPay =>
        userData.talentData.TotalLevels is var learnt
        && learnt < Enum.GetValues<Talent>().Sum(talent => matter.talentConfig[talent].configs.Count)
            ? matter.talentPay[learnt]
            : null;

    public bool CanPayTalent =>
        NextTalentPay is { } pay
        && userData.coin >= pay.coin
        && userData.rock >= pay.rock
        && userData.upChip >= pay.upChip;
}
