/*
 * Builds the projectiles and spent casings of a fight and registers them under "fx/" keys.
 * Ordinary bullets go through Bullet, which joins BulletScript and Projectile on a layer and hangs
 * the visible part beneath as a child. That split lets FromMuzzle draw the soldier's shots from
 * the gun while the projectile itself keeps to its own path. The rocket and the grenade have
 * scripts of their own and name "fx/explosion", which Bursts registers, so that key must stay the
 * same in both places. The meshes are static, made once and shared by the nodes that show them.
 */
namespace Coverline.Content;

/// <summary>What flies in a fight: bullets, the rocket, the grenade and spent casings.</summary>
static class Ordnance
{
    /// <summary>A grenade takes this many times an ordinary enemy's life, so it is worth as much on every level.</summary>
    const float GrenadeLives = 1.25f;

    /// <summary>
    /// Static fields are initialised in the order they are written, so this stays above Cartridge
    /// and Hull, whose builders read it.
    /// </summary>
    static readonly Color Brass = "#F2B63C";

    /// <summary>
    /// The profile is a list of radius and distance along the axis; the last radius of 0 closes the
    /// nose.
    /// </summary>
    static readonly Mesh Slug = MeshBuilder.Make(m =>
    {
        using (m.Along(new(0, 0, -0.06f), Vector3.Zero))
            m.Paint("#E08A3C", glow: 0.3f)
                .Lathe([(0.008f, 0), (0.011f, 0.01f), (0.011f, 0.035f), (0.007f, 0.055f), (0, 0.07f)], 10);
    });

    /// <summary>
    /// White and of unit size on purpose: EnemyBullet gives it its colour with Tint and its size
    /// with Scaled. It is three times as long as it is wide.
    /// </summary>
    static readonly Mesh Bolt = MeshBuilder.Make(m =>
        m.Paint(Color.White, glow: 1).Ellipsoid(Vector3.Zero, new(1, 1, 3), 6)
    );

    static readonly Mesh Warhead = MeshBuilder.Make(m =>
    {
        // The tail starts at -0.4, the same place where Rocket puts its Exhaust node. Move one and
        // the other has to follow.
        using (m.Along(new(0, 0, -0.4f), Vector3.Zero))
        {
            m.Paint("#3A4250").Lathe([(0.03f, 0), (0.02f, 0.04f), (0.02f, 0.22f)]);
            // Begins at radius 0.02 and distance 0.22, just where the motor tube above ends, so
            // that no gap shows between them.
            m.Paint("#6E8A45").Lathe([(0.02f, 0.22f), (0.055f, 0.32f), (0.055f, 0.36f), (0, 0.52f)]);
        }
    });

    static readonly Mesh Pineapple = MeshBuilder.Make(m =>
    {
        m.Paint("#5E8038").Ellipsoid(Vector3.Zero, new(0.07f, 0.09f, 0.07f));
        m.Paint("#B8C2CF").Cylinder(new(0, 0.07f, 0), new(0, 0.12f, 0), 0.025f, sides: 6);
        m.Beam(new(0.01f, 0.12f, 0), new(0.085f, 0.01f, 0), new(0.025f, 0.008f));
    });

    static readonly Mesh Cartridge = MeshBuilder.Make(m =>
        m.Paint(Brass, glow: 0.35f).Lathe([(0.006f, -0.016f), (0.006f, 0.008f), (0.004f, 0.012f), (0.004f, 0.018f)], 6)
    );

