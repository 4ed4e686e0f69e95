namespace Coverline.Game;

// From point to point, or from wave to wave.
public sealed partial class player
{
    const float MoveSpeed = 5;
    const float ArrivalDistance = 0.5f;
    const float LeaveCoverSeconds = 0.3f;
    const float DriftCheckSeconds = 3;
    const float RouteYawLimit = 45;
    const float StandYawLimit = 90;

    /// <summary>The share by which the view swings to the way ahead on each frame of a walk.</summary>
    const float LookAheadShare = 0.1f;

    /// <summary>
    /// How far along his way he looks as he walks, where he can see that far: four seconds' walk, so he looks into a
    /// crossing while its far front is still some 20 m off, rather than walking at it until it fills the view.
    /// </summary>
    public const float LookAhead = 20;

    /// <summary>
    /// The least that he looks along his way where something stands between him and the farther way, as the inner
    /// corner of a crossing does.
    /// </summary>
    const float NearestLook = 8;

    /// <summary>How many halvings find the farthest of his way that he can see, to within half a metre.</summary>
    const int LookTries = 5;

    /// <summary>Degrees a second at which his body follows his eyes on a walk.</summary>
    public const float WalkTurnSpeed = 170;

    public NavAgent move;
    public AudioSource walk;

    /// <summary>On a route, the index of the next point to take. In zombie mode, the number of waves started.</summary>
    public int pointIndex;

    /// <summary>The point walked to or held; none at the end of the route.</summary>
    public point? targetPoint;

    /// <summary>The wave controller of the last combat point reached.</summary>
    public enemyPoint_father? nowPointEnemy;
    public AllLevelKind nowGameKind;

    /// <summary>The combat point whose sentries stand at their posts.</summary>
    point? manned;

    bool running;
    float resetCD = DriftCheckSeconds;

    bool HoldsOnePoint => nowGameKind == AllLevelKind.stand;

    /// <summary>Sets off for the next point, starts the next wave, or wins when there is neither.</summary>
    public void FindNextPoint()
    {
        nowGameKind = Battle.Mode.levelKind;
        Battle.levelTitle.Text = Set.Text(HoldsOnePoint ? "ingame2" : "ingame1");
        Battle.rotateRange = HoldsOnePoint ? StandYawLimit : RouteYawLimit;
        canShoot = false;
        canMove = true;

        if (HoldsOnePoint)
            StartNextWave();
        else
            SetOff();
    }

    void StartNextWave()
    {
        CheckToDefault();
        targetPoint = Battle.Mode.levelData[0];
        nowPointEnemy = targetPoint.Waves;
        Node.MoveLocalTo(Vector3.Zero, LeaveCoverSeconds);

        if (pointIndex < nowPointEnemy.zombieLevelData.Count)
        {
            nowPointEnemy.SetEnemyAll();
            pointIndex++;
            return;
        }
        Log.Info("游戏胜利");
        Finish();
    }

    void SetOff()
    {
        StandUp();
        Node.MoveLocalTo(Vector3.Zero, LeaveCoverSeconds);
        Battle.TouchArea.Active = Battle.throwBtn.Active = false;
        if (pointIndex >= Battle.Mode.levelData.Count)
        {
            Finish();
            return;
        }

        var next = targetPoint = Battle.Mode.levelData[pointIndex++];
        if (next.canOpe)
            CheckToDefault();
        // The counter names the combat point he is making for, rather than stand blank on the way to the first, and a
        // trial gun's label says what it will serve from there: its count goes down only as he sets off for the fight.
        if (Battle.Mode.levelData.Skip(pointIndex - 1).FirstOrDefault(stop => stop.canOpe) is { } ahead)
        {
            // Its sentries take their posts as he sets off on the way there, while the turns still hide them: on the
            // last stretch he already looks down the street that they stand in.
            if (ahead != manned)
            {
                manned = ahead;
                ahead.Waves.SetAlwaysHereEnemy();
            }
            ShowPointNumber(ahead);
            (ahead.Waves as enemyPoint)?.ShowComing();
            if (!next.canOpe)
                ShowTrialsLeftAhead();
        }
        SetRunning(true);
        AfterFrames(1, () => HeadFor(next));
    }

    void HeadFor(point next)
    {
        // Points may lie so close together that he has passed this one already.
        if (targetPoint != next || !canMove)
            return;
        move.GoTo(next.standPoint.Position);
    }

    void Walk(point target)
    {
        Node.LocalRotation = Quaternion.Lerp(Node.LocalRotation, Quaternion.Identity, LookAheadShare);
        s_pre_euler = Node.Rotation.EulerAngles;

        if (HoldsOnePoint)
        {
            EnterCombat(target);
            Battle.levelShow.Text = $"{pointIndex}/{target.Waves.zombieLevelData.Count}";
        }
        else if (Vector3.Distance(Node.Position, target.standPoint.Position) < ArrivalDistance)
        {
            Arrive(target);
        }
        else
        {
            var body = move.Node;
            var look = LookPoint(body.Position, onPoint.Position, move.WayAhead, Battle.Mode.levelData, pointIndex - 1);
            body.Rotation = NavAgent.TurnedToward(body.Rotation, look - body.Position, WalkTurnSpeed * Time.Delta);
        }
    }

