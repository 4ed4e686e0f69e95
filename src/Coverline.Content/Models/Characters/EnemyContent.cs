/*
 * Registers a template for each enemy in the catalog, under "enemies/" and its id. AddTo describes
 * the kinds through Gunman, Robot and Zombie, which choose the component type, the clips and the
 * way of arming, and pass them to Add. When a template runs, it makes a rig, arms the foe on it,
 * and only then calls Assemble, which puts on the mesh and adds hit zones, agent, shadow and
 * reactions. That order matters, because Assemble looks at what arming has set. Mesh, clips and
 * fitted reaches are shared within a kind.
 */
namespace Coverline.Content;

/// <summary>The thirteen enemies' templates. A mesh and its clips are made once, when first needed.</summary>
public static class EnemyContent
{
    /// <summary>
    /// Bullet ids by shooter: the gunmen, the heavy ones included, fire 4, while a robot carries
    /// both 5 and 6, the latter for its powerful shot.
    /// </summary>
    const int RifleBullet = 4;
    const int RobotBullet = 5;
    const int EnragedBullet = 6;
    const float BulletSpeed = 32;

    /// <summary>Over a figure of the usual size, in metres.</summary>
    const float LifeBarHeight = 2.1f;
    const float LaserShortOfSoldier = 0.45f;
    static readonly Color LaserRed = "#FF2A2A";

    public static void AddTo(Catalog catalog)
    {
        var (shoulder, hip) = (SoldierMotions.Shouldered, SoldierMotions.AtTheHip);
        // csharpier-ignore-start
        Gunman("gunman-rifle", new(GunmanFigures.Rifleman, Speed: 3), shoulder, 0.72f, "enemyShot");
        Gunman("gunman-scout", new(GunmanFigures.Scout, Speed: 3.8f), shoulder, 0.5f, "enemyShot");
        Gunman("marksman-laser", new(GunmanFigures.Marksman, Speed: 2.8f), shoulder, 1.05f, "enemyLaserShot", true);
        // The bare figures are speed, scale, girth and broader, in that order. The next one after
        // the hold is the barrel's length, which places both the muzzle and the end of the gun's
        // collider.
        Gunman("heavy-gunner", new(GunmanFigures.Heavy, 2.2f, 1.12f, 1.3f, 0.05f), hip, 0.9f, "enemyHeavyShot");
        Gunman("warlord-boss", new(GunmanFigures.Warlord, 2.4f, 1.4f, 1.2f, 0.04f), hip, 0.9f, "enemyHeavyShot");

        // A gun points along its own z, so on a forearm it is pitched by 90 degrees to lie along
        // the arm and not across it. Guns on the chest need no turn.
        Mount[] hands = [new(Bone.ForearmR, new(0, -0.22f, 0), 90), new(Bone.ForearmL, new(0, -0.22f, 0), 90)];
        Mount[] cheeks = [new(Bone.Chest, new(0.46f, 0.28f, 0.2f)), new(Bone.Chest, new(-0.46f, 0.28f, 0.2f))];
        Mount[] shoulders = [new(Bone.Chest, new(0.34f, 0.68f, 0.1f)), new(Bone.Chest, new(-0.34f, 0.68f, 0.1f))];
        Robot("robot-walker", new(RobotFigures.Walker, 2, 1.1f, 1.15f, 0.1f), hands);
        Robot("robot-sentry", new(RobotFigures.Sentry, 2.4f, 1.05f, 1.45f), cheeks, birdLegs: true);
        // Hands and shoulders together make four mounts, and with them four barrels in the mesh
        // and four guns that fire.
        Robot("titan-boss", new(RobotFigures.Titan, 2, 1.6f, 1.5f, 0.24f), [.. hands, .. shoulders]);

        Zombie("zombie-walker", new(ZombieFigures.Walker, Speed: 1.3f), ZombieMotions.Shamble);
        Zombie("zombie-worker", new(ZombieFigures.Worker, Speed: 1.55f), ZombieMotions.Limp);
        Zombie("runner-feral", new(ZombieFigures.Feral, Speed: 3.2f), ZombieMotions.Sprint);
        Zombie("brute-bloated", new(ZombieFigures.Bloated, 1, 1.18f, 1.6f, 0.12f), ZombieMotions.Stomp);
        Zombie("abomination-boss", new(ZombieFigures.Abomination, 1.2f, 1.55f, 1.5f, 0.17f), ZombieMotions.Stomp);
        // csharpier-ignore-end

        void Gunman(string id, Build build, WeaponHold hold, float barrel, string sound, bool laser = false) =>
            Add<enemy_Gun>(
                id,
                build,
                () => SoldierMotions.Gunman(hold, build.Speed / build.Scale),
                (gunman, rig) => Arm(gunman, rig, barrel, $"sound/{sound}", laser)
            );

        // The inner build is the parameter, not the copy made by "with", so Figure calls the plain
        // figure and doesn't call itself. Speed is divided by scale because the clips move an
        // unscaled body that Assemble then enlarges: the titan's 2 / 1.6 gives clips for 1.25,
        // which cover 2 once scaled.
        void Robot(string id, Build build, Mount[] mounts, bool birdLegs = false) =>
            Add<enemy_Roboat>(
                id,
                build with
                {
                    Figure = () => WithBarrels(build.Figure(), mounts.Length),
                },
                () => RobotMotions.States(build.Speed / build.Scale, birdLegs),
                (robot, rig) => Arm(robot, rig, mounts)
            );

        void Zombie(string id, Build build, ZombieMotions motions) =>
            Add<enemy_Zombie>(
                id,
                build,
                () => motions.States(build.Speed, build.Scale),
                (zombie, rig) => zombie.aniState = rig.Body.Add(new aniState())
            );

        void Add<T>(string id, Build build, Func<AnimatorState[]> states, Action<T, Humanoid> equip)
            where T : enemy, new()
        {
            // Nothing is built at registration; the first use of Value runs this once. The mesh
            // must come before the hit zones, which are fitted to it. As all foes of the kind hold
            // the same objects, don't alter them for a single one.
            var shared = new Lazy<Shared>(() =>
            {
                var mesh = build.Figure().Build();
                return new(mesh, states(), HitZones.Fit(mesh, build.Girth));
            });
            catalog.AddTemplate<T>(
                $"enemies/{id}",
                foe =>
                {
                    // Rig and arms are made anew on each run, unlike the shared parts, because
                    // each foe moves and fires its own.
                    var rig = new Humanoid(build.Broader);
                    equip(foe, rig);
                    return Assemble(foe, rig, build, shared.Value);
                }
            );
        }
    }

