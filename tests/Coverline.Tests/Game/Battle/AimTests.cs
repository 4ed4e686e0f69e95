using Coverline.Content;

namespace Coverline.Tests;

public class AimTests
{
    /// <summary>The share of its shots that a gun at its first level keeps on a standing enemy, held and never corrected.</summary>
    const float HeldShare = 2 / 3f;

    /// <summary>The share of its shots that a hand which never drags keeps on the enemies of a whole battle.</summary>
    const float PlainShare = 3 / 4f;

    /// <summary>The look is a twentieth of a degree for each unit that the finger has gone on the canvas.</summary>
    const float DegreesPerHundredUnits = 5;

    [Theory]
    [InlineData("Gun_M4A1")]
    [InlineData("Gun_AK47")]
    [InlineData("Gun_SCAR")]
    [InlineData("Gun_Vector")]
    [InlineData("Gun_UZI")]
    [InlineData("Gun_P90")]
    [InlineData("Gun_M249")]
    [InlineData("Gun_Glock")]
    public void AMagazineHeldOnAStandingEnemyStaysOnHim(string gun)
    {
        foreach (var metres in (float[])[10, 15])
        {
            var (shots, hits) = HoldFire(gun, metres);
            Assert.True(hits >= HeldShare * shots, $"{hits} of {shots} shots struck him at {metres} m.");
        }
    }

    /// <summary>Close by, nearly every pellet of a blast strikes: the blast is still one shot that struck.</summary>
    [Fact]
    public void AShotgunBlastIsOneShotHoweverManyOfItsPelletsStrike()
    {
        var (shots, hits) = HoldFire("Gun_S1897", 4);
        Assert.InRange(hits, 1, shots);
    }

    /// <summary>
    /// With the auto-fire off the gun fires while the crosshair lies on his trunk or head as drawn, or just beside them,
    /// and not on the air a little farther off, nor where he stood before he crouched.
    /// </summary>
    [Theory]
    [InlineData("chest", 0, 0, false, true)]
    [InlineData("head", 0, 0, false, true)]
    [InlineData("chest", 0.5f, 0, false, false)]
    [InlineData("chest", -0.5f, 0, false, false)]
    [InlineData("head", 0.5f, 0, false, false)]
    [InlineData("head", 0, 0, true, true)]
    [InlineData("head", 0, 0.4f, true, false)]
    public void WithAutoFireOffTheGunFiresOnlyWhileTheCrosshairIsOnTheBody(
        string on,
        float right,
        float up,
        bool crouched,
        bool fires
    )
    {
        var fight = LoneGunman("Gun_M4A1", "gunman-rifle", autoFire: false, metres: 12, crouched);
        var (soldier, target) = (fight.Soldier, fight.Enemies[0]);
        fight.Bot.Thumb.Press();
        fight.Game.WaitUntil(() => soldier.shootReady);
        var side = Vector3.Cross(Vector3.Up, target.Node.Forward).Normalized;
        var spot = (on == "head" ? target.Head : target.Chest) + side * right + Vector3.Up * up;
        AimAt(fight, spot);
        Assert.Equal(fires, ShotsIn(fight, 0.5f) > 0);
    }

