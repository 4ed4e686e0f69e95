namespace Coverline.Content;

/// <summary>Makes all that is seen of a plan: its props drawn, lit once and for all, and merged into chunks.</summary>
static class Scenery
{
    const float ChunkSize = 14;
    const float FarChunkSize = 40;

    /// <summary>Beyond this, what stands on a floor is round a corner or lost in the haze.</summary>
    const float DetailRange = 52;

    /// <param name="threads">How many cores it may take; all of them unless it works behind frames that are
    /// shown.</param>
    public static Node Build(MapPlan plan, int? threads = null)
    {
        var cores = threads ?? Environment.ProcessorCount;
        var drawings = plan.Placements.AsParallel().AsOrdered().WithDegreeOfParallelism(cores).Select(Draw).ToList();
        var toSun = plan.Daytime.Lighting.ToSun;

        // The biggest go first: what they shade needn't be cut up by the rest.
        var shadows = drawings
            .SelectMany(drawing => drawing.Casters)
            .OrderByDescending(caster => caster.Size.X * caster.Size.Y * caster.Size.Z)
            .Select(caster => new ShadowVolume(caster, toSun))
            .ToArray();
        Lamp[] lamps = plan.Daytime.Lamps > 0 ? [.. drawings.SelectMany(drawing => drawing.Lamps)] : [];

        var chunks = drawings
            .GroupBy(drawing => ChunkOf(drawing.Placement))
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(cores)
            .Select(chunk =>
                (chunk.Key.IsDetail, Mesh: Merge(chunk.Select(one => Bake(one, plan.Daytime, shadows, lamps))))
            )
            .ToList();
        return new Node("scenery")
            .Containing(
                chunks
                    .Select(chunk => new Model(chunk.Mesh)
                    {
                        Range = chunk.IsDetail ? DetailRange : float.PositiveInfinity,
                    })
                    .Select(TreeBuilding.NodeOf)
            )
            .Containing(ContactShadows.Build(plan), Surroundings.Land(plan), Surroundings.Horizon(plan));
    }

    static Drawn Draw(Placement placement)
    {
        var (prop, site) = (placement.Prop, placement.Site);
        var lot = new Lot(prop.Size, placement.Seed);
        var m = new MeshBuilder();
        using (m.At(site.Position, site.Rotation))
            prop.Draw(m, lot);
        return new(
            placement,
            m.Build(),
            [.. placement.Body, .. lot.Shades.Select(shade => shade.At(site))],
            [.. lot.Lamps.Select(lamp => lamp with { Position = site.ToWorld(lamp.Position) })]
        );
    }

    static List<Vertex> Bake(Drawn drawing, Daytime daytime, ShadowVolume[] shadows, Lamp[] lamps)
    {
        var (center, radius) = (drawing.Mesh.Bounds.Center, drawing.Mesh.Bounds.Radius);
        var isFar = drawing.Placement.Standing == Standing.Beyond;
        return new LightBaker(
            daytime,
            isFar ? [] : Array.FindAll(shadows, shadow => shadow.Touches(center, radius)),
            Array.FindAll(lamps, lamp => Vector3.Distance(lamp.Position, center) < lamp.Range + radius),
            drawing.Casters
        ).Bake(drawing.Mesh);
    }

    static (Vector3 Cell, Standing Standing, bool IsDetail) ChunkOf(Placement placement)
    {
        var standing = placement.Standing == Standing.Barricade ? Standing.Inside : placement.Standing;
        var size = standing == Standing.Beyond ? FarChunkSize : ChunkSize;
        return (Vector3.Round(placement.Site.Position.Flat / size), standing, standing == Standing.Inside);
    }

    static Mesh Merge(IEnumerable<List<Vertex>> parts) => new([.. parts.SelectMany(part => part)], isBaked: true);

    sealed record Drawn(Placement Placement, Mesh Mesh, Bulk[] Casters, Lamp[] Lamps);
}