    static Node Assemble(enemy foe, Humanoid rig, Build build, Shared shared)
    {
        var model = rig.Wear(shared.Mesh);
        var shadow = new BlobShadow(0.6f * build.Scale) { Beneath = rig[Bone.Hips] };
        // A foe becomes a ragdoll only if it has no death clips. Robots are given theirs in Arm,
        // so equipping must come before this line.
        HitZones.Add(rig, build.Girth, ragdoll: foe.DieAniId.Count == 0, shared.Reaches);
        foe.moveSpeed = build.Speed;
        // Only the body inside is scaled, not this outer node, so sizes set out here are
        // multiplied by hand: for the titan at 1.6, an agent radius of 0.64 and a life bar at
        // 3.36.
        return new Node()
            .With(
                foe,
                new NavAgent { Radius = 0.4f * build.Scale },
                shadow,
                foe.audioSource = new() { Volume = 0.7f },
                new EnemyReactions(foe, model, shadow)
            )
            .Containing(
                rig.Body.With(new Animator(shared.States), foe.isInCam = new()).Scaled(build.Scale),
                foe.headBar = new Node("headBar").At(0, LifeBarHeight * build.Scale)
            );
    }

    static void Arm(enemy_Gun gunman, Humanoid rig, float barrel, string sound, bool laser)
    {
        gunman.usingGun = new enemyGun_AK47 { shootAudio = sound, bulletID = RifleBullet };
        // The muzzle lies at the far end of the barrel on the height of the bore, and hangs from
        // the weapon bone, so that shots and beam follow the hands.
        gunman.shootPoint = Muzzle(gunman.usingGun, "#FFD54A").At(0, GunmanFigures.BoreY, barrel);
        rig[Bone.Weapon].Containing(gunman.shootPoint);

        // A body without a joint: it drops from his hands when he dies.
        var outline = new BoxCollider(0.1f, 0.16f, barrel) { Center = new(0, GunmanFigures.BoreY, barrel / 2) };
        rig[Bone.Weapon].With(outline, new RigidBody { IsKinematic = true }).OnLayer(Layers.Debris);
        // The beam is aimed at the soldier's chest, just under his eyes, where his arms and gun are: it fades out
        // before it gets there, so that it doesn't seem to run through them and out under them.
        if (laser)
            gunman.redLine = gunman.shootPoint.Add(
                new Line
                {
                    Enabled = false,
                    Width = 0.06f,
                    Taper = [1.5f, 0.4f],
                    Glow = 0.5f,
                    StopsShort = LaserShortOfSoldier,
                    Colors = [LaserRed, LaserRed, LaserRed, LaserRed.WithAlpha(0)],
                }
            );
    }

