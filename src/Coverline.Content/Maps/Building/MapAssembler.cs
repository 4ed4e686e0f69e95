/*
 * Builds the playable tree of one map from its plan and fills in the mapData that goes with it.
 * Assemble first makes the PointData, turning each stop into a point with its fight or vault, then
 * adds paths, colliders, scenery, cutscenes, weather and loose props. Marker and Point attach to
 * the shared root as a side effect, so it is partly filled before Assemble adds the rest. One
 * assembler serves one map, since a second Assemble would add to the same tree.
 */
namespace Coverline.Content;

/// <summary>Turns a plan into a map's tree of nodes. What is only to be seen waits until something draws it.</summary>
sealed class MapAssembler(MapPlan plan, LevelDesign level)
{
    readonly Node root = new();

    public Node Assemble(mapData map)
    {
        // Running this initializer already hangs markers and points under root, but the two
        // cutscenes stay loose until they are added below. The plan needs at least one stop, as
        // taking the last of none would throw.
        var mode = new PointData
        {
            levelKind = level.IsStand ? AllLevelKind.stand : AllLevelKind.run,
            startPoint = Marker(plan.Start, "start"),
            levelEnemyConfigs = [new() { allId = [.. level.Enemies], bornPr = 1 }],
            levelData = [.. plan.Stops.Select(Point)],
            startAni = Cutscenes.Arrival(plan.Start),
            endAni = Cutscenes.Extraction(plan.Stops[^1].Site),
        };
        map.allPoint = [mode];
        return root.With(plan.Daytime.Air(), Paths().Prepared())
            .Containing(
                Solids(),
                new BuiltWhenDrawn(() => Scenery.Build(plan)),
                mode.startAni,
                mode.endAni,
                map.rainNode = Weather.Rain().Hidden(),
                map.fogNode = Weather.Fog(plan.Daytime).Hidden(),
                map.snowNode = Weather.Snow().Hidden()
            )
            .Containing(plan.Panes.Select(Glazing.Pane))
            .Containing(plan.Pushables.Select(Pushable))
            .Containing(plan.Explosives.Select(Explosive));
    }

    NavMap Paths()
    {
        var paths = new NavMap();
        foreach (var floor in plan.Terrain.Floors)
            paths.Floor(floor.Center, floor.Size.X, floor.Size.Y);

        // A placement counts by where its site lies, not its body, so one that stands off the
        // floor blocks nothing even if it reaches over the edge.
        var inTheWay = plan.Placements.Where(placed => plan.Terrain.IsFloor(placed.Site.Position));
        // Only the turn about the vertical axis is passed on; a tilt is dropped.
        foreach (var bulk in inTheWay.SelectMany(placed => placed.Body))
            paths.Block(bulk.Center, bulk.Size, bulk.Turn.EulerAngles.Y);
        return paths;
    }

    Node Solids()
    {
        var solids = new Node("solids");
        // Each slab is 2 thick and centred 1 below its floor, so their tops are level: for a floor
        // at height 0 it fills -2 to 0.
        foreach (var floor in plan.Terrain.Floors.Concat(plan.Terrain.Recesses))
            solids.With(new BoxCollider(floor.Size.X, 2, floor.Size.Y) { Center = floor.Center - Vector3.Up });

        var struck = plan.Placements.Where(placed => placed.Standing is Standing.Inside or Standing.Lining);
        foreach (var bulk in struck.SelectMany(placed => placed.Body))
            solids.With(new BoxCollider(bulk.Size) { Center = bulk.Center, Turn = bulk.Turn });
        return solids;
    }

    static Node Pushable(Placement placed) => Loose(placed, "pushable", Tags.Pushable, new canHit());

    static Node Explosive(Placement placed)
    {
        var (name, tag) = placed.Prop == Supplies.GasBottles ? ("gas", Tags.GasTank) : ("fuel", Tags.ExplosiveBarrel);
        return Loose(placed, name, tag, new Explosive { explosionPrefab = "fx/explosion" });
    }

