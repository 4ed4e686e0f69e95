/*
 * Builds the tinted glows and blood splatters laid over the fight. Build stores each one in a
 * field of the GameManager as it puts them all in one layer, so battle code can reach them later.
 * Two glows start hidden and the splatters start fully transparent. The glows share one white
 * picture, painted here with Skia, and differ by tint.
 */
using SkiaSharp;

namespace Coverline.Content;

/// <summary>The tints and splatters that say how the soldier is. They keep to the edges, clear of the fight.</summary>
static class Overlays
{
    const float Rim = 170;
    /// <summary>
    /// Two rims and a middle of 8: 348 in all.
    /// </summary>
    const float Side = 2 * Rim + 8;

    /// <summary>Hollow, so that the middle of the screen costs nothing to draw.</summary>
    static readonly Picture Vignette = new Drawing(Side, Side, PaintVignette) { Border = Rim, IsHollow = true };

    /// <summary>
    /// Ends on the opacity it starts from, so the loop doesn't jump.
    /// </summary>
    static readonly Clip Breath = new Clip("breath", 1.1f, loops: true).Opacity(
        "",
        (0, 0.35f),
        (0.3f, 0.9f),
        (1.1f, 0.35f)
    );

    static readonly Clip Surge = new Clip("surge", 0.5f, loops: true).Opacity(
        "",
        (0, 0.6f),
        (0.25f, 0.85f),
        (0.5f, 0.6f)
    );

    public static Node Build(GameManager battle)
    {
        // Gathered once, so that the images the battle holds are the very ones added to the layer
        // below.
        battle.cameraBlood = [.. Enumerable.Range(0, 12).Select(Splatter)];
        return Layer(
                battle.cameraFlash = Glow("#FFC53A").With(new Animation(Surge) { PlaysWhenShown = true }).Hidden(),
                battle.breathRed = Glow("#C80F22").With(new Animation(Breath) { PlaysWhenShown = true }).Hidden(),
                battle.hurtIma = Glow("#FF1E1E00")
            )
            .Containing(battle.cameraBlood.Select(splatter => splatter.Node));
    }

    public static Clip Opacity(this Clip clip, string node, params Key[] keys) =>
        clip.Drive(node, (target, opacity) => target.Opacity = opacity, keys);

    static Image Glow(Color color) => new Image(Vignette) { Color = color }.Stretched();

    /// <summary>Six down each side, each turned another way.</summary>
    static Image Splatter(int index)
    {
        // Index 5 gives the right side and row 2: x = 300 - 2 * 22 = 256, y = 440 - 2 * 150 = 140.
        var side = index % 2 == 0 ? -1 : 1;
        var row = index / 2;
        return Icon($"hud/splat{row % 2}", 220)
            .Tinted(Color.White.WithAlpha(0))
            .At(side * (300 - row % 3 * 22), 440 - row * 150)
            .Turned(0, 0, index * 67);
    }

    static void PaintVignette(SKCanvas canvas)
    {
        SKColor[] fade = [SKColors.White, SKColors.White.WithAlpha(80), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateLinearGradient(
            new(0, 0),
            new(Rim, 0),
            fade,
            [0, 0.45f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        for (var edge = 0; edge < 4; edge++)
        {
            // Each quarter turn about the centre brings the next edge under this same strip.
            // Strips overlap in the corners, which come out denser.
            canvas.DrawRect(0, 0, Rim, Side, paint);
            canvas.RotateDegrees(90, Side / 2, Side / 2);
        }
    }
}