    /// <summary>
    /// With the auto-fire off the gun fires while the crosshair lies anywhere on an enemy as he is drawn: on his
    /// shoulders and arms too, which close by reach far out beside his trunk, on the far ends and outer edges of his
    /// limbs, claws, clubs and feet, of the spikes and horns on his back and head, out to the rim of his figure in the
    /// view, and on what he holds; and not on the
    /// ground a little beside what is drawn of him, nor on his arm where a crate stands before it.
    /// </summary>
    [Theory]
    [InlineData("gunman-rifle", 1.5f)]
    [InlineData("gunman-rifle", 15)]
    [InlineData("marksman-laser", 4)]
    [InlineData("zombie-walker", 1.2f)]
    [InlineData("zombie-walker", 2)]
    [InlineData("zombie-walker", 12)]
    [InlineData("zombie-worker", 2)]
    [InlineData("runner-feral", 1.5f)]
    [InlineData("runner-feral", 10)]
    [InlineData("brute-bloated", 2)]
    [InlineData("abomination-boss", 2)]
    [InlineData("abomination-boss", 15)]
    [InlineData("warlord-boss", 2.5f)]
    [InlineData("warlord-boss", 15)]
    [InlineData("titan-boss", 3)]
    [InlineData("titan-boss", 15)]
    [InlineData("robot-walker", 15)]
    public void WithAutoFireOffTheGunFiresOnWhatIsDrawnOfAnEnemyAndNotBesideHim(string kind, float metres)
    {
        const float Beside = 0.4f;
        const float CloseBy = 5;
        var (fight, body) = OutAtOneWhoHoldsStill(kind, metres);
        var (target, camera) = (fight.Enemies[0], fight.Soldier.FPSCam);

        List<string> wrong = [];
        foreach (var arm in (Bone[])[Bone.ArmR, Bone.ArmL, Bone.ForearmR, Bone.ForearmL])
        {
            Expect(arm is Bone.ArmR or Bone.ArmL ? $"{arm}'s shoulder" : $"{arm}'s elbow", Joint(arm), fires: true);
            Expect($"the middle of {arm}", Middle(arm), fires: true);
        }
        foreach (var bone in Drawn(body).Select(point => point.Bone).Distinct())
        {
            // Farther off, the view's sway is as wide as a few centimetres of him, and his edges can't be aimed at.
            if (metres > CloseBy)
            {
                ExpectInSight($"the middle of {bone}", Middle(bone));
                continue;
            }
            var (joint, along) = (Joint(bone), body.Find(bone.ToString())!.Up);
            ExpectInSight($"the far end of {bone}", FacingFarthest(bone, at => Vector3.Distance(at, joint)));
            ExpectInSight($"the outer edge of {bone}", FacingFarthest(bone, at => Across(at - joint, along)));
            var (eye, middle) = (camera.Node.Position, (target.Chest - camera.Node.Position).Normalized);
            ExpectInSight(
                $"the outermost of {bone} in view",
                FacingFarthest(bone, at => Across((at - eye).Normalized, middle))
            );
        }
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
            Expect($"beside him, {(side > 0 ? "right" : "left")}", Outside(side), fires: false);

        var forearm = Middle(Bone.ForearmR);
        fight.Game.Add(new BoxCollider(0.3f, 0.3f, 0.1f).At(Vector3.Lerp(camera.Node.Position, forearm, 0.3f)));
        Expect("his forearm behind a crate", forearm, fires: false);
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));

        // Where the scenery hides it, as a low wall hides his feet close by, it isn't drawn.
        void ExpectInSight(string spot, Vector3 at)
        {
            var eye = camera.Node.Position;
            var (way, reach) = ((at - eye).Normalized, Vector3.Distance(eye, at));
            if (!Physics.Raycast(eye, way, out var first, reach, Layers.WorldMask) || first.Node.Tag == Tags.Enemy)
                Expect(spot, at, fires: true);
        }

        void Expect(string spot, Vector3 at, bool fires)
        {
            // Past where the view turns, as high over him as a tall one's horns close by, no hand can aim.
            if (!AimAt(fight, at))
                return;
            fight.Gun.AddAmmo();
            if (ShotsIn(fight, 0.4f) > 0 != fires)
                wrong.Add($"{spot}: {(fires ? "no fire" : "fired")}");
        }

        Vector3 Joint(Bone bone) => body.Find(bone.ToString())!.Position;

        static float Across(Vector3 offset, Vector3 axis) => (offset - axis * Vector3.Dot(offset, axis)).Length();

        // Of the faces on that bone turned to the eye, the point that lies farthest by that measure, of those most of
        // the way from a face's middle to one of its corners: a point of the face, so drawn, and not on its rim.
        Vector3 FacingFarthest(Bone bone, Func<Vector3, float> measure)
        {
            const float TowardCorner = 0.8f;
            var eye = camera.Node.Position;
            var (best, farthest) = (Vector3.Zero, float.MinValue);
            foreach (var (piece, corners, facing) in Faces(body))
            {
                var middle = (corners[0] + corners[1] + corners[2]) / 3;
                if (piece != bone || Vector3.Dot(facing, eye - middle) <= 0)
                    continue;
                foreach (var corner in corners)
                {
                    var point = Vector3.Lerp(middle, corner, TowardCorner);
                    if (measure(point) > farthest)
                        (best, farthest) = (point, measure(point));
                }
            }
            return best;
        }

        Vector3 Middle(Bone bone) => DrawnMiddle(body, bone);

        // At his chest's height, and turned from it that way past the last point drawn on that side by as much as
        // a little way at his distance: so the crosshair lies wholly beside him, whatever reaches out near the eye.
        Vector3 Outside(float side)
        {
            var eye = camera.Node.Position;
            var toChest = target.Chest - eye;
            var widest = 0f;
            foreach (var (_, at) in Drawn(body))
                widest = Math.Max(widest, side * Space.SignedAngle(Azimuth(at - eye) - Azimuth(toChest)));
            var past = float.RadiansToDegrees(MathF.Atan2(Beside, toChest.Flat.Length()));
            return eye + Quaternion.About(Vector3.Up, side * (widest + past)) * toChest;
        }

        static float Azimuth(Vector3 way) => float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
    }

    /// <summary>
    /// The gun holds its fire on the air between the spikes of the abomination's club, which a capsule round the
    /// whole club took in.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void TheGunHoldsItsFireOnTheAirBetweenTheSpikesOfAClub(float metres)
    {
        // The spikes end farther than this from the line of the arm that they stand round, in the arm's own metres.
        const float Tips = 0.3f;
        const float Ring = 0.05f;
        var (fight, body) = OutAtOneWhoHoldsStill("abomination-boss", metres);
        var eye = fight.Soldier.FPSCam.Node;

        var club = body.Find(nameof(Bone.ForearmR))!;
        List<Vector3> tips = [];
        foreach (var vertex in body.Get<JointedModel>().Mesh.Vertices.ToArray())
        {
            var across = vertex.Position with { Y = 0 };
            var at = club.ToWorld(vertex.Position);
            if (
                vertex.Bone == (int)Bone.ForearmR
                && across.Length() > Tips
                && !tips.Exists(tip => Vector3.Distance(tip, at) < 0.05f)
            )
                tips.Add(at);
        }
        Assert.Equal(5, tips.Count);

        List<string> wrong = [];
        var between = 0;
        for (var i = 0; i < tips.Count; i++)
        {
            for (var j = i + 1; j < tips.Count; j++)
            {
                var gap = (tips[i] + tips[j]) / 2;
                if (!ShowsAir(body, eye.Position, gap, Ring * body.LocalScale.X) || !AimAt(fight, gap))
                    continue;
                between++;
                fight.Gun.AddAmmo();
                if (ShotsIn(fight, 0.4f) > 0)
                    wrong.Add($"fired between spikes at {gap}");
            }
        }
        Assert.True(between > 0, "No two spikes showed air between them.");
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    /// <summary>
    /// Whether the eye sees nothing of his figure at that spot, nor anywhere on a ring that far round it across the view.
    /// </summary>
    static bool ShowsAir(Node body, Vector3 eye, Vector3 spot, float ring)
    {
        var way = (spot - eye).Normalized;
        var side = Vector3.Cross(way, Vector3.Up).Normalized;
        var up = Vector3.Cross(side, way);
        var faces = Faces(body).ToList();
        for (var k = -1; k < 8; k++)
        {
            var at =
                k < 0 ? spot : spot + (side * MathF.Cos(k * MathF.Tau / 8) + up * MathF.Sin(k * MathF.Tau / 8)) * ring;
            var ray = (at - eye).Normalized;
            if (faces.Exists(face => Meets(eye, ray, face.Corners)))
                return false;
        }
        return true;
    }

    /// <summary>Whether the ray passes through the triangle, either side up.</summary>
    static bool Meets(Vector3 from, Vector3 ray, Vector3[] corners)
    {
        var (ab, ac) = (corners[1] - corners[0], corners[2] - corners[0]);
        var p = Vector3.Cross(ray, ac);
        var det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-9f)
            return false;
        var t = from - corners[0];
        var u = Vector3.Dot(t, p) / det;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(ray, q) / det;
        return u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / det > 0;
    }

    /// <summary>
    /// With the auto-fire off, the gun fires on one who strikes at the soldier from as close as he comes, while a fast
    /// finger sweeps the crosshair to and fro over him, and its shots strike him: a big one bends his chest round the
    /// eye and the muzzle as he strikes, where no ray that sets out inside it finds it.
    /// </summary>
    [Theory]
    [InlineData("abomination-boss", 1)]
    [InlineData("brute-bloated", 1)]
    [InlineData("zombie-walker", 0.8f)]
    public void TheGunFiresOnAndStrikesOneWhoStrikesFromCloseBy(string kind, float metres)
    {
        const float Seconds = 3;
        const float UnitsAFrame = 30;
        const int SweepFrames = 10;
        // Where the finger and the figure's rim meet, the sight and this measure may differ by one frame's step.
        const int Slack = 1;
        const float Missed = 1 / 20f;
        var (fight, body) = OutAtOneWhoStrikes(kind, metres);
        var (soldier, thumb, eye, tally) = (
            fight.Soldier,
            fight.Bot.Thumb,
            fight.Soldier.FPSCam.Node,
            fight.Battle.playerDoData
        );
        var (shots, hits) = (tally.ammoNum, tally.ammoOn);

        var (held, longest) = (0, 0);
        for (var frame = 0; frame < Seconds / World.FrameSeconds; frame++)
        {
            fight.Gun.AddAmmo();
            var ready = soldier.shootReady && soldier.shootCD <= 0;
            var onHim = Faces(body).Any(face => Meets(eye.Position, eye.Forward, face.Corners));
            var before = tally.ammoNum;
            thumb.Slide(new(frame / SweepFrames % 2 == 0 ? UnitsAFrame : -UnitsAFrame, 0));
            fight.Game.Tick();
            held = ready && onHim && tally.ammoNum == before ? held + 1 : 0;
            longest = Math.Max(longest, held);
        }
        (shots, hits) = (tally.ammoNum - shots, tally.ammoOn - hits);
        Assert.True(longest <= Slack, $"The gun held its fire on him for {longest} frames.");
        Assert.True(hits >= (1 - Missed) * shots, $"{hits} of {shots} shots struck him.");
    }

    /// <summary>
    /// With the auto-fire off, the gun holds its fire on the air and the sky round a big one who strikes from close by,
    /// while a finger sweeps the crosshair over him, past his sides and up over his head: the room that a steady hand
    /// has beside a far one's trunk and head is an angle, and so close it would be a yard of air.
    /// </summary>
    [Theory]
    [InlineData("abomination-boss", 1)]
    [InlineData("titan-boss", 1.2f)]
    [InlineData("warlord-boss", 1.2f)]
    public void TheGunHoldsItsFireOnTheAirRoundABigOneWhoStrikesFromCloseBy(string kind, float metres)
    {
        const float Seconds = 4;
        const float UnitsAFrame = 30;
        const float UnitsUpAFrame = 8;
        // His zones are a little fatter than he is drawn, which so close comes to a few degrees round his figure.
        const float ZonesStandOut = 6;
        var (fight, body) = OutAtOneWhoStrikes(kind, metres);
        var (soldier, thumb, eye, tally) = (
            fight.Soldier,
            fight.Bot.Thumb,
            fight.Soldier.FPSCam.Node,
            fight.Battle.playerDoData
        );

        List<string> wrong = [];
        for (var frame = 0; frame < Seconds / World.FrameSeconds; frame++)
        {
            fight.Gun.AddAmmo();
            // So that the sight decides on every frame, not only when the gun is ready again.
            soldier.shootCD = 0;
            var before = tally.ammoNum;
            var across = frame / 10 % 2 == 0 ? UnitsAFrame : -UnitsAFrame;
            thumb.Slide(new(across, frame / 30 % 2 == 0 ? UnitsUpAFrame : -UnitsUpAFrame));
            fight.Game.Tick();
            if (tally.ammoNum > before && !Within(ZonesStandOut))
                wrong.Add($"frame {frame}, looking {eye.Forward.Y:F2} up");
        }
        Assert.True(wrong.Count == 0, $"It fired on the air round him at {string.Join("; ", wrong)}.");

        // Whether any ray within that many degrees of the line of sight meets a face of his figure.
        bool Within(float degrees)
        {
            const float Step = 0.5f;
            const int Round = 16;
            var faces = Faces(body).ToList();
            var (from, way) = (eye.Position, eye.Forward);
            var side = Vector3.Cross(way, Vector3.Up).Normalized;
            var up = Vector3.Cross(side, way);
            for (var off = 0f; off <= degrees; off += Step)
            {
                var spread = MathF.Tan(float.DegreesToRadians(off));
                for (var k = 0; k < (off == 0 ? 1 : Round); k++)
                {
                    var turn = k * MathF.Tau / Round;
                    var ray = (way + (side * MathF.Cos(turn) + up * MathF.Sin(turn)) * spread).Normalized;
                    if (faces.Exists(face => Meets(from, ray, face.Corners)))
                        return true;
                }
            }
            return false;
        }
    }

    /// <summary>
    /// A killing shot shoves his body away from the soldier wherever it strikes him: on his chest, on a foot, which
    /// has no limb of its own in his ragdoll, or on the gun in his hands, which drops loose.
    /// </summary>
    [Theory]
    [InlineData("zombie-walker", Bone.Chest)]
    [InlineData("zombie-walker", Bone.FootR)]
    [InlineData("gunman-rifle", Bone.FootL)]
    [InlineData("gunman-rifle", Bone.Weapon)]
    public void AKillingShotShovesHisBodyWhereverItStrikes(string kind, Bone on)
    {
        var (fight, body) = OutAtOneWhoHoldsStill(kind, metres: 6);
        var (target, eye) = (fight.Enemies[0], fight.Soldier.FPSCam.Node);
        AimAt(fight, DrawnMiddle(body, on));
        var away = (target.Node.Position - eye.Position).Flat.Normalized;
        var before = Middle();
        target.life = 1;
        fight.Game.WaitUntil(() => target.Die);
        fight.Game.Wait(0.3f);
        // Falling limp alone takes him a little over 0.1 m back in that time.
        var shoved = Vector3.Dot(Middle() - before, away);
        Assert.True(shoved > 0.15f, $"He moved {shoved:F2} m away.");

        Vector3 Middle()
        {
            var sum = Vector3.Zero;
            foreach (var bone in Enum.GetValues<Bone>()[..^1])
                sum += body.Find(bone.ToString())!.Position;
            return sum / ((int)Bone.Extra);
        }
    }

    /// <summary>
    /// Leans out, with the auto-fire off, at one enemy of that kind who stands that close and strikes at the soldier.
    /// Answers the fight and his figure's top bone.
    /// </summary>
    static (Fight Fight, Node Body) OutAtOneWhoStrikes(string kind, float metres)
    {
        var fight = LoneGunman("Gun_M4A1", kind, autoFire: false, metres);
        var target = fight.Enemies[0];
        target.canAttack = true;
        fight.Bot.Thumb.Press();
        fight.Game.WaitUntil(() => fight.Soldier.shootReady);
        return (fight, target.Node.Children[0]);
    }

    /// <summary>The middle of what that bone of the enemy's figure draws, where it is drawn now.</summary>
    static Vector3 DrawnMiddle(Node body, Bone bone)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var (piece, at) in Drawn(body))
        {
            if (piece == bone)
                (sum, count) = (sum + at, count + 1);
        }
        return sum / count;
    }

    /// <summary>
    /// Leans out, with the auto-fire off, at one enemy of that kind standing at that distance, who holds his pose, so
    /// that each spot of him stays where it was drawn. Answers the fight and his figure's top bone.
    /// </summary>
    static (Fight Fight, Node Body) OutAtOneWhoHoldsStill(string kind, float metres)
    {
        var fight = LoneGunman("Gun_M4A1", kind, autoFire: false, metres);
        fight.Bot.Thumb.Press();
        fight.Game.WaitUntil(() => fight.Soldier.shootReady);
        var body = fight.Enemies[0].Node.Children[0];
        body.Get<Animator>().Enabled = false;
        fight.Game.Tick();
        return (fight, body);
    }

    /// <summary>Where each vertex of the enemy's figure is drawn now, and the bone that carries it.</summary>
    static IEnumerable<(Bone Bone, Vector3 At)> Drawn(Node body)
    {
        var bones = new Dictionary<int, Node>();
        foreach (var vertex in body.Get<JointedModel>().Mesh.Vertices.ToArray())
        {
            if (vertex.Bone >= (int)Bone.Extra)
                continue;
            if (!bones.TryGetValue(vertex.Bone, out var bone))
                bones[vertex.Bone] = bone = body.Find(((Bone)vertex.Bone).ToString())!;
            yield return ((Bone)vertex.Bone, bone.ToWorld(vertex.Position));
        }
    }

    /// <summary>The corners of each face of the enemy's figure as it is drawn now, the way it faces, and its bone.</summary>
    static IEnumerable<(Bone Bone, Vector3[] Corners, Vector3 Facing)> Faces(Node body)
    {
        var vertices = body.Get<JointedModel>().Mesh.Vertices.ToArray();
        for (var i = 0; i < vertices.Length; i += 3)
        {
            if (vertices[i].Bone >= (int)Bone.Extra)
                continue;
            var bone = body.Find(((Bone)vertices[i].Bone).ToString())!;
            var face = vertices[i..(i + 3)];
            var facing = bone.Rotation * (face[0].Normal + face[1].Normal + face[2].Normal);
            yield return ((Bone)face[0].Bone, Array.ConvertAll(face, corner => bone.ToWorld(corner.Position)), facing);
        }
    }

    /// <summary>
    /// With the auto-fire off the gun fires on an enemy only where nothing solid stands before him: a crate between
    /// them hides him, the cover that the soldier leans out of does not.
    /// </summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a crate", false)]
    [InlineData("his own cover", true)]
    public void WithAutoFireOffTheGunFiresOnlyOnAnEnemyInPlainView(string between, bool fires)
    {
        var fight = LoneGunman("Gun_M4A1", "gunman-rifle", autoFire: false, metres: 12);
        var (soldier, target) = (fight.Soldier, fight.Enemies[0]);
        fight.Bot.Thumb.Press();
        fight.Game.WaitUntil(() => soldier.shootReady);
        AimAt(fight, target.Chest);
        var eye = soldier.FPSCam.Node;
        if (between == "a crate")
            fight.Game.Add(new BoxCollider(1.5f, 1.5f, 1.5f).At(eye.Position + eye.Forward * 6));
        else if (between == "his own cover")
            soldier.targetPoint!.Wall!.Node.Position = eye.Position + eye.Forward * 1.2f;
        Assert.Equal(fires, ShotsIn(fight, 0.5f) > 0);
    }

    /// <summary>He turns out of cover to an enemy who strafes across his view, and his turn ends on him, not beside.</summary>
    [Fact]
    public void TheTurnOutOfCoverEndsOnAnEnemyWhoWalks()
    {
        const float Pace = 3;
        var fight = LoneGunman("Gun_M4A1", "gunman-rifle", autoFire: false, metres: 12);
        var (soldier, target) = (fight.Soldier, fight.Enemies[0]);
        var across = Vector3.Cross(Vector3.Up, target.Node.Forward).Normalized;
        target.Node.Position -= across;
        fight.Bot.Thumb.Press();
        for (var waited = 0f; !soldier.shootReady; waited += World.FrameSeconds, fight.Game.Tick())
        {
            Assert.True(waited < 1, "He never came out.");
            target.Node.Position += across * Pace * World.FrameSeconds;
        }
        Assert.True(ShotsIn(fight, 0.3f) > 0);
    }

    /// <summary>
    /// He turns out of cover to the nearest enemy that he can hit: he passes over a nearer one whom a wall hides whole,
    /// as it hides a gunman who crouches behind it, and when it hides them all, as it does a wave that walks in along
    /// it, he turns with the nearest until one of them comes out, and ends on him.
    /// </summary>
    [Theory]
    [InlineData("one of two")]
    [InlineData("the only one, who walks out")]
    public void TheTurnOutOfCoverEndsOnAnEnemyWhomAWallDoesNotHide(string hidden)
    {
        const float Pace = 3;
        var fight = LoneGunman("Gun_M4A1", "gunman-rifle", autoFire: false, metres: 15);
        var (soldier, inTheOpen, behindTheWall) = (fight.Soldier, fight.Enemies[0], fight.Enemies[1]);
        var peek = soldier.targetPoint!.onPoint!;
        var ahead = (peek.Forward with { Y = 0 }).Normalized;
        var left = Vector3.Cross(ahead, Vector3.Up).Normalized;
        var alone = hidden != "one of two";
        if (alone)
        {
            behindTheWall = inTheOpen;
            foreach (var other in fight.Enemies.Skip(1))
                Fight.Kill(other);
        }
        Stand(behindTheWall, peek, 10, crouched: false, left: alone ? 0 : 4);
        var wall = peek.Position + ahead * 7 + left * (alone ? 0 : 2.8f);
        fight.Game.Add(
            new BoxCollider(3, 5, 0.3f)
                .At(wall with { Y = behindTheWall.Node.Position.Y })
                .Change(node => node.Rotation = Quaternion.Facing(ahead))
        );

        fight.Bot.Thumb.Press();
        var tally = fight.Battle.playerDoData;
        for (var waited = 0f; waited < 2.5f; waited += World.FrameSeconds, fight.Game.Tick())
        {
            if (alone && waited is > 0.5f and < 1.5f)
                behindTheWall.Node.Position += left * Pace * World.FrameSeconds;
            if (!soldier.shootReady)
                (tally.ammoNum, tally.ammoOn) = (0, 0);
        }
        Assert.True(tally.ammoOn > 0, $"{tally.ammoOn} of {tally.ammoNum} shots struck.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AHandThatOnlyLeansOutAndHoldsStillKeepsItsShotsOnTheEnemies(int level)
    {
        var (shots, hits) = PlayPlainly(level);
        Assert.True(hits >= PlainShare * shots, $"{hits} of {shots} shots struck an enemy.");
    }

    /// <summary>A nudge turns the view as far for each unit as a long drag does, in any window.</summary>
    [Theory]
    [InlineData(540, 960, 5)]
    [InlineData(540, 960, 10)]
    [InlineData(720, 1560, 12)]
    [InlineData(540, 960, 20)]
    [InlineData(540, 960, 100)]
    [InlineData(720, 1280, 100)]
    [InlineData(720, 1560, 100)]
    [InlineData(1600, 900, 100)]
    public void ADragTurnsTheViewByItsLengthOnTheCanvasWhateverTheWindow(int width, int height, float units)
    {
        var viewport = new Viewport();
        viewport.Fit(width, height);
        var (degrees, _) = Drag(width, height, units * viewport.PixelsPerUnit);
        Assert.Equal(units * DegreesPerHundredUnits / 100, degrees, 0.05f);
    }

    /// <summary>
    /// What lies under the crosshair keeps pace with the finger, in any window: a thing that lay as far to the side as
    /// the finger goes comes under the crosshair, and a small correction lands on it rather than passing it. So it does
    /// when the drag begins as he leans out: neither his own turn to the enemy nor his step out of cover adds to it, at
    /// a slow hand's pace too, whose first few units go by while his eye is stepping out.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 10, false)]
    [InlineData(540, 960, 30, false)]
    [InlineData(540, 960, 120, false)]
    [InlineData(720, 1560, 30, false)]
    [InlineData(720, 1560, 120, false)]
    [InlineData(1600, 900, 60, false)]
    [InlineData(540, 960, 30, true)]
    [InlineData(540, 960, 60, true)]
    [InlineData(540, 960, 160, true)]
    [InlineData(720, 1560, 30, true)]
    [InlineData(720, 1560, 60, true)]
    [InlineData(720, 1560, 160, true)]
    [InlineData(540, 960, 30, true, 1)]
    [InlineData(720, 1560, 30, true, 2)]
    [InlineData(720, 1560, 60, true, 1)]
    public void ADragBringsWhatLayAsFarAsTheFingerWentUnderTheCrosshair(
        int width,
        int height,
        float pixels,
        bool fromCover,
        float unitsAFrame = 5
    )
    {
        const float Slack = 0.15f;
        var (_, missed) = Drag(width, height, pixels, fromCover, unitsAFrame);
        Assert.InRange(missed, -Slack * pixels, Slack * pixels);
    }

    /// <summary>
    /// Holds the fire button through one magazine, with the auto-fire on, on one gunman standing in the open at that
    /// distance, so that every shot of the hold counts. Answers the shots, and those that struck him.
    /// </summary>
    static (int Shots, int Hits) HoldFire(string gun, float metres)
    {
        var fight = LoneGunman(gun, "gunman-rifle", autoFire: true, metres);
        fight.Bot.Thumb.Press();
        fight.Game.WaitUntil(() => fight.Soldier.shootReady);
        fight.Gun.AddAmmo();
        var tally = fight.Battle.playerDoData;
        (tally.ammoNum, tally.ammoOn) = (0, 0);
        fight.Game.Wait(fight.Gun.MaxAmmoNow() * fight.Gun.gunConfig.shootSpeed);
        var shots = tally.ammoNum;
        fight.Bot.Thumb.Lift();
        fight.Game.Wait(0.5f);
        return (shots, tally.ammoOn);
    }

    /// <summary>
    /// Stands one enemy of that kind, upright or crouched, in the open at that distance ahead of the soldier's peek,
    /// and none of them can hurt the soldier.
    /// </summary>
    static Fight LoneGunman(string gun, string kind, bool autoFire, float metres, bool crouched = false)
    {
        var fight = new Fight(
            new Skirmish()
            {
                Guns = [gun],
                AutoFire = autoFire,
                Prepare = set => set.userData.Give(gun, 0, GearSlot.MainGun),
            },
            Fight.Against(kind)
        );
        fight.WaitForAllEnemies();
        var (soldier, target) = (fight.Soldier, fight.Enemies[0]);
        var peek = soldier.targetPoint!.onPoint!;
        // The others wait far behind him, out of sight, so that one death doesn't end the wave.
        foreach (var other in fight.Enemies.Skip(1))
            Stand(other, peek, -40, crouched: false);
        Stand(target, peek, metres, crouched);
        fight.Game.Wait(1);
        soldier.NoHit = true;
        return fight;
    }

    /// <summary>
    /// Turns the soldier until the middle of his view lies on that point, as a steady hand would. Answers whether it
    /// does: the view turns up and down only so far.
    /// </summary>
    static bool AimAt(Fight fight, Vector3 spot)
    {
        const float Near = 0.05f;
        var (soldier, eye) = (fight.Soldier.Node, fight.Soldier.FPSCam.Node);
        // The eye swings with him, a little off his pivot: each turn brings it nearer, more so when the spot is near.
        for (var pass = 0; pass < 16; pass++, fight.Game.Tick())
        {
            var (from, to) = (eye.Forward, (spot - eye.Position).Normalized);
            var degrees = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1, 1)) * 180 / MathF.PI;
            if (degrees > 0.01f)
                soldier.Rotation = Quaternion.About(Vector3.Cross(from, to).Normalized, degrees) * soldier.Rotation;
            else if (pass >= 4)
                break;
        }
        fight.Battle.RebaseLook();
        var off = Vector3.Dot(eye.Forward, (spot - eye.Position).Normalized);
        return MathF.Acos(Math.Clamp(off, -1, 1)) * 180 / MathF.PI < Near;
    }

    /// <summary>The shots that the soldier fires in that many seconds, holding still.</summary>
    static int ShotsIn(Fight fight, float seconds)
    {
        var tally = fight.Battle.playerDoData;
        tally.ammoNum = 0;
        fight.Game.Wait(seconds);
        return tally.ammoNum;
    }

    /// <summary>
    /// Plays the level with the first gun, as a new player does who has not learnt to drag: he presses, holds still
    /// while the soldier turns to the nearest enemy and fires by himself, and lets go now and then to duck. Nothing
    /// hurts the soldier, so that the whole battle is played. Answers the shots fired and the bullets that struck.
    /// </summary>
    static (int Shots, int Hits) PlayPlainly(int level)
    {
        const float Holding = 3;
        const float Ducking = 0.7f;
        const float Patience = 600;
        var gun = UseData.FirstGun.Split('-')[0];
        var fight = new Fight(
            new Skirmish(level) { Guns = [gun], Prepare = set => set.userData.Give(gun, 0, GearSlot.MainGun) }
        );
        var (battle, thumb) = (fight.Battle, fight.Bot.Thumb);
        var leanedOut = 0f;
        for (var waited = 0f; !fight.Bot.IsOver; waited += World.FrameSeconds, fight.Game.Tick())
        {
            Assert.True(waited < Patience, $"The battle was still on at {battle.levelShow.Text}.");
            if (battle.player is { } soldier)
                soldier.NoHit = true;
            if (BattlePopUps.Answer(fight.Game, thumb, battle.UINode))
                continue;
            var enemiesOut = battle.player is { IsFighting: true, nowPointEnemy.allEnemyMap.Count: > 0 };
            leanedOut = enemiesOut ? leanedOut + World.FrameSeconds : 0;
            if (enemiesOut && leanedOut % (Holding + Ducking) < Holding)
                thumb.Press();
            else
                thumb.Lift();
        }
        Assert.True(fight.Bot.HasWon);
        return (battle.playerDoData.ammoNum, battle.playerDoData.ammoOn);
    }

    /// <summary>Puts him on the ground at that distance ahead of the peek and that far to its left, facing it, for good.</summary>
    static void Stand(enemy target, Node peek, float metres, bool crouched, float left = 0)
    {
        var ahead = (peek.Forward with { Y = 0 }).Normalized;
        var aside = Vector3.Cross(ahead, Vector3.Up).Normalized * left;
        target.canMove = target.canAttack = false;
        target.StopRoutines();
        target.Node.Get<NavAgent>().Enabled = false;
        target.Node.Children[0].Get<Animator>().SetBool(enemy_Gun.CoverFlag, crouched);
        target.life = target.maxLife = float.MaxValue;
        target.Node.Position = (peek.Position + ahead * metres + aside) with { Y = target.Node.Position.Y };
        target.Node.Rotation = Quaternion.Facing(-ahead);
    }

    /// <summary>
    /// Leans out at the first combat point of a window of that size and drags the mouse that many of the window's
    /// pixels to the right, a step a frame of about so many units of the canvas, as a hand nudges: from cover, as soon
    /// as the press is read, or once he is out. Answers how far the view turned, and how many pixels right of the
    /// crosshair a thing now lies that lay as far right as the finger went, as far off as the nearest enemy.
    /// </summary>
    static (float Degrees, float Missed) Drag(
        int width,
        int height,
        float pixels,
        bool fromCover = false,
        float unitsAStep = 5
    )
    {
        var fight = new Fight();
        var viewport = fight.Game.World.Viewport;
        viewport.Fit(width, height);
        fight.Soldier.shootCD = float.MaxValue;
        var (pointer, soldier, camera) = (fight.Game.World.Pointer, fight.Soldier.Node, fight.Soldier.FPSCam);
        var start = new Vector2(width / 2f, height / 2f);
        pointer.Press(viewport.FromWindow(start));
        fight.Game.Tick();
        if (!fromCover)
            fight.Game.WaitUntil(() => fight.Soldier.shootReady);
        var before = soldier.LocalRotation.EulerAngles.Y;
        var depth = fight.Enemies.Min(foe => Vector3.Distance(foe.Chest, camera.Node.Position));
        var middle = viewport.Size / 2;
        var mark = camera.FromScreen(new Vector3(middle.X + pixels, middle.Y, depth));

        var steps = (int)MathF.Ceiling(pixels / viewport.PixelsPerUnit / unitsAStep);
        var step = new Vector2(pixels / steps, 0);
        for (var n = 1; n <= steps; n++, fight.Game.Tick())
            pointer.Move(viewport.FromWindow(start + step * n));

        fight.Game.WaitUntil(() => fight.Soldier.shootReady);
        fight.Game.Wait(0.5f);
        return (Space.SignedAngle(soldier.LocalRotation.EulerAngles.Y - before), camera.ToScreen(mark).X - middle.X);
    }
}
