using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coverline.Content;

/// <summary>
/// A stand map as the soldier sees it from where he holds out: the picture on its row of the zombie list. It is drawn
/// in the background while the menu is up (<see cref="Postcards"/>), and kept for good. Until it is ready the row
/// shows <see cref="Pending"/>, a plain plate.
/// </summary>
sealed class Postcard : Picture
{
    const float Radius = 16;
    const float Outline = 3;

    /// <summary>Above the peek, so that the view clears the soldier's cover and takes in the skyline.</summary>
    const float EyeHeight = 2.2f;

    const float Pitch = -2;
    const float FieldOfView = 46;

    /// <summary>The frames go on meanwhile, and with software drawing they want every other core.</summary>
    const int Cores = 1;

    readonly Postcards line;
    readonly Template map;
    readonly AllWeather weather;
    readonly LevelDesign level;
    readonly Vector2 size;

    public Postcard(Postcards line, Template map, AllWeather weather, Vector2 size)
    {
        (this.line, this.map, this.weather, this.size) = (line, map, weather, size);
        level = MapContent.Find(map);
        Pending = new Plate(this);
    }

    public override Vector2 Size => size;

    /// <summary>Shown until the postcard is ready. Drawing it puts the postcard first in line.</summary>
    public Picture Pending { get; }

    /// <summary>Set on the game's thread once it is drawn.</summary>
    public SKImage? Photo { get; set; }

    public bool IsReady => Photo is not null;

    public override void Paint(SKCanvas canvas, int width, int height) =>
        Framed(
            canvas,
            width,
            height,
            area =>
            {
                canvas.DrawImage(Photo, area, new SKSamplingOptions(SKCubicResampler.Mitchell));
                Falling(canvas, area, width / size.X);
            }
        );

    /// <summary>In the background: it touches no world.</summary>
    public SKImage Photograph(int width, int height)
    {
        var region = MapContent.Regions.First(region => region.Levels.Any(one => one.Path == map.Path));
        var plan = MapPlanner.Plan(region, level, map.Path);
        var stand = plan.Stops.OfType<FightStop>().Last().Peek;
        var shot = new Snapshot(stand.Position + Vector3.Up * EyeHeight, Quaternion.Euler(Pitch, stand.Yaw, 0))
        {
            FieldOfView = FieldOfView,
        };
        var air = weather == AllWeather.fog ? Weather.Fog(plan.Daytime).Get<Atmosphere>() : plan.Daytime.Air();
        var colors = shot.Draw(Scenery.Build(plan, Cores), air, width, height);

        var packed = new uint[colors.Length];
        for (var i = 0; i < colors.Length; i++)
            packed[i] = colors[i].Packed;
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(packed.AsSpan()));
    }

    /// <summary>Rain and snow are not scenery, so they are laid over the picture: streaks or flakes in the air.</summary>
    void Falling(SKCanvas canvas, SKRect area, float scale)
    {
        const int Drops = 70;
        const int Flakes = 90;
        if (weather is not (AllWeather.rain or AllWeather.snow))
            return;

        var dice = new Random((int)weather);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        var isRain = weather == AllWeather.rain;
        for (var i = 0; i < (isRain ? Drops : Flakes); i++)
        {
            var at = new SKPoint(area.Width * dice.NextSingle(), area.Height * dice.NextSingle());
            var nearness = dice.NextSingle();
            if (isRain)
            {
                paint.Color = new SKColor(0xE4, 0xF0, 0xFF, (byte)(70 + 90 * nearness));
                paint.StrokeWidth = (0.8f + nearness) * scale;
                var fall = (8 + 10 * nearness) * scale;
                canvas.DrawLine(at, at + new SKPoint(-0.12f * fall, fall), paint);
            }
            else
            {
                paint.Color = new SKColor(0xFF, 0xFF, 0xFF, (byte)(150 + 100 * nearness));
                canvas.DrawCircle(at, (1 + 1.8f * nearness) * scale, paint);
            }
        }
    }

    /// <summary>Rounded, and outlined in ink like the cards it lies on.</summary>
    void Framed(SKCanvas canvas, int width, int height, Action<SKRect> paint)
    {
        var scale = width / size.X;
        var area = SKRect.Create(width, height);
        using var shape = new SKRoundRect(area, Radius * scale);
        canvas.Save();
        canvas.ClipRoundRect(shape, antialias: true);
        paint(area);
        canvas.Restore();

        using var ink = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Outline * scale,
            Color = Theme.Ink.Skia,
        };
        shape.Inflate(-Outline * scale / 2, -Outline * scale / 2);
        canvas.DrawRoundRect(shape, ink);
    }

    /// <summary>
    /// A plain plate a shade deeper than the card, so that a row never shows half a scene while its picture is drawn.
    /// </summary>
    sealed class Plate(Postcard card) : Picture
    {
        static readonly Color Fill = "#16302F";

        public override Vector2 Size => card.size;

        public override void Paint(SKCanvas canvas, int width, int height)
        {
            card.line.Want(card, width, height);
            card.Framed(
                canvas,
                width,
                height,
                area =>
                {
                    using var paint = new SKPaint { Color = Fill.Skia };
                    canvas.DrawRect(area, paint);
                }
            );
        }
    }
}
