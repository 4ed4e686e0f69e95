namespace Coverline.Content;

/// <summary>One level as its designer writes it down, in the words of <see cref="LevelWords"/>.</summary>
/// <param name="Enemies">Enemy ids, drawn evenly: name one twice to see it twice as often.</param>
public sealed record LevelDesign(Daytime Daytime, string[] Enemies, Leg[] Legs)
{
    /// <summary>Zombies in each wave of a stand; a route has none.</summary>
    public int[] Waves { get; init; } = [];

    /// <summary>Change it to have the same level furnished differently.</summary>
    public int Seed { get; init; }

    public bool IsStand => Waves.Length > 0;
    public bool HasZombies => Enemies.Any(Foes.IsZombie);
}

/// <summary>
/// One straight stretch of a level. Distances in it count from where the soldier fights, or else enters.
/// </summary>
public sealed record Leg(Place Place, LegKind Kind, int Length)
{
    public Post[] Posts { get; init; } = [];
    public Fixture[] Fixtures { get; init; } = [];
    public Fixture? Landmark { get; init; }
    public Lesson? Lesson { get; init; }

    /// <summary>At its end: -1 left, 1 right, 0 straight on.</summary>
    public int Turn { get; init; }

    public Leg ThenLeft() => this with { Turn = -1 };

    public Leg ThenRight() => this with { Turn = 1 };

    public Leg With(Prop prop, float x, float z, float yaw = 0) =>
        this with
        {
            Fixtures = [.. Fixtures, new(prop, x, z, yaw)],
        };

    /// <summary>Raises a landmark beyond the far end.</summary>
    public Leg Toward(Prop landmark, float x = 0, float beyond = 12, float yaw = 0) =>
        this with
        {
            Landmark = new(landmark, x, beyond, yaw),
        };

    /// <summary>The tutorial's steps on arriving and on winning, and the perks that it then offers.</summary>
    public Leg Teaching(AllTeach start, AllTeach end = AllTeach.no, params string[] perks) =>
        this with
        {
            Lesson = new(start, end, perks),
        };
}

public enum LegKind
{
    Walk,
    Vault,
    Fight,
    Stand,
}

public sealed record Lesson(AllTeach Start, AllTeach End, string[] Perks);

/// <summary>
/// One enemy of a fight, and where it fights from: metres to the right of the soldier and ahead of him.
/// </summary>
public sealed record Post(PostKind Kind, Vector2[] Spots)
{
    /// <summary>Its cover or perch; left out, one of the region's.</summary>
    public Prop? Prop { get; init; }
    public string? BossId { get; init; }

    /// <summary>Adds a spot that it moves to and fro between.</summary>
    public Post Or(float x, float z) => this with { Spots = [.. Spots, new(x, z)] };
}

public enum PostKind
{
    Waits,
    Glazed,
    Perched,
    Runs,
    Hides,
    Boss,
}
