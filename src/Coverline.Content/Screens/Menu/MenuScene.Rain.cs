namespace Coverline.Content;

// The rain over the menu while the hard levels are chosen: streaks on the canvas, as the menu has no world to fall in.
static partial class MenuScene
{
    /// <summary>How far a sheet falls in one loop: the height of a tall window, and some.</summary>
    const int SheetHeight = 1600;

    /// <summary>How far the drops reach to either side: past the canvas, so the slant bares no corner.</summary>
    const int RainReach = 420;

    /// <summary>The slant of the rain, in degrees.</summary>
    const float Slant = -8;

    /// <summary>A far sheet of fine rain and a near one of heavy drops, over a darker sky.</summary>
    static Node Rain() =>
        Group(
                Wash("#1A2A4A60", "#0E182E30").Stretched(),
                Downpour(drops: 90, width: 3, length: (60, 120), seconds: 0.7f, ink: "#D6E6FFA0", seed: 1),
                Downpour(drops: 34, width: 5, length: (120, 200), seconds: 0.42f, ink: "#EAF3FFD0", seed: 2)
            )
            .Stretched();

    static Node Downpour(int drops, float width, (int Shortest, int Longest) length, float seconds, Color ink, int seed)
    {
        var fall = new Clip("fall", seconds, loops: true)
            .Move("", (0, 0, SheetHeight / 2, 0), (seconds, 0, -SheetHeight / 2, 0))
            .Eased(Ease.Linear);
        var dice = new Random(seed);
        var streaks = Enumerable
            .Range(0, drops)
            .Select(_ =>
                (
                    X: dice.Next(-RainReach, RainReach),
                    Y: dice.Next(0, SheetHeight),
                    Length: dice.Next(length.Shortest, length.Longest)
                )
            )
            // Each drop is there twice, one fall apart, so that the loop has no seam.
            .SelectMany(drop =>
                new[] { drop.Y, drop.Y - SheetHeight }.Select(y =>
                    Wash(ink.WithAlpha(0), ink).Sized(width, drop.Length).At(drop.X, y).Node
                )
            );
        return Looping(fall, Group(streaks)).Turned(0, 0, Slant);
    }
}
