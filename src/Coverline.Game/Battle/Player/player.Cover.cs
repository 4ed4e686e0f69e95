namespace Coverline.Game;

// Hiding and peeking, and what the view does by itself.
public sealed partial class player
{
    const float CoverSeconds = 0.4f;
    const float HurriedPeekSeconds = 0.2f;
    const float RecoverPerSecond = 5;

    /// <summary>How far off the crosshair is taken to lie on what it aims at, when no enemy is there to say.</summary>
    const float AimMetres = 12;

    /// <summary>Nothing hurts him while this is set.</summary>
    public bool isUnderCover = true;

    /// <summary>He is turning to the nearest enemy by himself.</summary>
    public bool isLookAt;

    /// <summary>He has come out far enough to fire.</summary>
    public bool shootReady;

    /// <summary>The angles that the view eases back to once the finger is up.</summary>
    Vector3 s_pre_euler;

    /// <summary>The enemy that his own turn out of cover heads for.</summary>
    enemy? turningTo;

    /// <summary>Something stands between him and every enemy that his turn could head for.</summary>
    bool allHidden;

    /// <summary>The turn or step at whose end he may fire.</summary>
    Tween? comingOut;

    // Kept, since each press and release of the finger starts them again.
    Tween<Quaternion>? turningOut;
    TweenPair<Vector3>? stepping;
    TweenPair<Vector3>? peering;

    /// <summary>The eye's last move out of cover or into it.</summary>
    Tween<Vector3>? rising;

    /// <summary>
    /// The view and the eye when the finger first moved, and how far off the crosshair then lay on what it aimed at: as
    /// he steps on out of cover, the view turns so that what lay that far along the finger's way, as seen from there,
    /// lies under the crosshair, and only the finger moves what it lies on.
    /// </summary>
    (Quaternion Look, Vector3 Eye, float Metres)? keptAim;

    public void TouchIsOn()
    {
        if (!IsFighting)
            return;

        isUnderCover = false;
        Battle.RebaseLook();
        SetUnderCoverState(needLookAt: true);
        RaiseSniper();
    }

    public void TouchIsOff()
    {
        if (!IsFighting)
            return;

        isUnderCover = true;
        SetUnderCoverState(needLookAt: true);
        var fires = SniperCanShoot && BattleRuns;
        LowerSniper();
        if (fires)
            GunShoot(shootPoint.Position);
    }

    /// <summary>
    /// The finger has moved during the automatic turn, and has the view from here on: the turn stops, and the finger
    /// turns the view from where it was when the finger first moved, by all that it has gone since it went down. What
    /// the crosshair lay on then is kept under it as seen from that eye, since his step out has gone on moving it.
    /// </summary>
    public void TakeOverLook(Quaternion from, Vector3 eye)
    {
        Node.KillTweens();
        isLookAt = false;
        Battle.rotate = from;
        if (targetPoint?.onPoint is not { } peek)
            return;
        comingOut = Node.MoveTo(peek.Position, HurriedPeekSeconds).OnComplete(() => shootReady = true);
        var metres = turningTo is { Die: false } foe ? Vector3.Distance(foe.Chest, eye) : AimMetres;
        keptAim = (from, eye, metres);
    }

    /// <summary>
    /// Turns the view onto what the finger points at as seen from the eye where the finger first moved, from the eye
    /// where it is now. Once his eye has come to rest, the finger alone has it.
    /// </summary>
    void KeepAim()
    {
        if (keptAim is not var (from, was, metres))
            return;
        var (angles, finger) = (from.EulerAngles, Battle.FingerTurn);
        var way = Quaternion.Euler(angles.X + finger.X, angles.Y + finger.Y, 0) * Vector3.Forward;
        Battle.LookAlong(Bearing(was + Node.Parent!.Rotation * way * metres - camNode.Position));
        if (comingOut is not { IsPlaying: true } && rising is not { IsPlaying: true })
            keptAim = null;
    }

    /// <summary>The pitch and the yaw, in degrees, of a way as seen in the space in which his own turn is set.</summary>
    Vector2 Bearing(Vector3 way)
    {
        var local = Quaternion.Inverse(Node.Parent!.Rotation) * way.Normalized;
        return new(-float.RadiansToDegrees(MathF.Asin(local.Y)), float.RadiansToDegrees(MathF.Atan2(local.X, local.Z)));
    }

    /// <summary>Moves into cover or out of it, as <see cref="isUnderCover"/> says.</summary>
    public void SetUnderCoverState(bool needLookAt)
    {
        if (!IsFighting || targetPoint is not { onPoint: { } peek, offPoint: { } cover } held)
            return;

        if (held.Wall is null && !HoldsOnePoint)
        {
            MoveTo(cover, eye: onPoint);
        }
        else if (isUnderCover)
        {
            StopComingOut();
            shootReady = false;
            MoveTo(cover, eye: held.coverIsLeft ? leftOffPoint : rightOffPoint);
        }
        else if (needLookAt)
        {
            TurnToNearestEnemy(peek);
            MoveTo(peek, eye: onPoint);
        }
    }

