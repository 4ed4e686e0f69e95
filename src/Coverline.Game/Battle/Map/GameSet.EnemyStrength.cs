namespace Coverline.Game;

public sealed partial class GameSet
{
    /// <summary>A rough bell from 0.86 to 1.15: each band is listed once for every percent of its chance.</summary>
    static readonly MulData[] StrengthBands =
    [
        .. Enumerable.Repeat(new MulData(0.86f, 0.91f), 5),
        .. Enumerable.Repeat(new MulData(0.92f, 0.97f), 20),
        .. Enumerable.Repeat(new MulData(0.98f, 1.03f), 50),
        .. Enumerable.Repeat(new MulData(1.04f, 1.09f), 20),
        .. Enumerable.Repeat(new MulData(1.10f, 1.15f), 5),
    ];

    /// <summary>The largest factor that <see cref="DealEnemyData"/> may draw.</summary>
    public static float MostStrengthVariation => StrengthBands.Max(band => band.MaxMul);

    /// <summary>Varies an enemy's life or damage a little, so that no two are quite alike.</summary>
    public static float DealEnemyData(float target)
    {
        var band = Rng.Pick(StrengthBands);
        return target * Rng.Range(band.MinMul, band.MaxMul);
    }
}
