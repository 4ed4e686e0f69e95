/*
 * Builds four recipes for each gun in a table of pitches and tail lengths: shot, silenced shot,
 * reload and draw. All pairs each name with a function, so a recipe is made only when that
 * function is called. Shots layer filtered noise and a thud with the sound of the gun's action,
 * while reloads and draws are put together from clacks and whooshes. Distant stands apart from the
 * table and needs only two pitches.
 */
using static Coverline.Content.Instruments;
using static Coverline.Engine.Note;

namespace Coverline.Content;

/// <summary>How each gun model sounds. A shot is a crack, a bark, a thump in the chest and a tail.</summary>
static class GunSounds
{
    /// <summary>
    /// Model goes into the sound names and, after "Gun_", into the Armoury lookup, so it must match
    /// there. Tail is in seconds, and a quarter of it also lengthens bark and thump: the M4A1's
    /// bark lasts 0.06 + 0.30 / 4 = 0.135 s.
    /// </summary>
    static readonly Report[] Reports =
    [
        new("M4A1", Bark: 1500, Thump: 170, Tail: 0.30f),
        new("AK47", Bark: 850, Thump: 135, Tail: 0.38f),
        new("SCAR", Bark: 1100, Thump: 115, Tail: 0.42f),
        new("Vector", Bark: 2100, Thump: 220, Tail: 0.17f),
        new("S1897", Bark: 520, Thump: 95, Tail: 0.60f, Cycles: true),
        new("Glock", Bark: 1800, Thump: 240, Tail: 0.24f),
        new("Sniper", Bark: 750, Thump: 85, Tail: 1.00f, Cycles: true),
        new("RPG", Bark: 300, Thump: 70, Tail: 1.20f),
        new("M249", Bark: 700, Thump: 120, Tail: 0.28f),
        new("P90", Bark: 2600, Thump: 195, Tail: 0.16f),
        new("UZI", Bark: 1350, Thump: 260, Tail: 0.14f),
    ];

    public static IEnumerable<(string Name, Func<Recipe> Recipe)> All() =>
        Reports.SelectMany(gun =>
            new (string, Func<Recipe>)[]
            {
                ($"guns/{gun.Model}/shot", () => Shot(gun)),
                ($"guns/{gun.Model}/silenced", () => Silenced(gun)),
                ($"guns/{gun.Model}/reload", () => Reload(gun)),
                ($"guns/{gun.Model}/draw", () => Draw(gun)),
            }
        );

    /// <summary>Somebody else's gun, some way off: no crack, more of the surroundings.</summary>
    public static Recipe Distant(float bark, float thump) =>
        new(Noise(0.14f).Around(bark, 1.2f, bark / 2), Thud(thump, 0.12f).Loud(0.6f))
        {
            Drive = 2,
            Room = 0.8f,
            Loudness = -23,
        };

    // Slow guns have long tails and may be louder; fast ones add up by themselves.
    static Recipe Shot(Report gun) =>
        new([
            Noise(0.025f).Above(3000).Shaped(0.0003f, 3),
            Noise(0.06f + gun.Tail / 4).Around(gun.Bark, 1.3f, gun.Bark / 2).Loud(1.6f),
            Thud(gun.Thump, 0.07f + gun.Tail / 4),
            Noise(gun.Tail).Below(gun.Bark * 2.5f, 200).Loud(0.6f),
            .. Action(gun),
        ])
        {
            Drive = 2.2f,
            Room = 0.35f,
            Loudness = -18 + 6 * Math.Min(gun.Tail, 1),
        };

    /// <summary>
    /// Lengths are fixed here, so Tail plays no part; only the pitches tell the guns apart.
    /// </summary>
    static Recipe Silenced(Report gun) =>
        new([Noise(0.09f).Around(gun.Bark * 1.6f, 1, 500), Thud(gun.Thump * 1.2f, 0.08f), .. Action(gun)])
        {
            Drive = 1.2f,
            Room = 0.15f,
            Loudness = -20,
        };

    static IEnumerable<Note> Action(Report gun) =>
        gun.Cycles ? Rack(gun).At(0.35f, 0.2f) : Clack(3200).At(0.045f, 0.12f);

    /// <summary>Timed to the reload that is seen.</summary>
    static Recipe Reload(Report gun)
    {
        var handling = Armoury.Find($"Gun_{gun.Model}").Design.Handling;
        var seconds = handling.ReloadSeconds;
        // Seat multiplies its share by the reload time itself, whereas Rack has to be given
        // seconds: in a 2 s pump reload the rack comes at 1.78 s.
        IEnumerable<Note> notes = handling.Action switch
        {
            GunAction.Pump => [.. Seat(0.27f), .. Seat(0.46f), .. Seat(0.65f), .. Rack(gun).At(0.89f * seconds)],
            GunAction.Rocket => [Whoosh(0.3f, 900, 2200).At(0.6f * seconds).Loud(0.4f), .. Seat(0.74f)],
            GunAction.BoltAction => [.. Release(), .. Seat(0.6f), .. Rack(gun).At(0.83f * seconds)],
            _ => [.. Release(), .. Seat(0.6f), .. Rack(gun).At(0.78f * seconds)],
        };
        return new([.. notes]) { Room = 0.15f, Loudness = -24 };

        Note[] Release() =>
            [
                .. Clack(gun.Metal * 1.3f).At(0.15f * seconds, 0.6f),
                Whoosh(0.2f, 900, 2200).At(0.18f * seconds).Loud(0.25f),
            ];

        // The whoosh starts 0.16 s ahead and lasts 0.15 s, so it ends just before the clack. The
        // start stays above zero only while share * seconds exceeds 0.16; for the smallest share,
        // 0.27, that means reloads longer than about 0.6 s.
        Note[] Seat(float share) =>
            [
                Whoosh(0.15f, 2000, 900).At(share * seconds - 0.16f).Loud(0.25f),
                .. Clack(gun.Metal * 0.7f).At(share * seconds),
            ];
    }

    static Recipe Draw(Report gun) =>
        new([Whoosh(0.22f, 500, 1800).Loud(0.3f), .. Rack(gun).At(0.18f)]) { Loudness = -26 };

    /// <summary>
    /// The whoosh is over at 0.1 s, before the second, lower clack at 0.13 s.
    /// </summary>
    static Note[] Rack(Report gun) =>
        [
            .. Clack(gun.Metal),
            Whoosh(0.1f, gun.Metal, gun.Metal * 1.5f).Loud(0.2f),
            .. Clack(gun.Metal * 0.8f).At(0.13f),
        ];

    /// <param name="Cycles">A pump or bolt is worked by hand after each shot.</param>
    sealed record Report(string Model, float Bark, float Thump, float Tail, bool Cycles = false)
    {
        /// <summary>
        /// Follows the thump, so a deeper gun also has deeper metal: 2220 for the M4A1, 1620 for
        /// the RPG.
        /// </summary>
        public float Metal => 1200 + Thump * 6;
    }
}
