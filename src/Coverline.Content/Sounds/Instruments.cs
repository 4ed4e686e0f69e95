/*
 * Shapes the engine's plain waves and noise into instruments, drums and effects, each returned as
 * one note or a few that sound together. The melodic voices share one signature, key and seconds,
 * so that Run, or a song as its lead, can take any of them. At then moves a finished group in time
 * and sets its level, which lets recipes nest groups within groups. Nothing here holds state.
 */
using static Coverline.Engine.Note;

namespace Coverline.Content;

/// <summary>The voices that sounds and music are put together from. Pitches are piano keys, 60 being middle C.</summary>
static class Instruments
{
    /// <summary>
    /// Takes hertz; a piano key has to go through Pitch first.
    /// </summary>
    public static Note Sine(float hertz, float seconds) => new(Wave.Sine, hertz, seconds);

    public static Note Saw(float hertz, float seconds) => new(Wave.Saw, hertz, seconds);

    public static Note Square(float hertz, float seconds) => new(Wave.Square, hertz, seconds);

    /// <summary>
    /// Counts on a note's own At adding to its start and Loud scaling its level: a clack at 0.13 s
    /// within a rack that is moved to 0.35 s sounds at 0.48 s.
    /// </summary>
    public static IEnumerable<Note> At(this IEnumerable<Note> notes, float seconds, float loud = 1) =>
        notes.Select(note => note.At(seconds).Loud(loud));

    /// <summary>The keys one after another, <paramref name="gap"/> seconds apart.</summary>
    public static IEnumerable<Note> Run(
        Func<float, float, Note[]> voice,
        float gap,
        float seconds,
        params float[] keys
    ) => keys.SelectMany((key, i) => voice(key, seconds).At(i * gap));

    /// <summary>
    /// The octave fades at 60% of the length and the top partial at 15%. That partial, at 4.2 times
    /// the pitch, is no whole multiple, which gives the metallic strike.
    /// </summary>
    public static Note[] Bell(float key, float seconds) =>
        [
            Sine(Pitch(key), seconds),
            Sine(Pitch(key + 12), seconds * 0.6f).Loud(0.35f),
            Sine(Pitch(key) * 4.2f, seconds * 0.15f).Loud(0.15f),
        ];

    public static Note[] Pluck(float key, float seconds) =>
        [
            Square(Pitch(key), seconds).Below(3600, 500).Shaped(0.003f, 2).Loud(0.6f),
            Sine(Pitch(key), seconds).Loud(0.5f),
        ];

    public static Note[] Brass(float key, float seconds) =>
        Detuned(key, seconds, cutoff: 2600, attack: 0.025f, decay: 0.7f);

    /// <summary>
    /// The attack takes 0.25 s, ten times that of Brass, so short notes hardly swell.
    /// </summary>
    public static Note[] Pad(float key, float seconds) =>
        Detuned(key, seconds, cutoff: 1100, attack: 0.25f, decay: 0.4f);

    public static Note[] Bass(float key, float seconds) =>
        [
            Saw(Pitch(key), seconds).Below(1100, 220).Shaped(0.004f, 0.9f).Loud(0.7f),
            Sine(Pitch(key), seconds).Shaped(0.004f, 0.6f),
        ];

    /// <summary>
    /// The body enters at 0.03 s, while the 0.05 s knock still sounds, so no gap is heard between
    /// them.
    /// </summary>
    public static Note[] Kick() =>
        [Sine(170, 0.05f).SlideTo(60).Shaped(0.001f, 0.3f), Sine(60, 0.22f).SlideTo(42).At(0.03f)];

    public static Note[] Snare() => [Noise(0.2f).Around(2600, 0.7f), Sine(210, 0.11f).SlideTo(160).Loud(0.6f)];

    public static Note[] Hat() => [Noise(0.05f).Above(7500)];

    public static Note[] Cymbal() => [Noise(1.4f).Above(5000)];

    /// <summary>Metal meeting metal; lower is heavier.</summary>
    public static Note[] Clack(float hertz) =>
        [
            Noise(0.05f).Around(hertz, 4).Shaped(0.0005f, 4),
            Noise(0.02f).Above(4000).Loud(0.4f),
            Sine(hertz / 7, 0.05f).Loud(0.35f),
        ];

    /// <summary>
    /// The attack takes half the length, so the sound swells to its middle; with from above to it
    /// falls instead of rising.
    /// </summary>
    public static Note Whoosh(float seconds, float from, float to) =>
        Noise(seconds).Around(from, 1.5f, to).Shaped(seconds / 2, 1);

    public static Note Thud(float hertz, float seconds) =>
        Sine(hertz, seconds).SlideTo(hertz * 0.35f).Shaped(0.001f, 2.5f);

    /// <summary>A throat: a rough buzz through the two resonances of an open vowel.</summary>
    public static Note[] Cry(float from, float to, float seconds, float rasp)
    {
        var buzz = Saw(from, seconds).SlideTo(to).Wobbling(31, rasp).Shaped(0.03f, 1.6f);
        var breath = Noise(seconds).Around(1500, 2, 700).Shaped(0.03f, 2).Loud(rasp * 3);
        // Both resonances filter the same buzz, which relies on Around returning a new note and
        // leaving buzz as it was.
        return [buzz.Around(700, 5, 450), buzz.Around(1200, 6, 850).Loud(0.6f), breath];
    }

    /// <summary>
    /// Two saws 0.07 of a key either side of the pitch beat slowly against each other; each is at
    /// half level, as they add up.
    /// </summary>
    static Note[] Detuned(float key, float seconds, float cutoff, float attack, float decay) =>
        [
            .. new[] { -0.07f, 0.07f }.Select(off =>
                Saw(Pitch(key + off), seconds).Below(cutoff, cutoff * 0.6f).Shaped(attack, decay).Loud(0.5f)
            ),
        ];
}
