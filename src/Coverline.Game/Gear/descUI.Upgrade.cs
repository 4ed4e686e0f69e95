namespace Coverline.Game;

// The upgrade button: a paid level when the price can be met, otherwise now and then a free jump of a few levels.
public sealed partial class descUI
{
    const string FreeUpgrade = "adUpGun";

    /// <summary>Levels that a free upgrade adds where the table has no number for the level.</summary>
    const int LeastFreeLevels = 1;

    bool IsTop => nowLevel >= MaxLevel - 1;

    bool CanPay =>
        upPay is { } pay
        && pay.chip <= Stock.Chip
        && pay.chipPlus <= Stock.ChipPlus
        && pay.coin <= State.coin
        && pay.rock <= State.rock;

    /// <summary>The level that a free upgrade reaches; never beyond the top.</summary>
    int FreeLevel =>
        Math.Min(nowLevel + (nowLevel < FreeLevels.Count ? FreeLevels[nowLevel] : LeastFreeLevels), MaxLevel - 1);

    static List<int> FreeLevels => Set.matter.adUpGun;

    void SetUpBtnState()
    {
        upBtn.OnClick = null;
        adIcon.Active = false;
        var label = LabelOf(upBtn);
        (upBtn.Interactable, label.Text) = (false, Set.Text(IsTop ? "desc18" : "desc7"));
        if (IsTop)
            return;

        if (CanPay)
        {
            upBtn.Interactable = true;
            upBtn.OnClick = PaidUpgrade;
        }
        else if (Piece.canADUp)
        {
            upBtn.Interactable = adIcon.Active = true;
            label.Text = Set.Text("matter33", FreeLevel + 1);
            upBtn.OnClick = () => Advert.Offer(FreeUpgrade, FreeUpgradeDone);
            Advert.Shown(FreeUpgrade);
        }
    }

    void PaidUpgrade()
    {
        // Balances may have changed since the button was drawn; nothing is ever paid below zero.
        if (!CanPay)
        {
            SetAllState();
            return;
        }
        var pay = upPay!;
        Upgraded(() =>
        {
            State.coin -= pay.coin;
            State.rock -= pay.rock;
            Stock.Chip -= pay.chip;
            Stock.ChipPlus -= pay.chipPlus;
            Piece.Level++;
            if (!Piece.canADUp && (Piece.Level + 1) % Set.matter.UpLevel == 0)
                Piece.canADUp = true;
        });
        Menu.RefreshStatusBar();
        Cheer();
    }

    void FreeUpgradeDone()
    {
        Analytics.Send($"ad_*_{FreeUpgrade}_complect");
        Upgraded(() =>
        {
            Piece.Level = FreeLevel;
            Piece.canADUp = false;
        });
        Cheer();
    }

    static void Upgraded(Action change)
    {
        Sfx.Play(Set.matter.toastUpSuccess);
        Counter.Add(ref State.missionData.dayMission.upGunMission.nowIndex);
        Counter.Add(ref State.missionData.mainMission.upGunMission.nowIndex);
        change();
        Set.SaveUserData();
    }

    /// <summary>
    /// Tells the power gained and redraws both screens. The gain lies over the piece's picture, which it may hide for a
    /// moment, under its level, rather than over the level or the figures that the upgrade has just changed.
    /// </summary>
    void Cheer()
    {
        var gain = Set.Text("desc31", Set.DealPower(targetId) - nowPower);
        CallFather();
        SetAllState();
        toast.ShowTextUnder(gain, Menu.TopUINode, item.Node, item.level);
    }
}
