namespace Coverline.Game;

/// <summary>The damage and healing that a projectile carries.</summary>
/// <param name="power">A body hit before the critical roll.</param>
/// <param name="HPowerPr">The chance of a critical hit.</param>
/// <param name="HPowerAdd">What a critical hit adds, as a share of the power.</param>
/// <param name="addBlood">The share of the soldier's full life that a hit heals.</param>
/// <param name="killAddBlood">The share that a kill heals.</param>
/// <param name="HeadShootAddBlood">The life points that a head-shot kill heals.</param>
/// <param name="HeadShootAddPower">What a head shot adds, as a share of the power.</param>
public readonly record struct ShellData(
    float power,
    float HPowerPr = 0,
    float HPowerAdd = 0,
    float addBlood = 0,
    float killAddBlood = 0,
    float HeadShootAddBlood = 0,
    float HeadShootAddPower = 0
);

/// <summary>The rolled damage of one shot, which all its pellets share.</summary>
public readonly record struct HeadAndBodyPower(float headPower, float bodyPower, bool isHPower);

/// <summary>The battle's counters, for the end screens.</summary>
public sealed class PlayerDoData
{
    public int killNum;

    /// <summary>Kills by a head shot.</summary>
    public int headShoot;

    /// <summary>Shots fired: a shotgun's pellets are one shot.</summary>
    public int ammoNum;

    /// <summary>Shots of which some projectile struck an enemy, each counted once however many of its pellets or enemies it struck.</summary>
    public int ammoOn;

    /// <summary>The last shot counted as struck. Shots are numbered in the order fired, so a late pellet of an earlier shot adds nothing.</summary>
    int lastStruck;

    /// <summary>Counts a shot and answers its number, which its projectiles carry.</summary>
    public int Fired() => ++ammoNum;

    public void Struck(int shot)
    {
        if (shot <= lastStruck)
            return;
        lastStruck = shot;
        ammoOn++;
    }
}
