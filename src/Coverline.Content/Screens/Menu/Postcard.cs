using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coverline.Content;

/// <summary>
/// A stand map as the soldier sees it from where he holds out: the picture on its row of the zombie list. Drawing one
/// takes longer than a frame can spare, so it is done on a thread of its own once the list is first drawn, and kept
/// for good. Until it is ready the row shows <see cref="Pending"/>, the map's sky.
/// </summary>
sealed class Postcard : Picture
{
    const float Radius = 16;
    const float Outline = 3;

    /// <summary>Above the peek, so that the view clears the soldier's cover and takes in the skyline.</summary>
    const float EyeHeight = 2.2f;

    const float Pitch = -2;
    const float FieldOfView = 46;

    static readonly Dictionary<(string Map, AllWeather Weather), Postcard> Made = [];

    /// <summary>What is still to be drawn, the most wanted first. It also guards the fields that the drawing sets.</summary>
    static readonly List<Postcard> Waiting = [];

    static bool isDrawing;

    /// <summary>Every postcard is shown at one size, so the first that is wanted decides the pixels of all.</summary>
    static (int Width, int Height) pixels;

    readonly Template map;
    readonly AllWeather weather;
    readonly LevelDesign level;
    readonly Vector2 size;
    SKImage? photo;

    Postcard(Template map, AllWeather weather, Vector2 size)
    {
        (this.map, this.weather, this.size) = (map, weather, size);
        level = MapContent.Find(map);
        Pending = new Sky(this);
    }

    public override Vector2 Size => size;

    /// <summary>Shown until the postcard is ready. Drawing it asks for the postcard.</summary>
    public Picture Pending { get; }

    public bool IsReady
    {
        get
        {
            lock (Waiting)
                return photo is not null;
        }
    }

    /// <summary>Set when drawing went wrong, for the frames to report.</summary>
    public Exception? Failure { get; private set; }

    public static Postcard Of(MapConfig config, Vector2 size)
    {
        var key = (config.mapURL.Path, config.weather);
        if (!Made.TryGetValue(key, out var card))
            Made[key] = card = new(config.mapURL, config.weather, size);
        return card;
    }

    public override void Paint(SKCanvas canvas, int width, int height)
    {
        SKImage picture;
        lock (Waiting)
            picture = photo!;
        Framed(
            canvas,
            width,
            height,
            area => canvas.DrawImage(picture, area, new SKSamplingOptions(SKCubicResampler.Mitchell))
        );
    }

    /// <summary>Puts this first in line, and every other postcard that nobody has asked for yet after it.</summary>
    void Want(int width, int height)
    {
        lock (Waiting)
        {
            if (photo is not null)
                return;

            if (pixels == default)
                pixels = (width, height);
            Waiting.Remove(this);
            Waiting.Insert(0, this);
            foreach (var other in Made.Values)
            {
                if (other.photo is null && !Waiting.Contains(other))
                    Waiting.Add(other);
            }
            if (!isDrawing)
            {
                isDrawing = true;
                Task.Run(DrawWaiting);
            }
        }
    }

    static void DrawWaiting()
    {
        while (true)
        {
            Postcard next;
            (int, int) size;
            lock (Waiting)
            {
                if (Waiting.Count == 0)
                {
                    isDrawing = false;
                    return;
                }
                (next, size) = (Waiting[0], pixels);
                Waiting.RemoveAt(0);
            }

            try
            {
                var photo = next.Photograph(size.Item1, size.Item2);
                lock (Waiting)
                    next.photo = photo;
            }
            catch (Exception exception)
            {
                next.Failure = exception;
            }
        }
    }

    SKImage Photograph(int width, int height)
    {
        var region = MapContent.Regions.First(region => region.Levels.Any(one => one.Path == map.Path));
        var plan = MapPlanner.Plan(region, level, map.Path);
        var stand = plan.Stops.OfType<FightStop>().Last().Peek;
        var shot = new Snapshot(stand.Position + Vector3.Up * EyeHeight, Quaternion.Euler(Pitch, stand.Yaw, 0))
        {
            FieldOfView = FieldOfView,
        };
        var air = weather == AllWeather.fog ? Weather.Fog(plan.Daytime).Get<Atmosphere>() : plan.Daytime.Air();
        var colors = shot.Draw(Scenery.Build(plan), air, width, height);

        var packed = new uint[colors.Length];
        for (var i = 0; i < colors.Length; i++)
            packed[i] = colors[i].Packed;
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(packed.AsSpan()));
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

    /// <summary>The map's sky down to the horizon, and the ground below it.</summary>
    sealed class Sky(Postcard card) : Picture
    {
        public override Vector2 Size => card.size;

        public override void Paint(SKCanvas canvas, int width, int height)
        {
            card.Want(width, height);
            var daytime = card.level.Daytime;
            card.Framed(
                canvas,
                width,
                height,
                area =>
                {
                    using var shader = SKShader.CreateLinearGradient(
                        new SKPoint(0, 0),
                        new SKPoint(0, height),
                        [daytime.Zenith.Skia, daytime.LowSky.Skia, daytime.Horizon.Skia, card.Ground.Skia],
                        [0, 0.35f, 0.55f, 0.56f],
                        SKShaderTileMode.Clamp
                    );
                    using var paint = new SKPaint { Shader = shader };
                    canvas.DrawRect(area, paint);
                }
            );
        }
    }

    Color Ground => level.Daytime.Horizon.Mix(Theme.Ink, 0.45f);
}
