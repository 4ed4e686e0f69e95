namespace Coverline.Game;

/// <summary>The battle's physics layers, and which of them touch.</summary>
public static class Layers
{
    /// <summary>Scenery, props, and the enemies' hit zones.</summary>
    public const int World = 0;
    public const int Player = 8;
    public const int PlayerBullet = 9;
    public const int EnemyBullet = 10;

    /// <summary>The enemies' generous aim volumes, which pull the trigger; bullets pass through them.</summary>
    public const int Aim = 11;

    /// <summary>Casings and grenades: they bounce off the world and stop no bullet.</summary>
    public const int Debris = 12;

    public const int WorldMask = 1 << World;
    public const int AimMask = 1 << Aim;

    /// <summary>A dead zombie moves to the aim layer, and must still lie on the ground.</summary>
    public static readonly CollisionMatrix Matrix = new(
        (World, World),
        (World, PlayerBullet),
        (World, EnemyBullet),
        (World, Debris),
        (World, Aim),
        (Player, EnemyBullet)
    );
}

/// <summary>What a bullet can tell about the thing it has struck.</summary>
public static class Tags
{
    public const string None = "Untagged";
    public const string Player = "Player";
    public const string Enemy = "enemy";
    public const string Wall = "Wall";
    public const string Pushable = "CanHit";
    public const string Glass = "Glass";

    /// <summary>Props that a grenade's blast sets off: a fuel drum at once, a gas bottle a moment later.</summary>
    public const string ExplosiveBarrel = "ExplosiveBarrel";
    public const string GasTank = "GasTank";
}
