/*
 * Builds the particle bursts, with their sound and light, that mark a bullet's hit, a death, a
 * blast and an enraged enemy. AddTo registers factories under "fx/" keys, so the nodes and
 * emitters are made only when a factory runs. Flash, Sparks, Dust and Bits each make one emitter
 * from a few numbers, and the effects are put together from them. An effect has to outlast its
 * longest particle: Impact sets that time as despawnTimer, while the explosion is ended by the
 * last event of BlastClip. The clips are static and shared, so their handlers work on the node
 * handed to them and keep no state of their own.
 */
namespace Coverline.Content;

/// <summary>Impacts, explosions and the enraged mark. Each faces along the normal of the surface that it bursts on.</summary>
static class Bursts
{
    const float BlastShake = 0.14f;

    /// <summary>
    /// Read by Sparks alone, so a change here shows in the plain hit, the flesh hit and the
    /// explosion together.
    /// </summary>
    static readonly Color[] SparkColors = ["#FFFBE0", "#FFC53A", "#FF7A1F"];

    /// <summary>
    /// The light falls from 3 to nothing in 0.35 s, but the node has to stay until its smoke is
    /// gone: that starts at 0.22 s and lives up to 1.4 s, so it ends by 1.62 s, inside the 2 s
    /// here. Lengthen the smoke and this must grow too. The handlers look up PointLight and
    /// aniPlaySound on the node, so whatever plays this clip must carry both. With no battle or no
    /// player the shake is skipped.
    /// </summary>
    static readonly Clip BlastClip = new Clip("blast", 2)
        .Drive("", (node, glow) => node.Get<PointLight>().Intensity = glow, (0, 3), (0.35f, 0))
        .Event(0, node => node.Get<aniPlaySound>().PlayClip(0))
        .Event(0, _ => GameSet.instance.gameManager?.player?.CameraShake(BlastShake))
        .Event(2, node => node.Destroy());

    /// <summary>
    /// Exists only to start the sound at time 0. It does not remove the node, which is left to the
    /// despawnTimer that Glass passes to Impact.
    /// </summary>
    static readonly Clip ShatterClip = new Clip("shatter", 0.1f).Event(0, node => node.Get<aniPlaySound>().PlayClip(0));

    public static void AddTo(Catalog catalog)
    {
        // The 0.7 s covers Dust, the slowest part here, which lives up to 0.6 s.
        catalog.AddTemplate(
            "fx/impact",
            () => Impact(0.7f, Flash(0.35f, "#FFF3B0"), Sparks(5), Dust(), Bits(4, "#7D7468", 0.06f))
        );
        // No dust here, so 0.6 s is enough: Bits last 0.55 s at most.
        catalog.AddTemplate(
            "fx/impactFlesh",
            () => Impact(0.6f, Flash(0.6f, "#FFFFFF"), Sparks(6), Bits(7, "#E8362F", 0.09f))
        );
        catalog.AddTemplate("fx/impactGlass", Glass);
        // Not an Impact: zombieDieEff stands where ImpactScript would, so no despawnTimer is set
        // for this one.
        catalog.AddTemplate("fx/zombieDie", () => new zombieDieEff().With(Bits(16, "#8FD14A", 0.14f), Dust()));
        catalog.AddTemplate("fx/explosion", Explosion);
        catalog.AddTemplate("fx/enraged", Enraged);
    }

    /// <summary>A burst where a bullet strikes, which goes back to its pool after <paramref name="seconds"/>.</summary>
    static Node Impact(float seconds, params ReadOnlySpan<Component> parts) =>
        new ImpactScript { despawnTimer = seconds }.With(parts);

    /// <summary>
    /// The size varies by a fifth either way: 0.35 gives 0.28 to 0.42, and the explosion's 5 gives
    /// 4 to 6. Only the first colour is the caller's; the second is the same amber for each flash.
    /// </summary>
    static Particles Flash(float size, Color color) =>
        new()
        {
            Burst = 1,
            Shape = ParticleShape.Star,
            Size = (size * 0.8f, size * 1.2f),
            Life = 0.08f,
            Speed = 2,
            Cone = 0,
            Growth = [0.8f, 1.2f],
            Glow = 0.4f,
            Colors = [color, "#FFC53A"],
        };

    /// <summary>
    /// Life and size follow from the speed, so that one number scales the whole shower. At the
    /// usual 7, sparks leave at 3.5 to 7, live 0.14 to 0.32 s and are about 0.044 wide; at the
    /// explosion's 18 they live 0.36 to 0.82 s and are about 0.11 wide.
    /// </summary>
    static Particles Sparks(int count, float speed = 7) =>
        new()
        {
            Burst = count,
            Shape = ParticleShape.Spark,
            Cone = 80,
            Speed = (speed / 2, speed),
            Gravity = 12,
            Life = (speed / 50, speed / 22),
            Size = speed / 160,
            Stretch = 0.035f,
            Glow = 0.4f,
            Colors = SparkColors,
        };

    /// <summary>
    /// Gravity is negative, so the dust drifts up while the sparks and bits around it fall. The
    /// second colour is the first with no alpha, which lets it thin out without a change of hue.
    /// </summary>
    static Particles Dust() =>
        new()
        {
            Burst = 2,
            Cone = 35,
            Speed = (0.5f, 1.4f),
            Drag = 4,
            Gravity = -0.4f,
            Life = (0.4f, 0.6f),
            Size = (0.18f, 0.28f),
            Growth = [0.6f, 1.5f, 1.9f],
            Colors = ["#E6DAC6B0", "#E6DAC600"],
        };

