/*
 * Builds one scene by hand, with no game running, that sets the renderer's kinds of drawing next
 * to each other. `TestCard` aims the camera and fills the stage from four builders: ground, plain
 * models, a jointed arm and moving effects. It adds a canvas showing a second, separately filmed
 * arm, then lets a moment pass so that whatever moves is caught on its way. It never snaps, so the
 * studio takes the single picture once it returns.
 */
namespace Coverline.Playtest;

/// <summary>A test card: each thing that the renderer can draw, side by side.</summary>
sealed class RendererShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("renderer/test-card", TestCard)];

    /// <summary>
    /// One mesh, built once and used by every crate; tint, flash, blend and scale are set on each
    /// `Model`, so they don't spread to the others.
    /// </summary>
    static Mesh Crate { get; } = MeshBuilder.Make(m => m.Paint("#C98A4B").Block(default, Vector3.One, bevel: 0.06f));

    static void TestCard(Studio studio)
    {
        var camera = studio.Look(from: new(0, 1.65f, 0), at: new(0, 1.2f, 10));
        // A child of the camera, so its position is relative to the view.
        camera.Containing(
            new Model(Crate) { Tint = "#8FA8FF" }
                .Scaled(0.08f, 0.08f, 12)
                .At(0.2f, -0.3f, 6.3f)
                .InFirstPerson()
        );
        studio.Stage.Add(new Node().Containing(Ground(), Models(), Arm().At(1.6f, 0, 12), Effects()));
        studio.Stage.Add(Inset());
        // The tracer needs 0.5 seconds for its path, so after 0.3 it is still in flight with its
        // trail behind it. A wait past 0.5 would find it arrived.
        studio.Stage.Wait(0.3f);
    }

    static Node Inset()
    {
        // The inset films its own arm: the camera's subject and the node put in the view must be
        // the same one.
        var subject = Arm();
        var camera = new Camera { Subject = subject }.At(0, 1.3f, -3);
        return new Canvas().Containing(
            new Image { Color = "#182848C0" }
                .Sized(260, 300)
                .Anchored(Anchor.BottomLeft, 150, 170)
                .Containing(
                    new SceneView(camera).Sized(240, 280).Containing(camera, subject),
                    new Label("In a screen") { FontSize = 30, Outline = 3 }
                        .Sized(240, 40)
                        .At(0, -110)
                )
        );
    }

    /// <summary>
    /// Odd blocks stand at x = 8 and even ones at -8, each 18 further off and 3 taller: the third
    /// is at (8, 0, 54) and 9 high.
    /// </summary>
    static Node Ground() =>
        new Model(MeshBuilder.Make(m => m.Paint("#B9AA98").Box(new(0, -0.5f, 0), new(600, 1, 600)))).Containing(
            Enumerable.Range(1, 8).Select(i => new Model(Crate).Scaled(4, 3 * i, 4).At(i % 2 * 16 - 8, 0, 18 * i).Node)
        );

    static Node Models() =>
        new Node().Containing(
            new Model(Crate).With(new BlobShadow(1)).At(-1.4f, 0, 7).Turned(0, 30, 0),
            new Model(Crate) { Flash = "#FFFFFF99" }.At(-2.2f, 0, 11),
            new Model(Crate) { Tint = "#7FE0FF80" }
                .At(0.1f, 0, 9)
                .Scaled(-1, 1, 1),
            new Model(Crate) { Blend = Blend.Additive }.At(1.5f, 0, 7),
            new PointLight { Color = "#FF4020", Intensity = 2 }.At(-0.5f, 0.6f, 6)
        );

    static Node Arm()
    {
        // This height must match the y of 1.5 where the two limbs meet in the mesh, or the bend
        // comes away from the joint.
        var elbow = new Node().At(0, 1.5f);
        var shoulder = new Node().Containing(elbow);
        var mesh = MeshBuilder.Make(m =>
        {
            m.Paint("#D62F3A").OnBone(0).Limb(default, new(0, 1.5f, 0), 0.3f, 0.2f);
            m.Paint("#5CC2FF", glow: 1).OnBone(1).Limb(new(0, 1.5f, 0), new(0, 2.7f, 0), 0.2f, 0.1f);
        });
        // The order of the nodes gives the bone numbers: shoulder is 0, elbow is 1. Binding comes
        // before the elbow turns, so the mesh is bound straight and the turn bends it.
        shoulder.With(new JointedModel(mesh, shoulder, elbow).BoundInPlace(shoulder), new BlobShadow());
        elbow.Turned(0, 0, 50);
        return shoulder;
    }

    static Node Effects()
    {
        var tracer = new Trail { Seconds = 0.2f }.At(2, 2, 4);
        tracer.Node.MoveTo(new(-2, 3, 14), 0.5f);
        // Samples fill rows of four, downwards; `i / 4` is whole-number division, so the sixth
        // shape (i = 5) lands at x = -0.6, y = 4.2.
        return new Node().Containing([
            tracer,
            new Line { To = new(2, -1.5f, -10) }.At(-2.2f, 2.5f, 11),
            .. Enum.GetValues<ParticleShape>()
                .Select((shape, i) => Sample(shape).At(i % 4 * 1.2f - 1.8f, 5.4f - i / 4 * 1.2f, 10)),
        ]);
    }

    static Node Sample(ParticleShape shape) =>
        new Particles
        {
            Burst = 1,
            Shape = shape,
            Size = 1,
            Colors = ["#FFD54A"],
        };
}
