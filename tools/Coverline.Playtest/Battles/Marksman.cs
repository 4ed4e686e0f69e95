namespace Coverline.Playtest;

/// <summary>The bot's eye and hand: it picks an enemy and slides the thumb towards it, late, slowly and not quite true.</summary>
sealed class Marksman(Thumb thumb, Random random)
{
    const float PadUnitsPerDegree = 1 / GameManager.DegreesPerPadUnit;

    enemy? target;
    double readyAt;
    double judgedAt;
    Vector2 error;

    public Hand Hand { get; set; } = Hand.Practised;

    /// <summary>It believes that the crosshair is on an enemy.</summary>
    public bool IsOnTarget { get; private set; }

    /// <summary>It has just come out of cover, and must find its bearings.</summary>
    public void LookUp() => (target, IsOnTarget, readyAt) = (null, false, Time.Now + Hand.ReactionSeconds);

    public void Aim(player soldier, IReadOnlyCollection<enemy> enemies)
    {
        IsOnTarget = false;
        if (Time.Now < readyAt)
            return;

        var eye = soldier.FPSCam.Node;
        if (target is { Die: true })
        {
            LookUp();
            return;
        }
        if (target is null || OpenSpot(target, eye) is null)
        {
            target = enemies
                .OrderBy(foe => Hand.SeesOnlyThePicture && !foe.isInCam.IsIn)
                .ThenBy(foe => OpenSpot(foe, eye) is null)
                .ThenBy(foe => Vector3.Distance(foe.Node.Position, eye.Position))
                .FirstOrDefault();
            // One that only a marker shows takes another look before the thumb sets off for it.
            if (target is { isInCam.IsIn: false } && Hand.SeesOnlyThePicture)
            {
                readyAt = Time.Now + Hand.ReactionSeconds;
                return;
            }
        }
        if (target is null)
            return;

        if (Time.Now >= judgedAt + Hand.ReactionSeconds)
            (error, judgedAt) = (new Vector2(Doubt(), Doubt()), Time.Now);

        var spot = OpenSpot(target, eye);
        var off = Bearing(eye, spot ?? target.Head) + error;
        IsOnTarget = spot is not null && off.Length() < Hand.Misjudgement / 2;
        var step = Math.Min(off.Length() * Hand.Eagerness, Hand.FastestTurn * World.FrameSeconds);
        thumb.Slide(off / Math.Max(off.Length(), 1e-4f) * step * PadUnitsPerDegree);
    }

    /// <summary>Degrees right and up from the line of sight.</summary>
    public static Vector2 Bearing(Node eye, Vector3 spot)
    {
        var (wanted, now) = (Quaternion.Facing(spot - eye.Position).EulerAngles, eye.Rotation.EulerAngles);
        return new(Space.SignedAngle(wanted.Y - now.Y), Space.SignedAngle(now.X - wanted.X));
    }

    /// <summary>The spot that it would rather hit if a bullet can reach it, else the other, else nothing.</summary>
    Vector3? OpenSpot(enemy foe, Node eye)
    {
        var (first, second) = Hand.GoesForHeads ? (foe.Head, foe.Chest) : (foe.Chest, foe.Head);
        return Reaches(first) ? first
            : Reaches(second) ? second
            : null;

        bool Reaches(Vector3 spot) =>
            Physics.Raycast(eye.Position, spot - eye.Position, out var hit, 60, Layers.WorldMask)
            && hit.Node.Tag is Tags.Enemy or Tags.Glass or Tags.Pushable;
    }

    float Doubt() => (random.NextSingle() * 2 - 1) * Hand.Misjudgement;
}
