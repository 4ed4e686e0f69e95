using Coverline.Content;

namespace Coverline.Tests;

/// <summary>Asks each finished map's own colliders and paths whether it can be played.</summary>
public class MapTests
{
    const float Eye = 1.65f;
    const float LookLimit = 45;

    /// <summary>Half the width of the view, and a body's width more.</summary>
    const float ViewEdge = 21;

    readonly List<string> faults = [];

    public static TheoryData<string> Maps =>
        [.. MapContent.Regions.SelectMany(region => region.Levels).Select(level => level.Path)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryMapCanBePlayed(string path)
    {
        var stage = new Sandbox(GameContent.Catalog);
        var template = new Template(path);
        var map = template.Create<mapData>();
        map.Enabled = false;
        var (mode, paths, zombies) = (map.allPoint[0], map.Node.Get<NavMap>(), MapContent.Find(template).HasZombies);

        // A pane costs one bullet and hides nobody.
        foreach (var pane in map.Node.Children.Where(child => child.Tag == Tags.Glass))
            pane.Active = false;

        // A combat point's sentries take their posts as he sets off from the one before it.
        var (from, setOff, heading, fights) = (
            mode.startPoint.Position,
            mode.startPoint.Position,
            mode.startPoint.Forward,
            0
        );
        foreach (var point in mode.levelData)
        {
            var stand = point.standPoint;
            Expect(paths.HasPath(from, stand.Position), $"no way on after point {fights}");
            if (point.canOpe)
            {
                CheckFight($"point {++fights}", point, paths, setOff, heading, zombies);
                (setOff, heading) = (stand.Position, stand.Forward);
            }

            point.jumpAni?.ani!.Play();
            stage.WaitUntil(() => point.jumpAni?.ani!.IsPlaying != true);
            from = point.jumpAni?.Node.Position ?? stand.Position;
        }

        Expect(mode.levelData[^1].canOpe, "it must end with a fight");
        Expect(mode.levelKind == AllLevelKind.stand || fights is >= 3 and <= 7, $"{fights} combat points");
        Assert.True(faults.Count == 0, $"{path}: {string.Join("; ", faults)}");
    }

    void CheckFight(string name, point point, NavMap paths, Vector3 cameFrom, Vector3 heading, bool zombies)
    {
        var peek = point.onPoint!;
        if (point.Waves is zombieEnemyPoint stand)
        {
            foreach (var door in stand.allBornPoint)
                CheckEntrance(name, point, paths, door, [peek], height: 2);
            Expect(stand.allStopPoint.Count > 0, $"{name}: nowhere for zombies to stop");
            foreach (var stop in stand.allStopPoint)
                CheckGathering(name, point, paths, stand.allBornPoint, stop);
            return;
        }

        var wave = (enemyPoint)point.Waves;
        foreach (var post in wave.alwaysHereConfig.Select(config => config.BornPos))
        {
            var isSeen = Angle(heading, post.Position - cameFrom) < 2 * ViewEdge && Sees(cameFrom, post.Position, 1.5f);
            Expect(!isSeen, $"{name}: {Describe(point, post)} is seen appearing");
            CheckSpot(name, point, post);
        }

        var entries = wave.allConfig.Append(wave.bossConfig).OfType<EnemyBornConfig>().ToList();
        if (zombies)
        {
            // A horde on the way strikes from where he can turn to it, as on a stand, and none of it keeps a post.
            Expect(wave.alwaysHereConfig.Count == 0, $"{name}: a zombie waits at a post");
            foreach (var entry in entries)
            {
                CheckEntrance(name, point, paths, entry.BornPos, [], height: 2);
                foreach (var set in entry.AllEndPos)
                    CheckGathering(name, point, paths, [entry.BornPos], set.EndPos);
            }
            return;
        }
        foreach (var entry in entries)
            CheckEntrance(
                name,
                point,
                paths,
                entry.BornPos,
                [.. entry.AllEndPos.Select(set => set.EndPos)],
                entry == wave.bossConfig ? 3.4f : 2
            );

        var firstSpots = wave
            .alwaysHereConfig.Select(config => config.BornPos)
            .Concat(entries.Select(entry => entry.AllEndPos[0].EndPos));
        Expect(
            firstSpots.Average(spot =>
                Angle(peek.Forward, spot.Position - peek.Position) < ViewEdge - 3 || spot.Position == peek.Position
                    ? 1
                    : 0
            ) > 0.6,
            $"{name}: too few in the first view"
        );
    }

    void CheckEntrance(string name, point point, NavMap paths, Node door, Node[] spots, float height)
    {
        var isSeen =
            Sees(point.onPoint!.Position, door.Position, height) || Sees(point.offPoint!.Position, door.Position, 1);
        Expect(!isSeen, $"{name}: the door at {Describe(point, door)} is in view");
        foreach (var spot in spots)
        {
            Expect(
                paths.HasPath(door.Position, spot.Position),
                $"{name}: no way from {Describe(point, door)} to {Describe(point, spot)}"
            );
            if (Vector3.Distance(spot.Position, point.onPoint.Position) > 0.01f)
                CheckSpot(name, point, spot);
        }
    }

    /// <summary>Zombies stop to strike where he sees them, about a claw's reach from him.</summary>
    void CheckGathering(string name, point point, NavMap paths, List<Node> doors, Node stop)
    {
        var (peek, who) = (point.onPoint!, $"{name}: the stop at {Describe(point, stop)}");
        Expect(doors.TrueForAll(door => paths.HasPath(door.Position, stop.Position)), $"{who} can't be reached");
        Expect(Angle(peek.Forward, stop.Position - peek.Position) < ViewEdge - 3, $"{who} is out of the first view");
        Expect(
            Sees(peek.Position, stop.Position, 1.15f) && Sees(peek.Position, stop.Position, 1.7f),
            $"{who} is hidden"
        );
        Expect(Vector3.Distance(point.offPoint!.Position.Flat, stop.Position.Flat) < 3.5f, $"{who} is out of reach");
    }

    void CheckSpot(string name, point point, Node spot)
    {
        var (peek, who) = (point.onPoint!, $"{name}: {Describe(point, spot)}");
        var muzzle = spot.Position + Vector3.Up * 1.3f;
        Expect(
            Vector3.Distance(peek.Position.Flat, spot.Position.Flat) is > 6.5f and < 20.5f,
            $"{who} is too near or far"
        );
        Expect(Angle(peek.Forward, spot.Position - peek.Position) < LookLimit - 5, $"{who} is beyond the look limit");
        Expect(
            Sees(peek.Position, spot.Position, 1.15f) && Sees(peek.Position, spot.Position, 1.7f),
            $"{who} can't be hit"
        );
        Expect(Physics.IsClear(muzzle, peek.Position + Vector3.Up * 1.4f), $"{who} can't hit back");

        var crouched = point.offPoint!.Position + Vector3.Up * 0.4f;
        Expect(!Physics.IsClear(muzzle, crouched), $"{who} sees past the cover");
    }

    static bool Sees(Vector3 feet, Vector3 target, float height) =>
        Physics.IsClear(feet + Vector3.Up * Eye, target + Vector3.Up * height);

    static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Min(Vector3.Dot(a.Flat.Normalized, b.Flat.Normalized), 1)));

    /// <summary>As the level's designer wrote it.</summary>
    static string Describe(point point, Node spot)
    {
        var local = point.standPoint.ToLocal(spot.Position);
        return $"({local.X:0.#}, {local.Z:0.#})";
    }

    void Expect(bool holds, string fault)
    {
        if (!holds)
            faults.Add(fault);
    }
}
