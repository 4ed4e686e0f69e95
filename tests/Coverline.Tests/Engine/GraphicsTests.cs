/*
 * Checks cameras, models and effects by the numbers they yield, without drawing a pixel. The tests
 * build a small world, tick it where time matters, and capture a camera into the one CameraFrame
 * that they share. They then read the frame's matrix, draws or vertices, or ask the components
 * themselves.
 */
namespace Coverline.Tests;

public sealed class GraphicsTests
{
    static readonly Mesh Cube = MeshBuilder.Make(m => m.Box(default, Vector3.One));

    readonly TestWorld world = new();
    readonly CameraFrame frame = new();

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(540, 1170)]
    public void ProjectionGoesBothWaysAgreesWithThePictureAndKeepsItsWidth(int width, int height)
    {
        world.World.Viewport.Fit(width, height);
        var camera = world.Add(new Camera().At(3, 2, 1).Turned(10, 90, 0));
        var point = camera.Node.ToWorld(new(1, 2, 10));

        var seen = camera.ToViewport(point);
        frame.Capture(camera, (float)width / height);
        var drawn = Vector4.Transform(point, frame.Scene.ViewProjection);

        Assert.Equal((0.654, 10), (Math.Round(seen.X, 3), Math.Round(seen.Z, 3)));
        // Clip space runs from -1 to 1 and the viewport from 0 to 1, so 0.654 matches about 0.308
        // in the clip space. It is the same for both window shapes, because the width of the view
        // is kept.
        Assert.Equal(seen.X, drawn.X / drawn.W / 2 + 0.5f, 0.001f);
        Assert.Equal(seen.Y, drawn.Y / drawn.W / 2 + 0.5f, 0.001f);
        Assert.Equal(0, Vector3.Distance(point, camera.FromScreen(camera.ToScreen(point))), 0.001f);
    }

    [Fact]
    public void EachCameraSeesOnlyItsOwnLayersAndAHigherOneTakesOver()
    {
        var (crate, gun, figure) = (new Model(Cube), new Model(Cube), new Model(Cube));
        world.Add(new Node().At(0, 0, 5).Containing(crate, new Node().InFirstPerson().Containing(gun), figure));
        world.Add(new Model(Cube).At(0, 0, -5));
        var eyes = world.Add(new Camera());
        var bulletCamera = world.Add(new Camera { Priority = 1, ShowsFirstPerson = false });
        var inset = world.Add(new Camera { Subject = figure, Priority = 2 });

        // The figure is missing, since it is the subject of another camera, and so is the model
        // behind the eyes.
        Assert.Equal([crate, gun], SeenBy(eyes));
        Assert.Equal([crate], SeenBy(bulletCamera));
        Assert.Equal([figure], SeenBy(inset));
        // The inset has the higher priority, but a camera with a subject of its own does not
        // become the main one.
        Assert.Same(bulletCamera, Camera.Main);
        bulletCamera.Node.Destroy();
        world.Tick();
        Assert.Same(eyes, Camera.Main);
    }

    [Fact]
    public void AJointedModelIsInViewWhereItsBonesAre()
    {
        var bone = new Node();
        var body = world.Add(new JointedModel(Cube, bone).Containing(bone).At(20, 0, 10));
        world.Add(new Camera());
        Assert.False(body.IsInView);

        // Only the bone moves into view; the body's own node stays at 20, far outside it.
        bone.Position = new(0, 0, 10);
        Assert.True(body.IsInView);
    }

    [Fact]
    public void APooledEffectStartsAfreshWhereItIsPut()
    {
        var camera = world.Add(new Camera());
        var (sparks, tracer) = (new Particles { Burst = 5, Life = 0.5f }, new Trail());
        var effect = world.Add(new Node().With(sparks, tracer).At(-2, 0, 10));
        world.Tick(3);

        effect.Active = false;
        effect.Active = true;
        // Moved only after it is switched on again, so a burst or trail that started at once would
        // start at the old place.
        effect.Position = new(2, 0, 10);
        world.Tick(3);
        frame.Capture(camera, 1);

        // Ten would mean that the first burst had outlived the restart.
        Assert.Equal(5, sparks.Count);
        Assert.All(frame.Scene.Effects.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.X, 1.5f, 2.5f));
        world.Wait(0.6f);
        Assert.Equal(0, sparks.Count);
    }

    [Fact]
    public void AFlashShorterThanAFrameIsStillSeenOnce()
    {
        var flash = world.Add(new Particles { Life = 0.01f });
        flash.AfterFrames(2, () => flash.Emit());

        // Ageing the particle by a whole frame before it could be seen would keep the count at 0,
        // and this wait would fail.
        world.WaitUntil(() => flash.Count == 1, patience: 0.1f);
        world.Tick();
        Assert.Equal(0, flash.Count);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var camera = world.Add(new Camera().With(new PointLight()));
        var rain = new Particles
        {
            Rate = 120,
            Speed = 2,
            Stretch = 0.1f,
        };
        world.Add(new Model(Cube).With(rain, new Trail(), new Line(), new BlobShadow()).At(0, 0, 8));
        // Gives the rain, trail and buffers time to reach their full size, so that growth is not
        // measured.
        RunFrames(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void RunFrames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                world.Tick();
                frame.Capture(camera, 1);
            }
        }
    }

    Model[] SeenBy(Camera camera)
    {
        frame.Capture(camera, 1);
        // The scene's draws come before the first-person ones, which sets the order the tests
        // expect. The models are copied out, so the result does not depend on the shared frame's
        // next capture.
        ModelDraw[] draws = [.. frame.Scene.Solid, .. frame.FirstPerson.Solid];
        return [.. draws.Select(draw => draw.Model)];
    }
}
