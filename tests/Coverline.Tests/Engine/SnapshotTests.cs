/*
 * Draws a small scene from the origin into a 40 by 40 picture and checks three pixels: crate,
 * hazed wall and sky. The two cases swap the order of the nodes, so the crate must win by being
 * nearer and not by being drawn last. Pixels lie row by row from the top.
 */
namespace Coverline.Tests;

public class SnapshotTests
{
    const int Size = 40;
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);

    static readonly Atmosphere Air = new()
    {
        Zenith = "#3070D0",
        LowSky = "#80B0E0",
        Horizon = "#F0D9B8",
        HazeStart = 15,
        HazeEnd = 60,
        SunDisc = Color.Clear,
    };

    /// <summary>A crate 5 m ahead, in front of a wall 40 m off that hides the ground up to the horizon.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ShowsTheNearerThingWhateverTheOrderTheHazeOnWhatIsFarAndTheSkyAbove(bool isCrateFirst)
    {
        var crate = Lit(Red, new(0, 0, 5), Vector3.One);
        // Its top is at y = -10 + 10 = 0, the eye's height, and its near face at z = 40 - 0.5 =
        // 39.5.
        var wall = Lit(Green, new(0, -10, 40), new(200, 20, 1));
        var scene = isCrateFirst ? new Node().Containing(crate, wall) : new Node().Containing(wall, crate);

        var pixels = new Snapshot(Vector3.Zero, Quaternion.Identity).Draw(scene, Air, Size, Size);

        Assert.Equal(Red.Packed, At(pixels, Size / 2, Size / 2).Packed);
        // (39.5 - 15) / (60 - 15) is about 0.54 of the way to the horizon colour. The crate's
        // face, at 4.5 m, lies before HazeStart and stays pure red.
        var hazed = Green.Mix(Air.Horizon, (39.5f - Air.HazeStart) / (Air.HazeEnd - Air.HazeStart));
        AssertNear(hazed, At(pixels, 2, Size * 3 / 4));
        var sky = At(pixels, Size / 2, 1);
        Assert.True(Distance(sky, Air.Zenith) < Distance(sky, Air.Horizon), $"the sky at the top is {sky.ToHex()}");
    }

    static Node Lit(Color color, Vector3 center, Vector3 size) =>
        new Node().With(new Model(MeshBuilder.Make(m => m.Paint(color, glow: 1).Box(center, size))));

    static Color At(Color[] pixels, int x, int y) => pixels[y * Size + x];

    static float Distance(Color a, Color b) => Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B));

    /// <summary>
    /// The distance spans three channels that run from 0 to 1, so 0.02 is about 5 steps of 255.
    /// </summary>
    static void AssertNear(Color expected, Color actual) =>
        Assert.True(Distance(expected, actual) < 0.02f, $"{actual.ToHex()} is not {expected.ToHex()}");
}
