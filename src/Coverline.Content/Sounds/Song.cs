using static Coverline.Content.Instruments;

namespace Coverline.Content;

/// <summary>
/// A loop of music in a minor key, written as patterns with one character for each sixteenth (eighth, in melodies):
/// a digit is a step of the scale (1 the root, 8 its octave, a to c the steps above 9), "-" holds, "." rests. The
/// chords are played through twice, under the verse and then under the chorus.
/// </summary>
/// <param name="Chords">The root of each bar's chord.</param>
/// <param name="BassLine">One bar, counted from the chord's root, like <paramref name="Arpeggio"/>.</param>
/// <param name="Drums">One bar: k for kick, s for snare, h for hi-hat.</param>
sealed record Song(
    int Tempo,
    int Key,
    string Chords,
    string BassLine,
    string Arpeggio,
    string Drums,
    string Verse,
    string Chorus
)
{
    const int StepsInBar = 16;
    const string Steps = "123456789abc";
    const string Fill = "k.h.s.h.k.s.ssss";
    static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    public Func<float, float, Note[]> Lead { get; init; } = Brass;

    float Sixteenth => 15f / Tempo;
    float Bar => Sixteenth * StepsInBar;
    float Half => Bar * Chords.Length;

    public Recipe ToRecipe() =>
        new([
            .. Enumerable.Range(0, 2 * Chords.Length).SelectMany(bar => Backing(bar).At(bar * Bar)),
            .. Play(Verse, 2 * Sixteenth, Key + 12, 0, Pluck).At(0, 0.42f),
            .. Play(Chorus, 2 * Sixteenth, Key + 12, 0, Lead).At(Half, 0.42f),
            .. Cymbal().At(0, 0.1f),
            .. Cymbal().At(Half, 0.14f),
        ])
        {
            LoopSeconds = 2 * Half,
            Room = 0.3f,
            Loudness = -21,
        };

    IEnumerable<Note> Backing(int bar)
    {
        var root = Steps.IndexOf(Chords[bar % Chords.Length]);
        var endsHalf = (bar + 1) % Chords.Length == 0;
        return
        [
            .. Play(BassLine, Sixteenth, Key - 24, root, Bass).At(0, 0.22f),
            .. Play(Arpeggio, Sixteenth, Key, root, Pluck).At(0, bar < Chords.Length ? 0.1f : 0.17f),
            .. Run(Pad, 0, Bar, KeyOf(Key - 12, root), KeyOf(Key - 12, root + 4), KeyOf(Key, (root + 2) % Minor.Length))
                .At(0, 0.17f),
            .. (endsHalf ? Fill : Drums.Replace(" ", "")).SelectMany((hit, step) => Drum(hit).At(step * Sixteenth)),
        ];
    }

    static IEnumerable<Note> Drum(char hit) =>
        hit switch
        {
            'k' => Kick().At(0, 0.42f),
            's' => Snare().At(0, 0.6f),
            'h' => Hat().At(0, 0.2f),
            _ => [],
        };

    static IEnumerable<Note> Play(
        string written,
        float stepSeconds,
        int key,
        int root,
        Func<float, float, Note[]> voice
    )
    {
        var pattern = written.Replace(" ", "");
        return pattern.SelectMany(
            (symbol, at) =>
            {
                var length = 1 + pattern.Skip(at + 1).TakeWhile(next => next == '-').Count();
                var step = Steps.IndexOf(symbol);
                return step < 0 ? [] : voice(KeyOf(key, root + step), length * stepSeconds).At(at * stepSeconds);
            }
        );
    }

    static int KeyOf(int key, int step) => key + 12 * (step / Minor.Length) + Minor[step % Minor.Length];
}