    /// <summary>A prop of its own, not merged into the scenery, that the rules can move or blow up.</summary>
    static Node Loose(Placement placed, string name, string tag, Component rule)
    {
        // The node sits at the prop's middle, where the collider is centred, and the look is
        // lowered by the same half height. A prop 1.2 tall has its node 0.6 above the site and its
        // model at -0.6.
        var size = placed.Prop.Size;
        var look = new BuiltWhenDrawn(() =>
            new Model(MeshBuilder.Make(m => placed.Prop.Draw(m, new(size, placed.Seed))))
                .With(new BlobShadow(size.X * 0.7f))
                .At(0, -size.Y / 2)
        );
        return placed.Site.Raised(size.Y / 2).ToNode(name).Tagged(tag).With(new BoxCollider(size), rule, look);
    }

    point Point(Stop stop)
    {
        var point = new point { standPoint = Marker(stop.Site, "stand") };
        root.Containing(point.Named("point"));
        if (stop is FightStop fight)
            Arm(point, fight);
        if (stop is VaultStop vault)
        {
            point.needJump = true;
            // The leap's offsets are taken as world space, which holds because the point is left
            // unplaced under root.
            point.Containing(point.jumpAni = Cutscenes.Vault(vault.Site, vault.Length));
        }
        return point;
    }

    void Arm(point point, FightStop fight)
    {
        point.canOpe = true;
        point.coverIsLeft = fight.OpenSide > 0;
        point.offPoint = Marker(fight.Site, "cover");
        point.onPoint = Marker(fight.Peek, "peek");
        point.Containing(level.IsStand ? ZombieWaves(fight) : Wave(fight), point.Wall = Wall(fight));
        if (fight.Lesson is var (start, end, perks))
            (point.teachKindStart, point.teachKindEnd, point.teachChooseID) = (start, end, [.. perks]);
    }

    /// <summary>Its origin, which gunmen aim at, is the middle of the barricade.</summary>
    static wallManager Wall(FightStop fight)
    {
        var size = fight.Barricade.Prop.Size;
        var middle = fight.Barricade.Site.Raised(size.Y / 2);
        var wall = new wallManager();
        middle.ToNode("wall").Tagged(Tags.Wall).With(wall, new BoxCollider(size));
        return wall;
    }

    Node Wave(FightStop fight)
    {
        // The first entry with a boss id is the boss, and the ordinary list takes only entries
        // without one, so the boss isn't listed twice.
        var boss = fight.Entries.Find(entry => entry.BossId is not null);
        return new enemyPoint
        {
            alwaysHereConfig =
            [
                .. fight.Waiting.Select(spot => new EnemyBornConfig { BornPos = Marker(spot, "post") }),
            ],
            allConfig = [.. fight.Entries.Where(entry => entry.BossId is null).Select(Entrance)],
            bossConfig = boss is null ? null : Entrance(boss),
            bossID = boss?.BossId ?? "",
        };
    }

    /// <summary>
    /// The counts come from the level, not the stop, so each fight of a stand level gets the same
    /// waves.
    /// </summary>
    Node ZombieWaves(FightStop fight) =>
        new zombieEnemyPoint
        {
            allBornPoint = [.. fight.Doors.Select(door => Marker(door, "door"))],
            allStopPoint = [.. fight.Gathering.Select(spot => Marker(spot, "gather"))],
            zombieLevelData = [.. level.Waves.Select(count => new StandLevelData { zombieNum = count })],
        };

    EnemyBornConfig Entrance(Entry entry) =>
        new()
        {
            BornPos = Marker(entry.From, "door"),
            AllEndPos =
            [
                .. entry.Spots.Select(spot => new BornSet
                {
                    EndPos = Marker(spot, "spot"),
                    needCover = entry.TakesCover,
                }),
            ],
        };

    /// <summary>
    /// The node hangs from root, not from the object that refers to it, so its site is read in the
    /// map's space.
    /// </summary>
    Node Marker(Site site, string name) => site.ToNode(name).Change(marker => marker.SetParent(root));
}
