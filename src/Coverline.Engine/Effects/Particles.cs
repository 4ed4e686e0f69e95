/*
 * Simulates a list of short-lived particles and adds their shapes to the pass's effect batch. Once
 * a frame AfterAnimation calls Advance, which moves and ages the living, then works out how many
 * are due and has Emit add them. Positions and velocities are in the world, or in the node's space
 * when Attached, so spawning, gravity, bounds and drawing must all agree on which. Disabling
 * clears the list and the timing, so the next enabling starts afresh.
 */
using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>Gives off small shapes that fly, grow and fade: flashes, sparks, smoke, debris and weather.</summary>
public sealed partial class Particles : Drawable
{
    const float PrewarmStep = 0.05f;
    const float FlutterRate = 1.7f;

    readonly List<Particle> alive = [];
    float? largestGrowth;
    float clock;
    /// <summary>
    /// The fraction of a particle carried from step to step. At a Rate of 30 and steps of 0.05 s,
    /// 1.5 is added each time, so 1 comes out, then 2.
    /// </summary>
    float owed;
    bool hasBegun;

    public int Count => alive.Count;

    internal override Ball Extent
    {
        get
        {
            if (alive.Count == 0)
                return default;

            var bounds = new Bounds(alive[0].Position, alive[0].Position);
            foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
                bounds = bounds.Including(particle.Position);
            // The bounds hold only centres, so they are widened by the largest size. With Size.Max
            // 0.2, a Growth peak of 3 and no Stretch that adds 0.6, while Draw reaches out 0.3.
            var largest = alive[0].Scale * (Size.Max * (largestGrowth ??= Growth.Max()) + Stretch * Speed.Max);
            var ball = new Ball(bounds.Center, bounds.Radius + largest);
            return Attached ? ball.Through(Node.WorldMatrix) : ball;
        }
    }

    /// <summary>Gives off some right now.</summary>
    public void Emit(int count = 1)
    {
        if (!IsRunning)
            return;

        var random = Visuals.Current.Random;
        // Attached particles are born with a Scale of 1 and get the node's scale in Draw; the
        // others keep the node's scale from their birth.
        var toWorld = Attached ? Matrix4x4.Identity : Node.WorldMatrix;
        if (AroundCamera && Camera.Main is { } camera)
            toWorld.Translation = Node.LocalPosition + camera.Node.Position;
        for (var i = 0; i < count; i++)
            alive.Add(Spawn(random, toWorld));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        alive.Clear();
        (clock, owed, hasBegun) = (0, 0, false);
    }

    /// <summary>Late in the frame, so that a pooled effect bursts where it was put and not where it last was.</summary>
    protected override void AfterAnimation()
    {
        if (Prewarmed && !hasBegun)
        {
            // One longest life is enough, as anything born earlier would be dead by now. A
            // Life.Max of 2 takes about 40 steps.
            for (var warmed = 0f; warmed < Life.Max; warmed += PrewarmStep)
                Advance(PrewarmStep);
        }
        Advance(Time.Delta);
    }

