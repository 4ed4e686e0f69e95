namespace Coverline.Content;

/// <summary>
/// The words that levels are written in. A spot is (x, z) from the soldier: keep z from 7 to 19, and x within about a
/// quarter of z to be in his first view. Enemies can be in place beforehand only where he comes round a corner.
/// </summary>
public static class LevelWords
{
    // Metres from where a leg is entered to where it turns or ends.
    const int FightLength = 26;
    const int VaultLength = 12;

    public static LevelDesign Route(Daytime daytime, string[] enemies, params Leg[] legs) =>
        new(daytime, enemies, legs);

    /// <param name="waves">How many zombies each wave brings.</param>
    public static LevelDesign Stand(Daytime daytime, string[] zombies, int[] waves, Leg arena) =>
        new(daytime, zombies, [arena]) { Waves = waves };

    public static Leg Walk(Place place, int metres = 10) => new(place, LegKind.Walk, metres);

    /// <summary>A stretch with a barrier across it, which the soldier jumps.</summary>
    public static Leg Vault(Place place) => new(place, LegKind.Vault, VaultLength);

    public static Leg Fight(Place place, params Post[] posts) =>
        new(place, LegKind.Fight, FightLength) { Posts = posts };

    /// <summary>
    /// A fight on a zombie route: they come from wherever there is a way in. Their spots, to either side and at three
    /// depths, spread them over the ways in and keep the ground clear; each then makes for a spot just past his
    /// barricade.
    /// </summary>
    public static Leg Horde(Place place, int count, params Post[] others) =>
        Fight(place, [.. Enumerable.Range(0, count).Select(i => Runs(i % 2 * 8 - 4, 12 + i % 3 * 5)), .. others]);

    /// <summary>The yard that a stand is made in.</summary>
    public static Leg Arena(Place place) => new(place, LegKind.Stand, FightLength);

    /// <summary>Stands there already. With no corner before the fight, it runs in instead.</summary>
    public static Post Waits(float x, float z) => new(PostKind.Waits, [new(x, z)]);

    /// <summary>Waits behind a pane of glass.</summary>
    public static Post Glazed(float x, float z) => new(PostKind.Glazed, [new(x, z)]);

    /// <summary>Waits on a roof or a tower. Keep it 2.5 m or more to one side, clear of the way on.</summary>
    public static Post Perched(float x, float z, Prop? on = null) => new(PostKind.Perched, [new(x, z)]) { Prop = on };

    /// <summary>Runs in and fights in the open.</summary>
    public static Post Runs(float x, float z) => new(PostKind.Runs, [new(x, z)]);

    /// <summary>Runs in and crouches behind cover.</summary>
    public static Post Hides(float x, float z, Prop? behind = null) =>
        new(PostKind.Hides, [new(x, z)]) { Prop = behind };

    public static Post Boss(string id, float x, float z) => new(PostKind.Boss, [new(x, z)]) { BossId = id };
}

/// <summary>The enemies' ids.</summary>
public static class Foes
{
    public const string Rifleman = "gunman-rifle";
    public const string Scout = "gunman-scout";
    public const string Marksman = "marksman-laser";
    public const string Gunner = "heavy-gunner";
    public const string Warlord = "warlord-boss";
    public const string Robot = "robot-walker";
    public const string Sentry = "robot-sentry";
    public const string Titan = "titan-boss";
    public const string Zombie = "zombie-walker";
    public const string Worker = "zombie-worker";
    public const string Feral = "runner-feral";
    public const string Brute = "brute-bloated";
    public const string Abomination = "abomination-boss";

    public static bool IsZombie(string id) => id is Zombie or Worker or Feral or Brute or Abomination;
}
