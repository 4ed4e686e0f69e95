/*
 * Checks the meshes that MeshBuilder makes by measuring their triangles instead of comparing them
 * with stored vertices. Solids pairs each drawing with the volume it must have, and one theory
 * runs through them by name; the other tests check which way flat shapes face and how nested
 * frames carry position, scale, paint and bone.
 */
namespace Coverline.Tests;

public class MeshBuilderTests
{
    static readonly Vector3 Somewhere = new(3, -2, 5);
    /// <summary>
    /// A 3 by 3 square with a 2 by 1 notch in its right side: area 9 - 2 = 7, so a depth of 2 gives
    /// the volume 14.
    /// </summary>
    static readonly (float, float)[] Bracket = [(0, 0), (3, 0), (3, 1), (1, 1), (1, 2), (3, 2), (3, 3), (0, 3)];

    /// <summary>
    /// Volumes are worked out by hand. The four-sided cone, for example, has a square base of area
    /// 2 and a height of 3, so 2 * 3 / 3 = 2.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Somewhere, new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Somewhere, new(2, 2, 2), bevel: 0.1f), 7.885f),
        ["pyramid"] = (m => m.Block(Somewhere, new(1, 3, 1), taper: Vector2.Zero), 1),
        ["beam straight down"] = (m => m.Beam(Vector3.Up, -Vector3.Up, new(1, 2)), 4),
        ["cone"] = (m => m.Cylinder(Somewhere, Somewhere + new Vector3(0, 0, -3), 1, endRadius: 0, sides: 4), 2),
        ["pipe"] = (m => m.Pipe([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)], 1, sides: 4), 4),
        ["sphere"] = (m => m.Sphere(Somewhere, 1, sides: 200), 4.188f),
        ["torus"] = (m => m.Torus(Somewhere, Vector3.Right, 1, 0.5f, sides: 200), 3.141f),
        ["loft from the top down"] = (m => m.Loft(new(2, 1, 1, Round: 1), new(0, 1, 1, Round: 1)), 1),
        ["concave outline"] = (m => m.Extrude(Bracket, depth: 2), 14),
        ["concave outline, reversed"] = (m => m.Profile([.. Enumerable.Reverse(Bracket)], width: 2), 14),
        ["bevelled outline"] = (m => m.Profile(Bracket, width: 2, bevel: 0.1f), 13.843f),
        ["mirrored"] = (m => m.Mirrored(() => m.Box(Somewhere, Vector3.One)), 2),
        ["mirrored copy"] = (m => m.Mirrored(() => m.Add(MeshBuilder.Make(b => b.Box(Somewhere, Vector3.One)))), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var (volume, openings) = (0f, Vector3.Zero);
        foreach (var corners in MeshBuilder.Make(Solids[name].Draw).Vertices.ToArray().Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var outward = Vector3.Cross(b - a, c - a);
            // Above 0.99 the normal lies within about 8 degrees of the triangle's own, which
            // leaves room for smooth shading on round shapes.
            Assert.True(Vector3.Dot(Vector3.Normalize(outward), corners[0].Normal) > 0.99f);
            // Adds the signed volume of the tetrahedron between the origin and this triangle. Over
            // a closed surface the parts outside the solid cancel out, wherever it stands;
            // triangles facing inward would count as negative.
            volume += Vector3.Dot(a, outward) / 6;
            // The area vectors of a closed surface add up to zero, so a missing triangle leaves a
            // remainder.
            openings += outward;
        }

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.01f);
        Assert.Equal(0, openings.Length(), tolerance: 0.001f);
    }

    [Fact]
    public void FlatShapesFaceTheSideFromWhichTheyRunClockwise()
    {
        var wall = MeshBuilder.Make(m => m.Triangle(Vector3.Zero, Vector3.Up, Vector3.Right).Panel(Somewhere, 1, 1));
        var floor = MeshBuilder.Make(m => m.Tile(Somewhere, 1, 1));

        Assert.All(wall.Vertices.ToArray(), vertex => Assert.Equal(-Vector3.Forward, vertex.Normal));
        Assert.All(floor.Vertices.ToArray(), vertex => Assert.Equal(Vector3.Up, vertex.Normal));
    }

    [Fact]
    public void FramesNestAndRestoreThePaintAndBone()
    {
        var m = new MeshBuilder().Paint(Color.Black);
        using (m.At(10, 0, 0, turn: new(0, 90, 0)))
        using (m.At(0, 0, 1, scale: 2))
            m.Paint(Color.White, glow: 1).OnBone(3).Triangle(Vector3.Forward, Vector3.Up, Vector3.Right);
        var vertices = m.Triangle(Vector3.Forward, Vector3.Up, Vector3.Right).Build().Vertices;

        // Forward is (0, 0, 1): doubled and moved by the inner frame it is (0, 0, 3), turned by 90
        // degrees (3, 0, 0), and moved by the outer frame (13, 0, 0).
        Assert.Equal(0, Vector3.Distance(new(13, 0, 0), vertices[0].Position), tolerance: 0.001f);
        Assert.Equal((Color.White, 255, 3), (vertices[0].Color, vertices[0].Glow, vertices[0].Bone));
        Assert.Equal(new Vertex(Vector3.Forward, vertices[3].Normal, Color.Black.Packed), vertices[3]);
    }
}
