/*
 * Builds the ground outside the playable floors and the distant ring around it. Land tiles the
 * terrain's grid, adds banks where land meets water, then scatters ripples, all in one mesh.
 * Horizon makes a skyline and a cloud model for each sector and turns them into place about the
 * terrain's centre. Both seed their dice from the plan, so a plan gives the same view each time.
 */
namespace Coverline.Content;

/// <summary>What keeps the view from ever ending: land and water all round, a skyline, and clouds.</summary>
static class Surroundings
{
    const float SkylineRadius = 300;
    const int SkylinePieces = 40;
    const int Sectors = 8;
    const int Ripples = 900;

    public static Node Land(MapPlan plan) =>
        new Model(
            MeshBuilder.Make(m =>
            {
                Cover(m, plan);
                Ripple(m, plan);
            })
        );

    /// <summary>In sectors, so that only the part in view is drawn.</summary>
    public static Node Horizon(MapPlan plan)
    {
        // One set of dice serves all sectors, so an extra throw anywhere alters the pieces and
        // clouds that come after it.
        var dice = new Random(plan.Seed);
        var horizon = new Node("horizon").At(plan.Terrain.Bounds.Center);
        for (var sector = 0; sector < Sectors; sector++)
        {
            var yaw = sector * 360f / Sectors;
            var skyline = new Model(MeshBuilder.Make(m => Skyline(m, plan.Region, dice))) { Haze = 0.72f };
            var clouds = new Model(MeshBuilder.Make(m => Clouds(m, plan.Daytime, dice))) { Haze = 0.2f };
            horizon.Containing(skyline.Turned(0, yaw, 0), clouds.Turned(0, yaw, 0));
        }
        return horizon;
    }

    /// <summary>Row by row, one tile for each run of land or water, and a bank wherever the two meet.</summary>
    static void Cover(MeshBuilder m, MapPlan plan)
    {
        var terrain = plan.Terrain;
        var (xs, zs) = (terrain.Breaks(0), terrain.Breaks(1));
        for (var row = 1; row < zs.Length; row++)
        {
            var runStart = xs[0];
            for (var column = 1; column < xs.Length; column++)
            {
                var cell = new Plot(new(xs[column - 1], zs[row - 1]), new(xs[column], zs[row]));
                var kind = KindAt(cell.Center);
                // This must come before the run check below, or cells in the middle of a run would
                // get no bank.
                if (kind.IsLand)
                    Embank(m, plan, cell);
                // Samples 1 cm past the cell's right edge, which is in the next column. The last
                // column has no next one, so it always closes its run.
                if (column < xs.Length - 1 && KindAt(cell.Center with { X = xs[column] + 0.01f }) == kind)
                    continue;

                var run = cell with { Min = new(runStart, cell.Min.Y) };
                runStart = xs[column];
                // Floors get no tile here, but they still end a run, so land tiles don't stretch
                // across them.
                if (!kind.IsFloor)
                    m.Paint(kind.IsLand ? plan.Region.Outland : plan.Region.Water)
                        .Tile(run.Center with { Y = kind.IsLand ? 0 : Terrain.WaterLevel }, run.Size.X, run.Size.Y);
            }
        }

        (bool IsLand, bool IsFloor) KindAt(Vector3 point) => (terrain.IsLand(point), terrain.IsFloor(point));
    }

