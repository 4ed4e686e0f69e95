namespace Coverline.Game;

// Grenades, and the power skill that hits charge up.
public sealed partial class player
{
    const float GrenadeLeavesHandSeconds = 0.35f;
    const float SkillSeconds = 6;

    /// <summary>Grenades left.</summary>
    public int ThrowNum;
    public Template boom;
    public Node boomPoint;

    /// <summary>Set until the throw's animation ends; he can't fire meanwhile.</summary>
    public bool throwing;

    public float power;
    public float powerMax;

    /// <summary>What one hit adds to the meter.</summary>
    public float powerAdd;

    /// <summary>False while the skill runs, when the meter stays empty and shots cost no ammunition.</summary>
    public bool canAddPower = true;

    Routine? skillEnd;

    public void ThrowBoom()
    {
        if (!BattleRuns || ThrowNum <= 0 || usingGun is null)
            return;

        ThrowNum--;
        usingGun.ThrowHit();
        throwing = true;
        After(GrenadeLeavesHandSeconds, () => boom.Create(boomPoint.Position, boomPoint.Rotation));
    }

    public void AddPower() => Charge(Set.NeedTeach ? 1 : powerAdd);

    public void FullPower() => Charge(powerMax);

    public void Skill()
    {
        if (power < powerMax)
            return;

        Play(Set.matter.bigPower);
        power = 0;
        SkillBtnState();
        Battle.playerPower.KillTweens();
        Tween.Value(Battle.playerPower, 1, 0, SkillSeconds, fill => Battle.playerPower.Fill = fill).Eased(Ease.Linear);
        SetSkill(
            new SkillData
            {
                addPower = 1,
                addReloadSpeed = 0.2f,
                headShootAddPower = 0.5f,
                HPowerPr = 0.1f,
                addShootSpeed = 0.2f,
            }
        );

        // A revive may start the skill afresh while it still runs.
        skillEnd?.Stop();
        skillEnd = After(SkillSeconds, EndSkill);
    }

    void EndSkill()
    {
        NoHit = false;
        SetSkill(null);
    }

    void SetSkill(SkillData? bonuses)
    {
        Set.skillData = bonuses ?? new SkillData();
        canAddPower = bonuses is null;
        Battle.cameraFlash.Active = !canAddPower;
        mainGun?.AddAmmo();
        secGun?.AddAmmo();
        Battle.star.CleanReload();
        ChangeAllGunReloadSpeed();
    }

    void Charge(float gain)
    {
        if (!canAddPower)
            return;
        power = Math.Min(power + gain, powerMax);
        ShowPower();
    }

    void ShowPower()
    {
        Battle.playerPower.Fill = power / powerMax;
        SkillBtnState();
    }

    void SkillBtnState()
    {
        var full = power >= powerMax;
        if (full && !Battle.skillCanUse.Active)
            Play(Set.matter.skillHave);
        Battle.skillBtn.Interactable = Battle.skillCanUse.Active = full;
    }
}