    /// <summary>
    /// Pieces come out at 0.6 to 1.3 times the given size: 0.14 gives 0.084 to 0.182. There is only
    /// one colour, so Shade is what makes them differ from one another.
    /// </summary>
    static Particles Bits(int count, Color color, float size) =>
        new()
        {
            Burst = count,
            Shape = ParticleShape.Shard,
            Cone = 70,
            Speed = (1.5f, 4),
            Gravity = 11,
            Life = (0.35f, 0.55f),
            Size = (size * 0.6f, size * 1.3f),
            Spin = (-600, 600),
            Shade = (0.75f, 1.1f),
            Growth = [1, 1, 0.3f],
            Colors = [color],
        };

    /// <summary>
    /// The shards start spread over a flat square, 1.1 by 1.1 with no depth, as a pane would break,
    /// and not from a single point. The slowest live for 1 s, within the 1.2 s given to Impact.
    /// </summary>
    static Node Glass() =>
        Impact(
            1.2f,
            new aniPlaySound { allClip = ["sound/glass"] },
            new Animation(ShatterClip) { PlaysWhenShown = true },
            Flash(0.5f, "#E8FAFF"),
            new Particles
            {
                Burst = 36,
                Shape = ParticleShape.Shard,
                Volume = new(1.1f, 1.1f, 0),
                Speed = (0.4f, 2.2f),
                Gravity = 9,
                Life = (0.6f, 1),
                Size = (0.08f, 0.3f),
                Spin = (-400, 400),
                Shade = (0.85f, 1.15f),
                Glow = 0.2f,
                Colors = ["#CFF2FFD8", "#9FD8F0B0"],
            }
        );

    /// <summary>
    /// The flash, ring, fire and sparks burst at once; the smoke waits 0.22 s, so that it takes
    /// over as the fire, which lives 0.3 to 0.6 s, burns out. The light has no intensity here
    /// because BlastClip drives it, and the same clip destroys the node.
    /// </summary>
    static Node Explosion() =>
        new Node("Explosion").With(
            new aniPlaySound { allClip = ["sound/explosion"] },
            new PointLight { Range = 12, Color = "#FFA040" },
            new Animation(BlastClip) { PlaysWhenShown = true },
            new Particles
            {
                Burst = 1,
                Shape = ParticleShape.Ring,
                Flat = true,
                Speed = 0.4f,
                Cone = 0,
                Size = 9,
                Life = 0.35f,
                Growth = [0.1f, 0.75f, 1],
                Glow = 0.4f,
                Colors = ["#FFF0C8", "#FFD08000"],
            },
            new Particles
            {
                Burst = 9,
                Delay = 0.22f,
                Shape = ParticleShape.Puff,
                Cone = 75,
                Speed = (2, 6),
                Drag = 3.5f,
                Gravity = -2.5f,
                Life = (0.8f, 1.4f),
                Size = (1.1f, 1.8f),
                Growth = [0.4f, 1, 1.1f, 0.9f],
                Shade = (0.7f, 1.2f),
                Colors = ["#5A4A44", "#6A6670D0", "#8A889000"],
            },
            new Particles
            {
                Burst = 14,
                Shape = ParticleShape.Puff,
                Cone = 85,
                Speed = (3, 11),
                Drag = 6,
                Gravity = -4,
                Life = (0.3f, 0.6f),
                Size = (1, 1.9f),
                Growth = [0.5f, 1.1f, 1, 0.2f],
                Glow = 0.15f,
                Colors = ["#FFFBD8", "#FFD23A", "#FF7A1F", "#C8321F"],
            },
            Flash(5, "#FFFFFF"),
            Sparks(22, speed: 18)
        );

    /// <summary>
    /// Flames that lick up the body and a red halo that keeps beating round it, wide enough to show past its edges
    /// against a bright sky. Its node hangs a metre below the life bar; the body's own red pulse is the enemy's.
    /// </summary>
    static Node Enraged() =>
        new Node("Enraged").With(
            new Particles
            {
                Burst = 1,
                Rate = 2,
                Attached = true,
                Shape = ParticleShape.Ring,
                Cone = 0,
                Size = 3.4f,
                Life = 0.5f,
                Growth = [0.35f, 1],
                Glow = 0.1f,
                Colors = ["#FF3A1F", "#FF3A1FC0", "#FF2A2A00"],
            },
            new Particles
            {
                Rate = 44,
                Attached = true,
                Shape = ParticleShape.Puff,
                Volume = new(1.5f, 1.8f, 0.9f),
                Direction = Vector3.Up,
                Cone = 10,
                Speed = (1.4f, 2.6f),
                Gravity = -1.5f,
                Life = (0.35f, 0.55f),
                Size = (0.22f, 0.4f),
                Growth = [0.7f, 1, 0.25f],
                Glow = 0.25f,
                Colors = ["#FFD23A", "#FF6A1F", "#E01F2F00"],
            },
            new Particles
            {
                Rate = 26,
                Shape = ParticleShape.Spark,
                Volume = new(1.2f, 1.4f, 0.8f),
                Direction = Vector3.Up,
                Cone = 8,
                Speed = (1.2f, 2.2f),
                Life = (0.3f, 0.5f),
                Size = (0.1f, 0.18f),
                Stretch = 0.16f,
                Growth = [0.4f, 1, 0.2f],
                Glow = 0.3f,
                Colors = ["#FFD23A", "#FF5A1F", "#E01F2F80"],
            }
        );
}
