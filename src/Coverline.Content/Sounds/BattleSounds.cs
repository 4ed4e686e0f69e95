/*
 * Builds a table that pairs the name of each battle sound with a function that makes its recipe.
 * `All` lists the pairs, and enumerating it composes no recipe, since that work waits until a
 * pair's function is called. Short sounds are written inline there, longer ones have a method
 * each, and `Several` adds numbered variants of those that would otherwise repeat. The class holds
 * no mutable state, so every call composes its recipe from the same fixed numbers.
 */
using static Coverline.Content.Instruments;
using static Coverline.Engine.Note;

namespace Coverline.Content;

/// <summary>The sounds of a fight, other than the soldier's own guns.</summary>
static class BattleSounds
{
    /// <summary>
    /// Sets the names as well as the count: at 3, "casing" yields casing1 to casing3, so lowering
    /// it removes names from the table.
    /// </summary>
    const int Variants = 3;

    public static IEnumerable<(string Name, Func<Recipe> Recipe)> All() =>
        [
            ("enemyShot", () => GunSounds.Distant(bark: 1100, thump: 170)),
            ("enemyHeavyShot", () => GunSounds.Distant(bark: 600, thump: 110)),
            ("enemyLaserShot", () => Zap(2600, 0.35f)),
            ("robotShot", () => Zap(1300, 0.16f)),
            ("robotShotEnraged", () => Zap(800, 0.24f) with { Drive = 3 }),
            ("footsteps", Footsteps),
            ("explosion", Explosion),
            ("grenadePin", GrenadePin),
            ("holster", Holster),
            ("grenadeBounce", () => new([.. Clack(900), Sine(620, 0.12f).Loud(0.3f)]) { Loudness = -26 }),
            ("glass", Glass),
            ("bossWaring", Siren),
            ("skillHave", () => new(Run(Bell, 0.07f, 0.5f, 76, 83, 88)) { Room = 0.4f }),
            ("bigPower", PowerSurge),
            .. Several("casing", n => new(Run(Bell, 0.07f, 0.06f, 103 + n, 104 + n, 103.5f + n)) { Loudness = -38 }),
            .. Several(
                "zombieHit",
                n => new([Whoosh(0.2f, 500, 2000), .. Cry(150 + 25 * n, 110, 0.35f, 0.16f)]) { Loudness = -22 }
            ),
            .. Several("zombieHitOn", n => new(Thud(120 + 15 * n, 0.2f), Noise(0.14f).Below(2400, 300)) { Drive = 2 }),
            .. Several(
                "enemyDieDefault",
                n => new(Cry(135 + 22 * n, 85, 0.32f, 0.03f)) { Room = 0.4f, Loudness = -23 }
            ),
            .. Several("enemyDieZombie", n => new(Cry(95 + 14 * n, 50, 0.75f, 0.2f)) { Room = 0.4f, Loudness = -22 }),
            .. Several(
                "playerHeadShoot",
                n => new([Thud(200, 0.12f), .. Run(Bell, 0.06f, 0.45f, 86 + 2 * n, 93 + 2 * n)]) { Room = 0.3f }
            ),
        ];

    /// <summary>
    /// Numbers start at 1, and each n is both the name's suffix and the variant's input:
    /// "zombieHit" with n = 2 gives zombieHit2, whose cry starts from 150 + 25 * 2 = 200.
    /// </summary>
    static IEnumerable<(string, Func<Recipe>)> Several(string name, Func<int, Recipe> variant) =>
        Enumerable.Range(1, Variants).Select(n => ($"{name}{n}", (Func<Recipe>)(() => variant(n))));

    /// <summary>
    /// The slide ends at a ninth of the starting pitch, so 2600 falls to about 289. Only the saw
    /// lasts for `seconds`; the thud and the noise keep their lengths however long the shot is.
    /// </summary>
    static Recipe Zap(float hertz, float seconds) =>
        new(
            Saw(hertz, seconds).SlideTo(hertz / 9).Below(4500, 700),
            Thud(180, 0.1f),
            Noise(0.04f).Around(2500).Loud(0.4f)
        )
        {
            Room = 0.5f,
            Loudness = -23,
        };