    void MoveTo(Node place, Node eye)
    {
        (stepping ??= new(to => Node.MoveTo(to, CoverSeconds))).Play(place.Position);
        rising = (peering ??= new(to => camNode.MoveLocalTo(to, CoverSeconds))).Play(eye.LocalPosition);
    }

    void TurnToNearestEnemy(Node peek)
    {
        turningTo = null;
        FollowFrom(peek);

        StopComingOut();
        isLookAt = true;
        if (turningOut is null)
        {
            turningOut = Node.RotateTo(peek.Rotation, CoverSeconds);
            turningOut.OnComplete(TurnedOut);
        }
        else
        {
            turningOut.Replay(peek.Rotation);
        }
        comingOut = turningOut;
    }

    /// <summary>
    /// Keeps his own turn on the enemy it heads for, who may walk, crouch or rise in the time it takes: turned to where
    /// he stood, it would end beside him.
    /// </summary>
    void FollowTurn()
    {
        if (isLookAt && targetPoint?.onPoint is { } peek && turningOut is not null)
        {
            FollowFrom(peek);
            turningOut.Retarget(peek.Rotation);
        }
    }

    /// <summary>
    /// Turns the peek so that the crosshair lies from there on the enemy that his turn heads for. That one is kept
    /// while he can be hit; one who falls, or goes behind something, is given up for the nearest who can. While a wall
    /// hides them all, the one he has is kept, lest the view swing between them as they walk.
    /// </summary>
    void FollowFrom(Node peek)
    {
        // The turn is about his feet, but the crosshair is at his eye, where he will stand once out.
        var eye = peek.Position + (onPoint.Position - Node.Position);
        var spot = turningTo is { Die: false } kept ? SpotOn(kept, eye) : null;
        if (spot is null && NearestInView(eye) is var (foe, seen))
            (turningTo, spot) = (foe, seen);
        allHidden = spot is null;
        if (allHidden && turningTo is not { Die: false })
            turningTo = NearestEnemy();
        if (turningTo is not null)
            peek.LookAt(peek.Position + ((spot ?? turningTo.Head) - eye));
    }

    void TurnedOut()
    {
        shootReady = true;
        Battle.RebaseLook();
        // As a wave walks in along a wall, it may be hidden whole yet: he turns on with the nearest until one of them
        // comes out, and ends on him, rather than leave the crosshair on the wall beside the place where they appear.
        if (allHidden && turningTo is { Die: false } && targetPoint?.onPoint is { } peek)
            turningOut!.Replay(peek.Rotation);
        else
            isLookAt = false;
    }

    enemy? NearestEnemy()
    {
        if (nowPointEnemy is null)
            return null;
        var (nearest, distance) = ((enemy?)null, 0f);
        foreach (var foe in nowPointEnemy.allEnemyMap.Values)
        {
            var away = Vector3.Distance(foe.Node.Position, Node.Position);
            if (nearest is null || away < distance)
                (nearest, distance) = (foe, away);
        }
        return nearest;
    }

    /// <summary>
    /// The nearest enemy whom a shot from that eye can reach, and where to aim at him: a nearer one whom a wall hides
    /// whole would leave the crosshair on the wall.
    /// </summary>
    (enemy Foe, Vector3 Spot)? NearestInView(Vector3 eye)
    {
        (enemy Foe, Vector3 Spot)? nearest = null;
        if (nowPointEnemy is null)
            return nearest;
        var distance = 0f;
        foreach (var foe in nowPointEnemy.allEnemyMap.Values)
        {
            var away = Vector3.Distance(foe.Node.Position, Node.Position);
            if ((nearest is null || away < distance) && SpotOn(foe, eye) is { } spot)
                (nearest, distance) = ((foe, spot), away);
        }
        return nearest;
    }

    /// <summary>
    /// His chest, from which the gun's climb walks up into his head rather than over it; or his head, when his cover
    /// hides the chest from that eye; or nothing, when it hides him whole.
    /// </summary>
    Vector3? SpotOn(enemy foe, Vector3 eye)
    {
        var chest = foe.Chest;
        if (InPlainView(eye, chest))
            return chest;
        var head = foe.Head;
        return InPlainView(eye, head) ? head : null;
    }

    void StopComingOut()
    {
        comingOut?.Kill();
        isLookAt = false;
        keptAim = null;
    }

    /// <summary>Ends whatever the last fight left going, for the walk on.</summary>
    void StandUp()
    {
        CleanDTAni();
        StopComingOut();
        LowerSniper();
        camNode.MoveLocalTo(onPoint.LocalPosition, LeaveCoverSeconds);
    }

    void CleanDTAni()
    {
        Node.KillTweens();
        camNode.KillTweens();
    }

    void GunRecover()
    {
        s_pre_euler.Y = Node.Rotation.EulerAngles.Y;
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Euler(s_pre_euler), Time.Delta * RecoverPerSecond);
    }
}
