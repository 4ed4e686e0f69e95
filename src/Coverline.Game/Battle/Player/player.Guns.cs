namespace Coverline.Game;

// The two guns: loading, switching, reloading, and guns on trial.
public sealed partial class player
{
    const string TutorialMainGun = "Gun_M4A1Gold-0";
    const string TutorialSecondGun = "Gun_S1897-0";

    /// <summary>It is counted down on setting off, so a trial gun serves at two points.</summary>
    const int TrialCountdown = 3;

    public Node GunNode;
    public Gun? usingGun;
    public bool usingMain = true;

    readonly GunSlot main = new();
    readonly GunSlot second = new();

    public Gun? mainGun => main.gun;
    public Gun? secGun => second.gun;

    GunSlot InHand => usingMain ? main : second;
    GunSlot Holstered => usingMain ? second : main;

    public void ChangeGunToMain() => SwitchTo(main);

    public void ChangeGunToSec() => SwitchTo(second);

    public void Reload()
    {
        if (BattleRuns && usingGun is { reloading: false, changing: false } gun && gun.ammoNum < gun.MaxAmmoNow())
            gun.Reload();
    }

    /// <summary>After a wave the gun in hand is reloaded, and the other one is simply full again.</summary>
    public void AddAllAmmo()
    {
        Reload();
        Holstered.gun?.AddAmmo();
    }

    public void ChangeAllGunReloadSpeed()
    {
        mainGun?.ChangeAnimationSpeed();
        secGun?.ChangeAnimationSpeed();
    }

    /// <summary>Swaps the gun in hand for one on trial.</summary>
    public void ChangeUsingGun(string key, int level)
    {
        Load(InHand, key, level);
        InHand.needChangeDefault = true;
        InHand.usingGunIndex = TrialCountdown;
        // From the moment it is taken it says how many points it serves, not what the last trial had left.
        ShowTrialLeft(InHand, TrialCountdown - 1);
        ShowUsingGun();
    }

    public void ShowGunUI()
    {
        Battle.mainGunUI.Show(mainGun, inHand: usingMain, endless: !canAddPower);
        Battle.secGunUI.Show(secGun, inHand: !usingMain, endless: !canAddPower);
    }

    /// <summary>
    /// The guns are made as the battle loads, behind the loading screen, so that the start doesn't stall on their
    /// models and the HUD can paint their pictures before it shows.
    /// </summary>
    void LoadGuns()
    {
        var equipped = Set.userData.useData;
        LoadOwn(main, Set.NeedTeach ? TutorialMainGun : equipped.mainGunUsing);
        LoadOwn(second, Set.NeedTeach ? TutorialSecondGun : equipped.secGunUsing);
        ShowGunUI();
    }

    /// <summary>A perk taken before the start may have enlarged the magazines, so they are filled as he sets off.</summary>
    void TakeUpGuns()
    {
        foreach (var gun in (ReadOnlySpan<Gun?>)[mainGun, secGun])
            gun?.ammoNum = gun.MaxAmmoNow();
        ShowUsingGun();
    }

    /// <summary>A rented gun stands in for the main one.</summary>
    void LoadOwn(GunSlot slot, string key)
    {
        if (key == "")
            return;
        if (slot == main && Set.RentGunID != "")
            Load(slot, Set.RentGunID, Set.RentGunLevel);
        else
            Load(slot, key, GameSet.OwnedLevel);
    }

    void Load(GunSlot slot, string key, int level)
    {
        if (slot.gun is { } old)
        {
            old.Node.Active = false;
            old.Node.Destroy();
        }
        slot.gun = Set.BackGunData(key).meshUrl.Create<Gun>(GunNode);
        slot.gun.gun_Level = level;
        slot.gun.Init(key);
    }

    void SwitchTo(GunSlot slot)
    {
        if (!BattleRuns || slot.gun is null || slot == InHand)
            return;

        LowerSniper();
        usingMain = slot == main;
        ShowUsingGun();
        ChangeAllGunReloadSpeed();
    }

    void ShowUsingGun()
    {
        Holstered.gun?.Node.Active = false;
        if (usingGun != InHand.gun)
        {
            // The gun that leaves the hand takes its reload and its throw with it: neither will reach its end.
            usingGun?.CleanReload();
            Battle.star.CleanReload();
            throwing = false;

            usingGun = InHand.gun;
            usingGun?.Draw(running);
        }
        ShowGunUI();
    }

    void CheckToDefault()
    {
        var equipped = Set.userData.useData;
        var mainIsBack = CountTrialDown(main, equipped.mainGunUsing);
        var secondIsBack = CountTrialDown(second, equipped.secGunUsing);
        if (mainIsBack || secondIsBack)
            ShowUsingGun();
    }

    bool CountTrialDown(GunSlot slot, string ownKey)
    {
        slot.usingGunIndex = Math.Max(slot.usingGunIndex - 1, 0);
        ShowTrialLeft(slot, slot.usingGunIndex);
        if (slot.usingGunIndex > 0 || !slot.needChangeDefault)
            return false;

        slot.needChangeDefault = false;
        LoadOwn(slot, ownKey);
        return true;
    }

    /// <summary>Labels the trial guns with what they have left at the next combat point, before they are counted down.</summary>
    void ShowTrialsLeftAhead()
    {
        ShowTrialLeft(main, main.usingGunIndex - 1);
        ShowTrialLeft(second, second.usingGunIndex - 1);
    }

    void ShowTrialLeft(GunSlot slot, int left)
    {
        var label = slot == main ? Battle.canUseIndexMain : Battle.canUseIndexSec;
        label.Text = left > 0 ? Set.Text("ingame5", left) : "";
    }
}