    static void Arm(enemy_Roboat robot, Humanoid rig, Mount[] mounts)
    {
        robot.headNode = rig.Waist;
        // Having entries here is what makes Assemble leave out the ragdoll, so a robot falls by
        // its clips.
        robot.DieAniId = [.. RobotMotions.Deaths];
        // Gun and muzzle are added together at the end of each pass, so the same index in usingGun
        // and shootPoint belongs to one mount.
        foreach (var (bone, at, pitch) in mounts)
        {
            var gun = new enemyGun_Bot
            {
                shootAudio = "sound/robotShot",
                powerfulShoot = "sound/robotShotEnraged",
                bulletID = RobotBullet,
                powerfulBulletID = EnragedBullet,
                ani = new Animator(RobotMotions.Gun),
            };
            var muzzle = Muzzle(gun, "#FF8A3A").At(0, 0, RobotFigures.BarrelLength);
            var barrel = rig.Extend(bone, new Node("Barrel"));
            // Barrel and muzzle both hang under the gun's animator, so when its clip moves the
            // barrel, the flash and the shots move along.
            rig[bone].Containing(gun.ani.At(at).Turned(pitch, 0, 0).Containing(barrel, muzzle));
            robot.usingGun.Add(gun);
            robot.shootPoint.Add(muzzle);
        }
    }

    /// <summary>
    /// Puts one barrel on each extra bone, counting up from Bone.Extra. The count must equal the
    /// number of mounts, since Arm extends the rig by one barrel node for each.
    /// </summary>
    static Figure WithBarrels(Figure figure, int count)
    {
        for (var i = 0; i < count; i++)
            figure.On(Bone.Extra + i, RobotFigures.Barrel);
        return figure;
    }

    /// <summary>
    /// Sets up what rifles and robot guns have in common; the caller places the node and chooses
    /// the flame's colour. Gun, sparks and light share the node, so moving it moves all three.
    /// </summary>
    static Node Muzzle(enemyGun gun, Color flame)
    {
        gun.bulletForce = BulletSpeed;
        gun.muzzleFlashLight = new() { Enabled = false, Range = 3 };
        gun.muzzleParticles = new()
        {
            Shape = ParticleShape.Star,
            Size = (0.6f, 0.85f),
            Life = 0.08f,
            Colors = [Color.White, flame],
            Glow = 0.3f,
            Attached = true,
        };
        return new Node("Muzzle").With(gun, gun.muzzleParticles, gun.muzzleFlashLight);
    }

    /// <param name="Girth">How much fatter than a soldier's its hit zones are.</param>
    /// <param name="Broader">Metres by which each shoulder is set farther out.</param>
    sealed record Build(Func<Figure> Figure, float Speed, float Scale = 1, float Girth = 1, float Broader = 0);

    /// <summary>
    /// A spot for one gun: the bone that carries it, the offset from that bone, and the pitch in
    /// degrees.
    /// </summary>
    readonly record struct Mount(Bone Bone, Vector3 At, float Pitch = 0);

    /// <summary>What every enemy of a kind shares, made when the first is.</summary>
    sealed record Shared(Mesh Mesh, AnimatorState[] States, FigureReach[] Reaches);
}
