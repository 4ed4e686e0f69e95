using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coverline.Content;

/// <summary>
/// A stand map as the soldier sees it from where he holds out: the picture on its row of the zombie list. Drawing one
/// takes longer than a frame can spare, so it is done on a thread of its own while the list is open, and kept for
/// good. Until it is ready the row shows <see cref="Pending"/>, the map's sky.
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

    static readonly ConcurrentDictionary<(string Map, AllWeather Weather), Postcard> Made = [];

    /// <summary>What is still to be drawn, the most wanted first. It also guards the fields that the drawing sets.</summary>
    static readonly List<Postcard> Waiting = [];

    static bool isDrawing;

    /// <summary>Lists that have asked for their postcards and are still open; one for each world that shows one.</summary>
    static int openLists;

    /// <summary>
    /// Every postcard is drawn at the size the last one was seen at. Until one has been seen, nothing is drawn: a
    /// world without a window never pays for them.
    /// </summary>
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

    /// <summary>Shown until the postcard is ready. Drawing it puts the postcard first in line.</summary>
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
    public Exception? Failure
    {
        get
        {
            lock (Waiting)
                return field;
        }
        private set;
    }

    /// <summary>One for each map and weather, shared by every list that shows it.</summary>
    public static Postcard Of(MapConfig config, Vector2 size) =>
        Made.GetOrAdd((config.mapURL.Path, config.weather), _ => new(config.mapURL, config.weather, size));

    /// <summary>
    /// A list is open: these go in line after those already seen, and are drawn from now on, as soon as one of them
    /// has been seen. Each call is answered by one to <see cref="PutAway"/>.
    /// </summary>
    public static void Develop(IEnumerable<Postcard> cards)
    {
        lock (Waiting)
        {
            openLists++;
            foreach (var card in cards)
            {
                if (card.photo is null && card.Failure is null && !Waiting.Contains(card))
                    Waiting.Add(card);
            }
            StartDrawing();
        }
    }

    /// <summary>A list has gone. With none left, what is still waiting waits until one is opened again.</summary>
    public static void PutAway()
    {
        lock (Waiting)
        {
            if (--openLists == 0)
                Waiting.Clear();
        }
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
            area =>
            {
                canvas.DrawImage(picture, area, new SKSamplingOptions(SKCubicResampler.Mitchell));
                Falling(canvas, area, width / size.X);
            }
        );
    }

    /// <summary>Puts this first in line.</summary>
    void Want(int width, int height)
    {
        lock (Waiting)
        {
            pixels = (width, height);
            if (photo is not null || Failure is not null)
                return;

            Waiting.Remove(this);
            Waiting.Insert(0, this);
            StartDrawing();
        }
    }

    /// <summary>Called with <see cref="Waiting"/> held.</summary>
    static void StartDrawing()
    {
        if (isDrawing || openLists == 0 || Waiting.Count == 0 || pixels == default)
            return;

        isDrawing = true;
        Task.Run(DrawWaiting);
    }

    static void DrawWaiting()
    {
        while (true)
        {
            Postcard next;
            (int Width, int Height) size;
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
                var photo = next.Photograph(size.Width, size.Height);
                lock (Waiting)
                    next.photo = photo;
            }
            catch (Exception exception)
            {
                lock (Waiting)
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