    internal override void Draw(DrawPass pass)
    {
        var effects = pass.Effects;
        var toWorld = Attached ? Node.WorldMatrix : Matrix4x4.Identity;
        var scale = toWorld.X.Length();
        var plane = Flat ? Node.Rotation * Quaternion.Facing(Direction) : default;
        var (right, up) = Flat ? (plane * Vector3.Right, plane * Vector3.Up) : (effects.Right, effects.Up);

        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            var share = particle.Age / particle.Life;
            var center = Vector3.Transform(particle.Position, toWorld);
            var radius = particle.Size * particle.Scale * scale * Growth.At(share) / 2;
            var color = Colors.At(share).Shade(particle.Shade);
            if (Stretch > 0)
            {
                // Half the streak lies on each side of the centre, with the radius added at both
                // tips. At 10 m/s and a Stretch of 0.1 it is 1 m long plus its width.
                var way = Vector3.TransformNormal(particle.Velocity, toWorld) * Stretch / 2;
                var across = Vector3.Cross(way, center - effects.Eye).Normalized;
                effects.AddShape(Shape, center, across * radius, way + way.Normalized * radius, color, Glow);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(particle.Angle + particle.Spin * particle.Age);
                var (x, y) = (right * cos + up * sin, up * cos - right * sin);
                effects.AddShape(Shape, center, x * radius, y * radius, color, Glow);
            }
        }
    }

    void Advance(float seconds)
    {
        // Moving comes first, so that particles emitted below don't age in the step that made
        // them.
        Move(seconds);
        clock += seconds;
        if (clock < Delay)
            return;

        var due = hasBegun ? 0 : Burst;
        hasBegun = true;
        if (clock - Delay <= Duration)
            owed += Rate * seconds;
        due += (int)owed;
        owed %= 1;
        if (due > 0)
            Emit(due);
    }

    void Move(float seconds)
    {
        if (alive.Count == 0)
            return;

        var fall = Vector3.Up * (-Gravity * seconds);
        // Velocities are in the node's axes here, so the world's down is turned into them.
        if (Attached)
            fall = Quaternion.Conjugate(Node.Rotation) * fall;
        var keptSpeed = MathF.Exp(-Drag * seconds);

        // Survivors are packed to the front in order. The write index never passes the read index,
        // so nothing unread is overwritten. Adding to the list inside this loop could leave the
        // span on an old array.
        var particles = CollectionsMarshal.AsSpan(alive);
        var kept = 0;
        // Prewarmed ones must fly even in their birth frame, because all the warming steps run
        // within a single frame.
        foreach (ref var particle in particles)
        {
            // One that a rule emitted earlier in this frame is drawn once before it ages.
            if (particle.BirthFrame != Time.Frame || Prewarmed)
                Fly(ref particle, seconds, fall, keptSpeed);
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }
        CollectionsMarshal.SetCount(alive, kept);
    }

    void Fly(ref Particle particle, float seconds, Vector3 fall, float keptSpeed)
    {
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity + fall * particle.Scale) * keptSpeed;
        particle.Position += particle.Velocity * seconds;
        if (Flutter > 0)
        {
            // Moves the position and not the velocity, so drag doesn't damp it. The random Angle
            // keeps particles from swaying in step.
            var (sin, cos) = MathF.SinCos(particle.Angle + particle.Age * FlutterRate);
            particle.Position += new Vector3(sin, 0, cos) * (Flutter * seconds);
        }
    }

    Particle Spawn(Random random, in Matrix4x4 toWorld)
    {
        var place = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        return new()
        {
            Position = Vector3.Transform(place * Volume, toWorld),
            Velocity = Vector3.TransformNormal(Heading(random) * Speed.Pick(random), toWorld),
            Scale = toWorld.X.Length(),
            Life = Life.Pick(random),
            Size = Size.Pick(random),
            Shade = Shade.Pick(random),
            Angle = random.NextSingle() * MathF.Tau,
            Spin = Space.Radians(Spin.Pick(random)),
            BirthFrame = Time.Frame,
        };
    }

    /// <summary>Evenly spread over the cone.</summary>
    Vector3 Heading(Random random)
    {
        // An even pick of the cosine spreads headings evenly over the sphere's surface; an even
        // pick of the angle would crowd them round the axis. A Cone of 90 gives 1 to 0, a half
        // sphere.
        var ahead = float.Lerp(1, MathF.Cos(Space.Radians(Cone)), random.NextSingle());
        var aside = MathF.Sqrt(Math.Max(1 - ahead * ahead, 0));
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return Quaternion.Facing(Direction) * new Vector3(cos * aside, sin * aside, ahead);
    }

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;

        /// <summary>Of the node at its birth, so that a scaled effect is the same effect, larger.</summary>
        public float Scale;
        public float Age;
        public float Life;
        public float Size;
        public float Shade;
        public float Angle;
        public float Spin;
        public long BirthFrame;
    }
}