    /// <summary>
    /// Where his eyes rest on a walk: <see cref="LookAhead"/> metres on along the way, round the points that he only
    /// passes and over the barriers that he vaults, and beyond a point where he fights, on along the way that it faces;
    /// so he walks up to it looking as he will look from it. Where a corner hides that far, they rest on the farthest of the way that he can see, at the
    /// corner's edge: he looks round into the crossing as soon as it opens, not at the front across it.
    /// </summary>
    public static Vector3 LookPoint(Vector3 from, Vector3 eye, ReadOnlySpan<Vector3> way, List<point> route, int index)
    {
        var far = Along(from, LookAhead, way, route, index);
        if (Physics.IsClear(eye, far + (eye - from), Layers.WorldMask))
            return far;

        var (seen, hidden) = (NearestLook, LookAhead);
        for (var i = 0; i < LookTries; i++)
        {
            var ahead = (seen + hidden) / 2;
            var at = Along(from, ahead, way, route, index);
            if (Physics.IsClear(eye, at + (eye - from), Layers.WorldMask))
                seen = ahead;
            else
                hidden = ahead;
        }
        return Along(from, seen, way, route, index);
    }

    /// <summary>The place <paramref name="ahead"/> metres on along his way.</summary>
    static Vector3 Along(Vector3 from, float ahead, ReadOnlySpan<Vector3> way, List<point> route, int index)
    {
        var (at, left) = (from, ahead);
        foreach (var corner in way)
            at = Toward(at, corner, ref left);
        for (; index < route.Count; index++)
        {
            var stop = route[index];
            at = Toward(at, stop.standPoint.Position, ref left);
            if (stop.canOpe || stop.needJump && index + 1 == route.Count)
                return at + stop.standPoint.Forward.Flat.Normalized * left;
        }
        return at;
    }

    /// <summary>Goes up to <paramref name="left"/> metres from one place to another, and takes off what it went.</summary>
    static Vector3 Toward(Vector3 from, Vector3 to, ref float left)
    {
        var distance = Vector3.Distance(from, to);
        if (distance <= left)
        {
            left -= distance;
            return to;
        }
        var share = left / distance;
        left = 0;
        return Vector3.Lerp(from, to, share);
    }

    void Arrive(point target)
    {
        canMove = false;
        if (!target.canOpe && !target.needJump)
        {
            // The agent keeps its speed and heading, so the walk flows on round the corner.
            FindNextPoint();
            return;
        }

        move.Enabled = false;
        move.Node.RotateTo(target.standPoint.Rotation, CoverSeconds);
        if (!target.canOpe)
        {
            Jump(target.jumpAni!);
            return;
        }

        isUnderCover = true;
        EnterCombat(target);
        ShowPointNumber(target);
        target.Waves.SetEnemyAll();
        if (Set.NeedTeach && target.teachKindStart != AllTeach.no)
            Battle.OpenTutorial(target.teachKindStart);
    }

    static void ShowPointNumber(point target) =>
        Battle.levelShow.Text = $"{target.Waves.dataIndex + 1}/{Battle.Mode.levelNum}";

    void EnterCombat(point target)
    {
        canShoot = true;
        canMove = false;
        SetRunning(false);
        SetUnderCoverState(needLookAt: true);
        Battle.TouchArea.Active = Battle.throwBtn.Active = true;
        nowPointEnemy = target.Waves;
        nowPointEnemy.AwakeAllHereEnemy();
    }

    void Jump(aniState carrier)
    {
        move.Node.SetParent(carrier.Node, keepWorldPose: true);
        carrier.Play(then: () =>
        {
            move.Node.SetParent(Battle.PlayerBorn, keepWorldPose: true);
            FindNextPoint();
        });
    }

    void Finish()
    {
        targetPoint = null;
        move.Enabled = false;
        StandUp();
        SetRunning(false);
        Battle.allUI.Active = false;

        if (Battle.Mode.endAni is not { } ending)
        {
            Battle.GameOver(isWin: true);
            return;
        }
        ending.Node.Active = true;
        ending.Play(then: () => Battle.GameOver(isWin: true));
    }

    void SetRunning(bool on)
    {
        running = on;
        usingGun?.ani.SetBool("Run", on);
        if (!on)
            walk.Pause();
        else if (!walk.IsPlaying && Set.userData.setData.sound)
            walk.Play();
    }

    /// <summary>While the agent walks, the soldier belongs right on top of it.</summary>
    void WatchForDrift()
    {
        resetCD = move.Enabled ? resetCD - Time.Delta : DriftCheckSeconds;
        if (resetCD > 0)
            return;

        resetCD = DriftCheckSeconds;
        if (Node.LocalPosition == Vector3.Zero)
            return;
        Log.Error("玩家不在0位置");
        Node.LocalPosition = Vector3.Zero;
    }
}
