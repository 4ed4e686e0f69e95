using System.Collections.Concurrent;
using SkiaSharp;

namespace Coverline.Content;

/// <summary>The rounded surfaces that controls are made of. Each is painted once, and stretches to any width.</summary>
public static class Plates
{
    /// <summary>How far a raised plate's face stands above its foot.</summary>
    public const float Lip = 8;

    const float Outline = 3;
    const float Middle = 8;

    static readonly ConcurrentDictionary<(PlatePainter, Tone, float, float), Picture> Made = [];

    /// <summary>Of the plates made, those that are meant to bear something: all but the flat ones.</summary>
    static readonly ConcurrentDictionary<Picture, bool> Bearing = [];

    delegate void PlatePainter(SKCanvas canvas, SKRoundRect shape, Tone tone);

    /// <summary>Outlined, with a light inner edge: panels and cards. It stretches to any height too.</summary>
    public static Picture Framed(Tone tone, float radius) => Get(PaintFramed, tone, radius, 2 * radius + 128);

    /// <summary>Sunk in, with a thin rim: wells and tracks. It stretches to any height too.</summary>
    public static Picture Sunken(Tone tone, float radius) => Get(PaintSunken, tone, radius, 2 * radius + Middle);

    /// <summary>Plain white, to be tinted. It stretches to any height too.</summary>
    public static Picture Flat(float radius) =>
        Get(PaintFlat, new Tone(Color.White, Color.White), radius, 2 * radius + Middle);

    /// <summary>Glossy and standing on a lip: buttons.</summary>
    public static Picture Raised(Tone tone, float radius, float height) => Get(PaintRaised, tone, radius, height);

    /// <summary>Glossy and outlined: badges, the fill of a bar, a button that is held down.</summary>
    public static Picture Glossy(Tone tone, float radius, float height) => Get(PaintGlossy, tone, radius, height);

    /// <summary>
    /// A panel, card, well, pill, button face or badge: a surface that looks wrong with nothing on it. A flat plate
    /// may be a line or a dot.
    /// </summary>
    public static bool Bears(Picture? picture) => picture is not null && Bearing.ContainsKey(picture);

    static Picture Get(PlatePainter paint, Tone tone, float radius, float height) =>
        Made.GetOrAdd(
            (paint, tone, radius, height),
            _ =>
            {
                var width = 2 * radius + Middle;
                var cap = height >= width ? radius + 1 : 0;
                var area = SKRect.Create(width, height);
                var plate = new Drawing(
                    width,
                    height,
                    canvas =>
                    {
                        using var shape = new SKRoundRect(area, radius);
                        paint(canvas, shape, tone);
                    }
                )
                {
                    Border = new Insets(radius + 1, cap, radius + 1, cap),
                };
                if (paint != PaintFlat)
                    Bearing[plate] = true;
                return plate;
            }
        );

    static void PaintFlat(SKCanvas canvas, SKRoundRect shape, Tone tone) => Fill(canvas, shape, tone.Top, tone.Bottom);

    static void PaintFramed(SKCanvas canvas, SKRoundRect shape, Tone tone)
    {
        Fill(canvas, shape, Theme.Ink);
        using var frame = Inset(shape, Outline);
        Fill(canvas, frame, tone.Top.Mix(Color.White, 0.3f), tone.Bottom.Shade(1.35f));
        using var face = Inset(shape, Outline + 2.5f);
        Fill(canvas, face, tone.Top, tone.Bottom);
    }

    static void PaintSunken(SKCanvas canvas, SKRoundRect shape, Tone tone)
    {
        using var well = Inset(shape, 1);
        Fill(canvas, well, tone.Top, tone.Bottom);
        using var rim = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2,
        };
        rim.Color = Theme.Rim.WithAlpha(0.75f).Skia;
        canvas.DrawRoundRect(well, rim);
    }

    static void PaintRaised(SKCanvas canvas, SKRoundRect shape, Tone tone)
    {
        Fill(canvas, shape, Theme.Ink);
        using var body = Inset(shape, Outline);
        Fill(canvas, body, tone.Bottom.Shade(0.62f));
        using var face = Cut(body, body.Height - Lip);
        PaintFace(canvas, face, tone);
    }

    static void PaintGlossy(SKCanvas canvas, SKRoundRect shape, Tone tone)
    {
        Fill(canvas, shape, Theme.Ink);
        using var face = Inset(shape, Outline);
        PaintFace(canvas, face, tone);
    }

    static void PaintFace(SKCanvas canvas, SKRoundRect face, Tone tone)
    {
        Fill(canvas, face, tone.Top.Mix(Color.White, 0.55f), tone.Bottom.Mix(tone.Top, 0.35f));
        using var inner = Inset(face, 2);
        Fill(canvas, inner, tone.Top, tone.Bottom);

        canvas.Save();
        canvas.ClipRect(inner.Rect with { Bottom = inner.Rect.MidY }, antialias: true);
        using var shine = Inset(inner, 2);
        Fill(canvas, shine, Color.White.WithAlpha(0.24f), Color.White.WithAlpha(0.04f));
        canvas.Restore();
    }

    static SKRoundRect Inset(SKRoundRect shape, float by) =>
        new(SKRect.Inflate(shape.Rect, -by, -by), Math.Max(shape.Radii[0].X - by, 0));

    static SKRoundRect Cut(SKRoundRect shape, float height) =>
        new(shape.Rect with { Bottom = shape.Rect.Top + height }, shape.Radii[0].X);

    static void Fill(SKCanvas canvas, SKRoundRect shape, Color top, Color? bottom = null)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, shape.Rect.Top),
            new SKPoint(0, shape.Rect.Bottom),
            [top.Skia, (bottom ?? top).Skia],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(shape, paint);
    }
}