    /// <summary>
    /// Runs from -0.024 to 0.024, so it turns about its middle. The brass base ends at -0.012,
    /// where the red case begins.
    /// </summary>
    static readonly Mesh Hull = MeshBuilder.Make(m =>
    {
        m.Paint(Brass, glow: 0.35f).Lathe([(0.011f, -0.024f), (0.011f, -0.012f)], 6);
        m.Paint("#D9362F", glow: 0.2f).Lathe([(0.01f, -0.012f), (0.01f, 0.024f)], 6);
    });

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("fx/bullet", () => OwnBullet(Tracer(width: 0.05f, seconds: 0.1f)));
        catalog.AddTemplate("fx/pellet", () => OwnBullet(Tracer(width: 0.03f, seconds: 0.06f)));
        // The slug joins the line of sight after 3 m, against 9 m for a tracer, because FromMuzzle
        // shrinks the offset in step with the distance flown: after 1 m, two thirds of it is left
        // here and eight ninths on a tracer.
        catalog.AddTemplate("fx/sniperBullet", () => OwnBullet(new FromMuzzle(3).With(new Model(Slug), Vapour())));
        catalog.AddTemplate("fx/enemyBullet", () => EnemyBullet("#FF4A26", size: 0.04f));
        catalog.AddTemplate("fx/robotBullet", () => EnemyBullet("#25C8FF", size: 0.05f));
        catalog.AddTemplate("fx/robotBulletEnraged", () => EnemyBullet("#FF2EC4", size: 0.07f));
        catalog.AddTemplate("fx/rocket", Rocket);
        catalog.AddTemplate("fx/grenade", Grenade);
        catalog.AddTemplate("fx/casing", () => Casing(Cartridge));
        catalog.AddTemplate("fx/casingShell", () => Casing(Hull));
        catalog.AddTemplate("fx/casingLarge", () => Casing(Cartridge).Scaled(1.5f));
    }

    /// <summary>
    /// The layer is what tells the soldier's bullets from the enemies'. The look must be a child:
    /// FromMuzzle reads its node's parent to learn where the bullet is, and would have nothing to
    /// follow on a root node.
    /// </summary>
    static Node Bullet(int layer, Node look) =>
        new BulletScript
        {
            defalutID = 0,
            bloodID = 1,
            glassID = 2,
        }
            .With(new Projectile())
            .OnLayer(layer)
            .Containing(look);

    static Node OwnBullet(Node look) => Bullet(Layers.PlayerBullet, look);

    /// <summary>
    /// Seen from just behind the gun, a streak runs nearly along the line of sight: it has to be long and bright to be
    /// seen at all. It is widest at the bullet, where it is far off, and stays thinner there than a head.
    /// </summary>
    static Node Tracer(float width, float seconds) =>
        new FromMuzzle(9).With(
            new Trail
            {
                Width = width,
                Seconds = seconds,
                Glow = 0.75f,
                Taper = [2, 0.7f, 0.4f],
                Colors = ["#FFFFF0", "#FFE27A", "#FFB03AB0", "#FF8A2A00"],
            }
        );

    /// <summary>
    /// Tapers the other way from Tracer: narrow at the slug and spreading behind it, from 0.012 to
    /// 0.06 wide, while it fades out.
    /// </summary>
    static Trail Vapour() =>
        new()
        {
            Width = 0.02f,
            Seconds = 0.08f,
            Taper = [0.6f, 3],
            Colors = ["#FFFFFFC0", "#CFE8FF00"],
        };

    /// <summary>Seen nearly head-on, so it needs a body as well as a tail.</summary>
    static Node EnemyBullet(Color color, float size)
    {
        // Kept in a variable because FadesNearEye needs the same trail to set its opacity.
        var streak = new Trail
        {
            Width = size * 2,
            Seconds = 0.09f,
            Glow = 0.2f,
            Colors = [color, color.WithAlpha(0)],
        };
        var body = new Model(Bolt) { Tint = color.Mix("#FFF6D8", 0.7f), Haze = 0 }.Scaled(size * 0.7f);
        // The body is a child of the streak's node, so FadesNearEye can switch it off alone while
        // its own node stays active. At 2.1 m from the eye the streak is at half opacity; at 1.2 m
        // both are gone.
        return Bullet(Layers.EnemyBullet, streak.With(new FadesNearEye(streak, body)).Containing(body));
    }

    /// <summary>
    /// Does not use Bullet, since rocketShell takes the place of BulletScript, so the projectile
    /// and the layer are set here again. The exhaust hangs under FromMuzzle with the warhead, and
    /// so shares its shift from the gun to the line of sight.
    /// </summary>
    static Node Rocket() =>
        new rocketShell
        {
            explosionPrefab = "fx/explosion",
            destroyDelay = 2.5f,
            radius = 4.5f,
        }
            .With(new Projectile())
            .OnLayer(Layers.PlayerBullet)
            .Containing(
                new FromMuzzle(10)
                    .With(new Model(Warhead))
                    .Containing(
                        new Node("Exhaust")
                            .At(0, 0, -0.4f)
                            .With(
                                new Trail
                                {
                                    Width = 0.16f,
                                    Seconds = 0.4f,
                                    Glow = 0,
                                    Taper = [0.7f, 2],
                                    Colors = ["#FFFFFFB0", "#C8CCD400"],
                                },
                                new Particles
                                {
                                    Rate = 90,
                                    Attached = true,
                                    Shape = ParticleShape.Star,
                                    Size = (0.3f, 0.45f),
                                    Life = 0.04f,
                                    Glow = 0.6f,
                                    Colors = ["#FFF3B0", "#FF8A2A"],
                                }
                            )
                    )
            );

    /// <summary>
    /// Thrown as a rigid body that bounces, not as a Projectile. Its power is worked out when the
    /// grenade is built, from the level's strength at that moment: an enemy life of 200 gives 250.
    /// The level must therefore be settled before one is made.
    /// </summary>
    static Node Grenade()
    {
        var grenade = new GrenadeScript
        {
            grenadeTimer = 1.25f,
            explosionPrefab = "fx/explosion",
            radius = 14,
            power = GrenadeLives * mapData.LevelStrength.life,
            minimumForce = 500,
            maximumForce = 560,
            impactSound = new AudioSource { Clip = "sound/grenadeBounce" },
        };
        // The script plays its bounce through impactSound, so the very same AudioSource must also
        // be added to the node.
        return grenade
            .OnLayer(Layers.Debris)
            .With(
                grenade.impactSound,
                new SphereCollider(0.08f),
                new RigidBody
                {
                    Bounce = 0.25f,
                    Friction = 1,
                    SpinDrag = 0.2f,
                },
                new Model(Pineapple),
                new Trail
                {
                    Width = 0.07f,
                    Seconds = 0.35f,
                    Glow = 0,
                    Colors = ["#FFFFFF90", "#FFFFFF00"],
                }
            );
    }

    /// <summary>It has no collider: it is out of the picture long before it lands.</summary>
    static Node Casing(Mesh mesh)
    {
        // The script pushes the body through rg, so the RigidBody made here is also the one added
        // to the node below.
        var casing = new CasingScript
        {
            minimumXForce = 25,
            maximumXForce = 45,
            minimumYForce = 70,
            maximumYForce = 105,
            minimumZForce = 10,
            maximumZForce = 35,
            despawnTime = 0.9f,
            speed = 900,
            casingSounds = ["sound/casing1", "sound/casing2", "sound/casing3"],
            rg = new RigidBody(),
        };
        // InFirstPerson puts the casing with the soldier's own view, which the bullet camera
        // leaves out through ShowsFirstPerson.
        return casing.With(casing.rg, new Model(mesh)).OnLayer(Layers.Debris).InFirstPerson();
    }
}
