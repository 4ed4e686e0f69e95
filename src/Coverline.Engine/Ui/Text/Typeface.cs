using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using SkiaSharp;

namespace Coverline.Engine;

public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}

/// <summary>One weight of Inter. Measures are in ems; it is shared by all worlds and threads.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The four weights are made once and kept until the program ends, so there is no owner to dispose them."
)]
sealed class Typeface
{
    public const float CapHeight = 0.727f;

    /// <summary>Outlines and widths are read at this size and scaled, so no size gets hinted differently.</summary>
    const float MasterSize = 1024;

    static readonly Lazy<Typeface[]> Weights = new(LoadAll);

    readonly ConcurrentDictionary<char, float> advances = [];
    readonly SKFont font;

    Typeface(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        font = new(SKTypeface.FromData(data), MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    public static Typeface Of(FontWeight weight) => Weights.Value[(int)weight];

    public float Advance(char letter) => advances.GetOrAdd(letter, static (letter, self) => self.Measure(letter), this);

    /// <summary>
    /// The letter's shape at <paramref name="size"/> pixels, from its origin on the baseline; y runs down.
    /// </summary>
    public SKPath Outline(char letter, float size)
    {
        lock (font)
        {
            var path = font.GetGlyphPath(font.GetGlyph(letter)) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(size / MasterSize, size / MasterSize));
            return path;
        }
    }

    float Measure(char letter)
    {
        lock (font)
            return font.MeasureText([letter]) / MasterSize;
    }

    /// <summary>
    /// The typeface's package is an assembly with one resource: an index's length, a version, a count, that many times
    /// a
    /// path, an offset and a size, and then the files.
    /// </summary>
    static Typeface[] LoadAll()
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Inter.fonts"));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        var index = Enumerable
            .Range(0, reader.ReadInt32())
            .Select(_ => (Path: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .ToDictionary(entry => entry.Path);

        return [.. Enum.GetValues<FontWeight>().Select(Load)];

        Typeface Load(FontWeight weight)
        {
            var entry = index[$"/Assets/Inter-{weight}.ttf"];
            reader.BaseStream.Position = filesStart + entry.Offset;
            return new(reader.ReadBytes(entry.Size));
        }
    }
}
