/*
 * Holds the songs as text patterns under the names by which they are registered, so a new entry
 * here needs no other step to reach the catalog. Song drops the spaces, which only group the
 * symbols, and turns the patterns into notes. Bass line and arpeggio are counted from each bar's
 * chord, verse and chorus from the key itself.
 */
namespace Coverline.Content;

/// <summary>The soundtrack. <see cref="Song"/> explains the notation.</summary>
static class Music
{
    /// <summary>
    /// Nothing checks the lengths, so keep them in step: eight chords make eight bars, which take
    /// 16 symbols in each one-bar pattern and 64 in verse and chorus. At tempo 100 a sixteenth is
    /// 0.15 s, a bar 2.4 s and the whole loop 38.4 s. Key is the root's piano key: with 57, an "a"
    /// in the verse is 57 + 12 + 15 = 84. Lead voices only the chorus.
    /// </summary>
    public static readonly Dictionary<string, Song> Songs = new()
    {
        ["menu1"] = new(
            Tempo: 100,
            Key: 57,
            Chords: "16371647",
            BassLine: "1--. ..1- 5--. 1-5-",
            Arpeggio: "1-5- 8-5- a-8- 5-8-",
            Drums: "k.h. s.h. ..k. s.hh",
            Verse: "5--3 5-8- 6--5 3--- 5--3 5-7- 4--- 2--- 5--3 5-8- a--9 8-6- 6-8- 6-4- 7--- ----",
            Chorus: "8--- 7-8- a--- 8-6- 7--- 5-7- 9--- 7--- 8--- 7-8- a--b a-8- 8--- 6-8- 9--- ----"
        ),
        ["menu2"] = new(
            Tempo: 92,
            Key: 55,
            Chords: "14731465",
            BassLine: "1--- ..1. 1-.. 5-8-",
            Arpeggio: "1-3- 5-8- ..5- 3-5-",
            Drums: "k..h s..k .hk. s.h.",
            Verse: "..53 1-3- 4--6 4--- ..42 4-7- 5--- 3--- ..53 5-8- 8--6 4-6- 8-6- 5-3- 5--- ----",
            Chorus: "8-9a --8- b--- 8-6- 7-89 --7- a--- 7-5- 8-9a --c- b--a 8--- a--8 6-8- 9--- 7-5-"
        )
        {
            Lead = Instruments.Bell,
        },
        ["battle1"] = new(
            Tempo: 138,
            Key: 52,
            Chords: "11671145",
            BassLine: "1.11 8.1. 1.11 8.1.",
            Arpeggio: "1585 1585 1585 a858",
            Drums: "k.h. s.hk k.h. s.hh",
            Verse: "1-.1 3-4- 5--- 4-3- 3-.3 6-5- 4--- 2--- 1-.1 3-4- 5--- 7-8- 6--5 4-6- 5--- ----",
            Chorus: "8--8 --7- 8--- 5--- a--a --8- 9--- 7--- 8--8 --9- a--- c--- b--a --8- 9--- ----"
        ),
        ["battle2"] = new(
            Tempo: 126,
            Key: 57,
            Chords: "13411365",
            BassLine: "1-.1 -.1- .1-. 8-5-",
            Arpeggio: "8.58 .58. 5.8. a.8.",
            Drums: "k.hk s.h. hkh. s.hk",
            Verse: "5-55 -3-- 5-55 -7-- 6-66 -4-6 5--- ..34 5-55 -3-- 5-77 -a-- 8--6 --8- 7--- 5---",
            Chorus: "8--5 8-9- a--7 a-9- 8--- 6-4- 5--- ..57 8--5 8-9- a--- c-a- a--8 6-8- 9--7 5---"
        ),
        ["battle3"] = new(
            Tempo: 148,
            Key: 50,
            Chords: "16451675",
            BassLine: "1-1- 1-1- 1-1- 8-1-",
            Arpeggio: "1358 5313 58a8 5353",
            Drums: "k.h. s.h. k.kh s.h.",
            Verse: "8--- 5--- 6-5- 3--- 4--- 6-8- 7-5- 2--- 8--- 5--- 6-8- a--- 9--- 7-4- 5--- ----",
            Chorus: "c--a --8- a--8 --6- 8--- b-a- 9--- 5-7- c--a --c- a--- 8-a- b--9 --7- 9--- ----"
        ),
    };
}