    static void Embank(MeshBuilder m, MapPlan plan, Plot cell)
    {
        const float Drop = -Terrain.WaterLevel;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // Odd quarters face along the other axis, so the sizes swap: a cell of 6 by 4 has an
            // edge 6 wide lying 2 from its centre, then one 4 wide lying 3 away.
            var (width, depth) = (cell.Size[quarter % 2], cell.Size[1 - quarter % 2]);
            var edge = new Site(cell.Center, quarter * 90).Moved(0, -depth / 2);
            // One test just outside the middle of the edge decides for its whole length.
            if (plan.Terrain.IsLand(edge.Moved(0, -0.01f).Position))
                continue;

            using (m.At(edge.Position, edge.Rotation))
            {
                m.Gradient(plan.Region.Bank.Shade(0.55f), plan.Region.Bank, -Drop, 0)
                    .Panel(new(0, -Drop / 2, 0), width, Drop);
                // A pale strip along the bank's foot, reaching 0.4 m out and lying 4 cm above the
                // water.
                m.Paint(plan.Region.Water.Mix(Color.White, 0.55f)).Tile(new(0, 0.04f - Drop, -0.2f), width, 0.4f);
            }
        }
    }

    static void Ripple(MeshBuilder m, MapPlan plan)
    {
        var dice = new Random(plan.Seed);
        for (var i = 0; i < Ripples; i++)
        {
            var offset = new Vector3(dice.Range(-1, 1), 0, dice.Range(-1, 1)) * dice.Range(20, 90);
            var center = dice.Pick(plan.Terrain.Floors).Center + offset;
            // Those that would fall on land are dropped, not thrown again, so there are usually
            // fewer than the full count.
            if (plan.Terrain.IsLand(center))
                continue;

            // Ripples grow with distance from the floor they were thrown from: 50 m away they are
            // three times as large.
            var size = dice.Range(0.5f, 1.1f) * (1 + offset.Length() / 25);
            var color =
                i % 3 == 0
                    ? plan.Region.Water.Shade(0.84f)
                    : plan.Region.Water.Mix(Color.White, dice.Range(0.15f, 0.5f));
            using (
                m.At(
                    center with
                    {
                        Y = Terrain.WaterLevel + dice.Range(0.02f, 0.1f),
                    },
                    new Vector3(0, dice.Range(25, 60), 0)
                )
            )
                m.Paint(color).Quad(new(-size, 0, 0), new(0, 0, size / 3), new(size, 0, 0), new(0, 0, -size / 3));
        }
    }

    static void Skyline(MeshBuilder m, Region region, Random dice)
    {
        // Each sector holds 5 pieces at 9° steps, which fill its 45°. The division is whole, so
        // keep the pieces a multiple of the sectors.
        for (var i = 0; i < SkylinePieces / Sectors; i++)
        {
            var piece = dice.Pick(region.Skyline);
            // Turning has to be the outer step: it swings the piece round the horizon instead of
            // spinning it on its spot.
            using (m.Turned(0, i * 360f / SkylinePieces, 0))
            using (m.At(0, Terrain.WaterLevel, SkylineRadius + dice.Range(-25, 25)))
                piece.Draw(m, new(piece.Size, dice.Next()));
        }
    }

    static void Clouds(MeshBuilder m, Daytime daytime, Random dice)
    {
        // The remainder is lost: 26 clouds make 3 a sector, 24 in all. Below 8 there are none.
        var count = daytime.CloudCount / Sectors;
        for (var i = 0; i < count; i++)
        {
            var size = dice.Range(9, 17);
            using (m.Turned(0, (i + dice.Range(0, 0.8f)) * 360f / Sectors / count, 0))
            using (m.At(0, dice.Range(55, 160), SkylineRadius))
            {
                m.Gradient(daytime.Clouds.Mix(daytime.LowSky, 0.45f), daytime.Clouds, 0, size * 0.4f, glow: 0.88f);
                // Four puffs, from -1.5 to 1.5. The inner two get a factor of 0.99 and the outer
                // two 0.67, so the cloud tapers to its ends.
                for (var puff = -1.5f; puff < 2; puff++)
                {
                    var radius = size * dice.Range(0.8f, 1.1f) * (1.15f - Math.Abs(puff) * 0.32f);
                    m.Dome(new(puff * size * 0.8f, 0, dice.Range(-4, 4)), new(radius, radius * 0.66f, radius * 0.5f));
                }
            }
        }
    }
}
