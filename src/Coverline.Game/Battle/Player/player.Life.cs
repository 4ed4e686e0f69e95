namespace Coverline.Game;

// Being hit, healing, dying and getting up again.
public sealed partial class player
{
    /// <summary>How hard a bullet or a claw shakes him, in metres.</summary>
    public const float HitShake = 0.15f;

    const float BaseLife = 1000;
    const float LowLifeShare = 0.2f;
    const string LowLifePerk = "Addplayerblood_3";
    const float ShakeSeconds = 0.3f;
    const float WobbleSeconds = 0.05f;

    /// <summary>The camera's pitch under its mount.</summary>
    public const float CameraRestPitch = 90;

    /// <summary>Where the decoration of a damage number lies, give or take <see cref="MarkScatter"/>.</summary>
    static readonly Vector3 MarkPlace = new(-7, 162, 0);
    const int MarkScatter = 20;

    /// <summary>How far a number for his life lifts those still showing, in canvas units: more than one is tall.</summary>
    const float LifeRowHeight = 60;

    /// <summary>A number lifted this many rows goes early, to make room.</summary>
    const int MostLifeRows = 4;

    /// <summary>Plays "playerDie" and "playerRise".</summary>
    public Animation ani;
    public float life;
    public float maxLife;
    public bool Die;

    /// <summary>Immune, for as long as the skill that a revive starts.</summary>
    public bool NoHit;

    bool IsLow => life / maxLife < LowLifeShare;

    public void HitMe(float power)
    {
        if (NoHit || isUnderCover || Rng.Value < Set.skillData.MissPr + Set.chooseData.MissPr || Die)
            return;

        // Once a wave is fought out, a bullet still in the air must not fell him behind the offers that follow,
        // nor turn the victory into a defeat.
        if (Set.NeedTeach || !BattleRuns || targetPoint is null || nowPointEnemy is { IsCleared: true })
            return;

        life = Math.Max(life - power, 0);
        // The red tells him that he lost life, so a blow that took none shows none: a full bar never flashes.
        if (power > 0)
        {
            Flash(Battle.hurtIma, alpha: 0.6f, fadeIn: 0.2f, fadeOut: 0.2f);
            Flash(Rng.Pick(Battle.cameraBlood), alpha: 1, fadeIn: 0.3f, fadeOut: 0.5f);
            ShowDamage(power);
        }
        Set.Shake(AllShake.hurt);
        ShowLife();

        if (life <= 0)
        {
            GameOver();
        }
        else if (IsLow && Battle.canAddBloodChoose)
        {
            Battle.canAddBloodChoose = false;
            Battle.PauseForOffer(LowLifePerk);
        }
    }

    public void AddBlood(float add)
    {
        if (Die)
            return;
        // The number tells what was healed: at full life the gun's drip of life per hit heals nothing to show.
        var healed = Math.Min(life + add, maxLife) - life;
        if (healed >= 1)
            Number(addBlood.Heal, $"+{(int)healed}").Node.Active = true;
        life += healed;
        ShowLife();
    }

    /// <summary>The bar is a whole ring of which only the upper half is used.</summary>
    public void ResetBlood() => Battle.playerLife.Fill = life / (2 * maxLife);

    public void Relife()
    {
        Die = false;
        life = maxLife;
        ShowLife();
        Set.GameState = 1;
        Battle.TouchArea.Active = IsFighting;
        usingGun?.ani.SetBool("Holster", false);
        ani.Play("playerRise");
        TouchIsOff();

        NoHit = true;
        power = powerMax;
        Skill();
    }

    public void CameraShake(float power) =>
        Node.Shake(ShakeSeconds, new Vector3(power, power, 0)).OnComplete(() => SetUnderCoverState(needLookAt: false));

    /// <summary>Rolls the view to and fro by that many degrees.</summary>
    public void CameraRotate(float power)
    {
        var camera = FPSCam.Node;
        camera.KillTweens();
        Tween.Sequence(camera).Then(Roll(power)).Then(Roll(-power)).Then(Roll(0));

        Tween Roll(float degrees) => camera.RotateLocalTo(Quaternion.Euler(CameraRestPitch, 0, degrees), WobbleSeconds);
    }

    void GameOver()
    {
        Die = true;
        Set.Shake(AllShake.die);
        Set.GameState = 0;
        LowerSniper();
        usingGun?.Holster();
        Battle.TouchArea.Active = false;
        ani.Play("playerDie");
        Battle.GameOver(isWin: false);
    }

    void ShowLife()
    {
        ResetBlood();
        Battle.breathRed.Active = IsLow;
    }

    void ShowDamage(float amount)
    {
        var number = Number(HoldsOnePoint ? addBlood.ZombieDamage : addBlood.RouteDamage, $"-{(int)amount}");
        number.Eff.LocalPosition = MarkPlace + new Vector3(Scatter(), Scatter(), 0);
        if (HoldsOnePoint)
            number.Eff.LocalRotation = Quaternion.Euler(0, 0, Rng.Range(-90, 90));
        number.Node.Active = true;

        static int Scatter() => Rng.Range(-MarkScatter, MarkScatter);
    }

    /// <summary>
    /// A new number takes the bottom row and lifts those still showing, so that none prints over another. One for a
    /// blow is drawn beneath the others, so that the wide mark of a strike lies under what was healed, which is read.
    /// </summary>
    static addBlood Number(int kind, string text)
    {
        var column = Battle.AddBloodUINode.Children;
        for (var i = column.Count - 1; i >= 0; i--)
        {
            var shown = column[i];
            if (!shown.Active)
                continue;
            shown.LocalPosition += new Vector3(0, LifeRowHeight, 0);
            if (shown.LocalPosition.Y >= MostLifeRows * LifeRowHeight)
                Battle.bulletPool.Release_AddBlood(shown.Get<addBlood>());
        }

        var number = Battle.bulletPool.CreateAddBloodByID(kind);
        number.addNum.Text = text;
        number.Node.SetParent(Battle.AddBloodUINode);
        if (kind != addBlood.Heal)
            number.Node.SetSiblingIndex(0);
        number.Node.LocalPosition = Vector3.Zero;
        return number;
    }

    static void Flash(Image overlay, float alpha, float fadeIn, float fadeOut)
    {
        overlay.KillTweens();
        Tween.Sequence(overlay).Then(overlay.FadeTo(alpha, fadeIn)).Then(overlay.FadeTo(0, fadeOut));
    }
}
