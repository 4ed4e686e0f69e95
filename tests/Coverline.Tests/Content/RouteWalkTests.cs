using System.Runtime.InteropServices;
using Coverline.Content;

namespace Coverline.Tests;

/// <summary>
/// Walks every leg of every route as the soldier does: along the map's paths, taking the next leg half a metre before
/// a point that he only passes, his body turning at its own pace after his eyes, which rest a few metres on along
/// the way; and looks where they look.
/// </summary>
public class RouteWalkTests
{
    const float Speed = 5;
    const float HandOver = 0.5f;
    const float Step = 1 / 60f;

    /// <summary>
    /// So far off the way he goes, a front that fills his view is one he walks at and never reaches: in pictures a
    /// second apart he goes through it.
    /// </summary>
    const float Astray = 35;

    /// <summary>
    /// Nearer than this, a front across his view fills it: the tallest portrait window, 720 x 1560, sees 36° across
    /// and 70° from top to bottom, so at 20 m a shop front straight ahead spans the view from edge to edge, and in
    /// pictures of the walk he heads at it for a second before he bends away. A guard's glass booth counts too:
    /// walked past close by, its frame sweeps across his eyes.
    /// </summary>
    const float Looming = 20;

    /// <summary>As long as he may head at such a front: one picture of a walk taken every 0.3 s.</summary>
    const float Moment = 0.3f;

    /// <summary>Nearer than this, a front that fills his view while he looks off his way is one he walks beside.</summary>
    const float Beside = 15;

    /// <summary>
    /// Walking up to a fight and already facing as he will from its cover, he looks at the fight laid out before it.
    /// </summary>
    const float FacingTheFight = 10;

    /// <summary>Half the width of the view, which is the same in every portrait window.</summary>
    const float HalfView = 18;

    /// <summary>So square to a front that fills his view, he is walking at it, and its wall only grows.</summary>
    const float StraightOn = 30;

    /// <summary>
    /// Stepping out round his own cover, or landing from a leap, he glances aside at what is there on his way to
    /// looking where he goes: that is no front walked at.
    /// </summary>
    const float OutOfCover = 2;

    public static TheoryData<string> Routes =>
        [
            .. MapContent
                .Regions.SelectMany(region => region.Levels)
                .Where(level => !level.Level.IsStand)
                .Select(level => level.Path),
        ];

    [Theory]
    [MemberData(nameof(Routes))]
    public void TheSoldierWalksRoundWhatIsSolidAndLooksWhereHeGoes(string path)
    {
        var stage = new Sandbox(GameContent.Catalog);
        var map = new Template(path).Create<mapData>();
        map.Enabled = false;

        var (mode, paths, faults) = (map.allPoint[0], map.Node.Get<NavMap>(), new List<string>());
        var (at, yaw) = (mode.startPoint.Position, mode.startPoint.Rotation.EulerAngles.Y);
        var corners = new List<Vector3>();
        var squaredFor = 0f;
        foreach (var (leg, point) in mode.levelData.Index())
        {
            var stand = point.standPoint;
            Assert.True(paths.FindPath(at, stand.Position, corners), $"{path}: no way to point {leg + 1}");
            var (setOff, fromStop) = (at, leg > 0 && mode.levelData[leg - 1] is { canOpe: true } or { needJump: true });
            var handsOn = !point.canOpe && !point.needJump;
            var stop = mode.levelData.Skip(leg).First(next => next.canOpe || next.needJump);
            string? fault = null;
            foreach (var (turn, corner) in corners.Index())
            {
                while (Vector3.Distance(at, corner) > 0.01f && !(handsOn && IsAt(stand, at)))
                {
                    var (way, was) = ((corner - at).Flat.Normalized, at);
                    var wayYaw = Quaternion.Facing(way).EulerAngles.Y;
                    var most = player.WalkTurnSpeed * Step;
                    var lookAt = player.LookPoint(
                        at,
                        Eye(at),
                        CollectionsMarshal.AsSpan(corners)[turn..],
                        mode.levelData,
                        leg
                    );
                    yaw = NavAgent.TurnedToward(Quaternion.Euler(0, yaw, 0), lookAt - at, most).EulerAngles.Y;
                    at += way * MathF.Min(Speed * Step, Vector3.Distance(at, corner));

                    var (eye, look) = (Eye(at), Quaternion.Euler(0, yaw, 0) * Vector3.Forward);
                    var astray = MathF.Abs(Space.SignedAngle(wayYaw - yaw));
                    var isStepping = fromStop && Vector3.Distance(at, setOff) < OutOfCover;
                    var facesTheFight =
                        stop.canOpe
                        && MathF.Abs(Space.SignedAngle(stop.standPoint.Rotation.EulerAngles.Y - yaw)) < FacingTheFight;
                    if (fault is not null)
                        continue;
                    if (!Physics.IsClear(Eye(was), eye) || !Physics.IsClear(Waist(was), Waist(at)))
                        fault = $"goes through something solid at {Describe(point, at)}";
                    else if (isStepping || Filling(eye, yaw, Looming) is not { } front)
                        squaredFor = 0;
                    else if (astray > Astray && Filling(eye, yaw, Beside) is { } aside)
                        fault =
                            $"walks {astray:0}° off his way at {Describe(point, at)}, "
                            + $"at a front {Vector3.Distance(eye, aside.Point):0.0} m ahead";
                    else if (
                        !facesTheFight
                        && Vector3.Dot(-look, front.Normal.Flat.Normalized) > MathF.Cos(Space.Radians(StraightOn))
                    )
                    {
                        if ((squaredFor += Step) > Moment)
                            fault =
                                $"walks straight at a front {Vector3.Distance(eye, front.Point):0.0} m ahead "
                                + $"at {Describe(point, at)}";
                    }
                    else
                        squaredFor = 0;
                }
            }
            if (fault is not null)
                faults.Add($"to point {leg + 1}: {fault}");

            // At a fight or a leap he turns to face as the point does.
            if (!handsOn)
                yaw = stand.Rotation.EulerAngles.Y;
            if (point.jumpAni is { } vault)
            {
                vault.ani!.Play();
                stage.WaitUntil(() => !vault.ani.IsPlaying);
                at = vault.Node.Position;
            }
        }
        Assert.True(faults.Count == 0, $"{path}: {string.Join("; ", faults)}");
    }

    /// <summary>The front ahead, if it fills the view from one edge to the other within <paramref name="reach"/>.</summary>
    static Contact? Filling(Vector3 eye, float yaw, float reach)
    {
        Contact middle = default;
        for (var edge = -1; edge <= 1; edge++)
        {
            var look = Quaternion.Euler(0, yaw + edge * HalfView, 0) * Vector3.Forward;
            if (!Physics.Raycast(eye, look, out var hit, reach / MathF.Cos(Space.Radians(edge * HalfView))))
                return null;
            if (edge == 0)
                middle = hit;
        }
        return middle;
    }

    static bool IsAt(Node stand, Vector3 place) => Vector3.Distance(place, stand.Position) < HandOver;

    static Vector3 Eye(Vector3 feet) => feet + Vector3.Up * SoldierRig.EyeHeight;

    static Vector3 Waist(Vector3 feet) => feet + Vector3.Up;

    /// <summary>As the level's designer would find it: across and ahead of the point he makes for.</summary>
    static string Describe(point point, Vector3 place)
    {
        var local = point.standPoint.ToLocal(place);
        return $"({local.X:0.#}, {local.Z:0.#})";
    }
}
