namespace Coverline.Engine;

/// <summary>Reads a row of evenly spaced values at any point from 0, the first, to 1, the last.</summary>
static class Ramp
{
    public static Color At(this Color[] stops, float share)
    {
        var (from, to, blend) = Locate(stops.Length, share);
        return Color.Lerp(stops[from], stops[to], blend);
    }

    public static float At(this float[] stops, float share)
    {
        var (from, to, blend) = Locate(stops.Length, share);
        return float.Lerp(stops[from], stops[to], blend);
    }

    static (int From, int To, float Blend) Locate(int count, float share)
    {
        var place = Math.Clamp(share, 0, 1) * (count - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
