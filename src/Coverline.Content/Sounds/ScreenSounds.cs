/*
 * Pairs the name of each interface sound with a function that builds its recipe on demand. Short
 * sounds are written in place, while runs of bells go through Chime, ticking wheels through
 * Ratchet, and the longer scenes have methods of their own. All of them draw on the shared
 * instruments and differ in keys, timing and level.
 */
using static Coverline.Content.Instruments;
using static Coverline.Engine.Note;

namespace Coverline.Content;

/// <summary>The sounds of buttons, pop-ups and rewards: soft, and all in C major so that they never clash.</summary>
static class ScreenSounds
{
    /// <summary>
    /// Where Chime's level doesn't suit, "with" replaces it on the finished recipe. In Ratchet,
    /// tick n falls at seconds * (1 - sqrt(1 - n / ticks)): with 30 ticks in 3 s the first gap is
    /// 0.05 s, the last 0.23 s, and the last tick comes at 2.45 s, not at 3. In "lose" the brass
    /// notes overlap by 0.04 s, and the pads, with no gap between them, enter as one chord at 0.96
    /// s.
    /// </summary>
    public static IEnumerable<(string Name, Func<Recipe> Recipe)> All() =>
        [
            ("btn", () => new(Sine(520, 0.07f).SlideTo(880), Noise(0.012f).Around(2500).Loud(0.2f)) { Loudness = -24 }),
            ("toastDefault", () => Chime(0.06f, 0.25f, 72, 79) with { Loudness = -22 }),
            ("toastUpSuccess", () => Chime(0.055f, 0.45f, 67, 72, 76, 79, 84)),
            ("takeNew", () => Chime(0.07f, 0.7f, 72, 76, 79, 84, 88, 91)),
            ("chooseEnd", () => Chime(0.08f, 0.5f, 74, 79, 86)),
            ("coinAu", () => Chime(0.075f, 0.2f, 88, 93, 88, 96, 91, 96, 100) with { Loudness = -22 }),
            (
                "takeOn",
                () => new([.. Clack(1300), .. Clack(1900).At(0.09f), Thud(150, 0.12f).At(0.09f)]) { Loudness = -21 }
            ),
            ("box", Chest),
            (
                "takeCardAudio",
                () => new(Whoosh(0.13f, 1500, 5000), Noise(0.02f).Around(1800).At(0.12f)) { Loudness = -25 }
            ),
            (
                "cardTurn",
                () =>
                    new(Whoosh(0.16f, 2200, 6500), Noise(0.025f).Around(3200).Loud(0.35f).At(0.15f)) { Loudness = -25 }
            ),
            ("rentGunAudio", () => Ratchet(ticks: 30, seconds: 3)),
            ("talentStart", () => Ratchet(ticks: 36, seconds: 3)),
            ("talentEnd", () => Chime(0.04f, 0.9f, 72, 79, 84, 88, 96)),
            ("win", Victory),
            ("relife", Heartbeat),
            (
                "lose",
                () =>
                    new([.. Run(Brass, 0.32f, 0.36f, 64, 62, 60), .. Run(Pad, 0, 1.6f, 45, 52, 57).At(0.96f)])
                    {
                        Room = 0.5f,
                    }
            ),
        ];

    /// <summary>
    /// Bells overlap whenever ring exceeds gap: the six keys of "takeNew" start 0.07 s apart, the
    /// last at 0.35 s, and ring until 1.05 s.
    /// </summary>
    static Recipe Chime(float gap, float ring, params float[] keys) =>
        new(Run(Bell, gap, ring, keys)) { Room = 0.35f, Loudness = -19 };

    /// <summary>
    /// The bells start at 0.55 s, inside the whoosh that runs from 0.2 to 0.7 s, so the lid seems
    /// to open onto them.
    /// </summary>
    static Recipe Chest() =>
        new([
            Thud(130, 0.25f),
            .. Clack(800).At(0.18f),
            Whoosh(0.5f, 400, 4000).At(0.2f).Loud(0.4f),
            .. Run(Bell, 0.05f, 0.8f, 72, 76, 79, 84, 91).At(0.55f, 0.5f),
        ])
        {
            Room = 0.4f,
        };

    /// <summary>A wheel that runs down: the ticks come ever further apart.</summary>
    static Recipe Ratchet(int ticks, float seconds) =>
        new(
            Enumerable
                .Range(0, ticks)
                .SelectMany(n => Pluck(79 + n % 2 * 5, 0.05f).At(seconds * (1 - MathF.Sqrt(1 - (float)n / ticks))))
        )
        {
            Loudness = -24,
        };

    /// <summary>Two beats of a heart under a rising chord: there is still a chance.</summary>
    static Recipe Heartbeat() =>
        new([
            Thud(62, 0.16f),
            Thud(58, 0.2f).At(0.2f),
            Thud(62, 0.16f).At(0.9f),
            Thud(58, 0.2f).At(1.1f),
            .. Run(Pad, 0.18f, 1.1f, 57, 64, 69).At(0.3f, 0.35f),
        ])
        {
            Room = 0.45f,
            Loudness = -20,
        };

    /// <summary>
    /// Three single notes lead to a chord at 0.42 s, which ends at 0.67 s and leaves a short breath
    /// before the last one. Kick and cymbal share that chord's start, 0.72 s, so move all three
    /// together.
    /// </summary>
    static Recipe Victory() =>
        new([
            .. Run(Brass, 0.13f, 0.14f, 67, 72, 76),
            .. Run(Brass, 0, 0.25f, 65, 69, 77).At(0.42f, 0.7f),
            .. Run(Brass, 0, 1.2f, 48, 64, 72, 79).At(0.72f, 0.7f),
            .. Kick().At(0.72f),
            .. Cymbal().At(0.72f, 0.25f),
        ])
        {
            Room = 0.5f,
            Loudness = -16,
        };
}