    static Recipe Footsteps()
    {
        const float Stride = 0.3f;
        // The remainders vary the steps without randomness: for n = 0 to 3 the thuds are at 105,
        // 112, 119 and 111, and the noises around 1100, 1470, 1240 and 1610.
        static IEnumerable<Note> Step(int n) =>
            new[]
            {
                Thud(105 + n * 7 % 15, 0.09f),
                Noise(0.09f).Around(1100 + n * 370 % 600, 0.8f).Loud(0.4f).At(0.015f),
            }.At(n * Stride);

        // Four strides make a loop of 1.2 seconds. The last step starts at 0.9, so the gap across
        // the seam equals the others; change the number of steps and this length together.
        return new(Enumerable.Range(0, 4).SelectMany(Step)) { LoopSeconds = 4 * Stride, Loudness = -28 };
    }

    /// <summary>
    /// The three layers start together and differ in length, so the crack of 0.08 seconds gives way
    /// to the thud, and the noise is left as the tail.
    /// </summary>
    static Recipe Explosion() =>
        new(Noise(0.08f).Above(1500), Thud(110, 0.7f).Loud(1.3f), Noise(1.5f).Below(2600, 70).Loud(1.6f))
        {
            Drive = 2.5f,
            Room = 0.6f,
            Loudness = -11,
        };

    /// <summary>The pin's ring comes free with a ping, and the arm swings through.</summary>
    static Recipe GrenadePin() =>
        new([.. Clack(2400), Sine(3100, 0.18f).Loud(0.25f).At(0.03f), Whoosh(0.3f, 500, 2600).Loud(0.7f).At(0.22f)])
        {
            Room = 0.2f,
            Loudness = -24,
        };

    /// <summary>Sling and cloth as the gun is let fall.</summary>
    static Recipe Holster() =>
        new([Whoosh(0.35f, 300, 1200).Loud(0.6f), .. Clack(700).At(0.3f), Thud(90, 0.25f).Loud(0.5f).At(0.32f)])
        {
            Loudness = -24,
        };

    static Recipe Glass()
    {
        // The remainder scatters the pitches between 2600 and 6900, as 2600, 4377, 6154, 3631,
        // while the squared delay spreads the shards out, from 0.002 seconds between the first two
        // to 0.05 between the last.
        var shards = Enumerable
            .Range(0, 14)
            .Select(n => Sine(2600 + n * 1777 % 4300, 0.12f).At(n * n * 0.002f).Loud(0.3f));
        return new([Noise(0.25f).Above(3500), .. shards]) { Room = 0.3f, Loudness = -21 };
    }

    static Recipe Siren()
    {
        Note[] wail =
        [
            Saw(330, 0.42f).SlideTo(520).Below(1600).Shaped(0.03f, 0.2f),
            Saw(82, 0.42f).Below(400).Shaped(0.03f, 0.4f),
        ];
        // Each wail lasts 0.42 seconds and they start 0.48 apart, which leaves a short silence
        // between them.
        return new([.. wail, .. wail.At(0.48f), .. wail.At(0.96f)]) { Room = 0.5f };
    }

    /// <summary>
    /// The thud and the brass enter at 0.36, just before the rising whoosh and saw end at 0.4, so
    /// that no gap opens between the rise and the hit.
    /// </summary>
    static Recipe PowerSurge() =>
        new([
            Whoosh(0.4f, 300, 5000),
            Saw(80, 0.4f).SlideTo(440).Below(1800).Shaped(0.2f, 0).Loud(0.4f),
            Thud(140, 0.6f).At(0.36f),
            .. Run(Brass, 0, 0.8f, 57, 64, 69).At(0.36f, 0.5f),
        ])
        {
            Room = 0.5f,
            Loudness = -15,
        };
}
