using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using Coverline.Desktop;

namespace Coverline.Tests;

/// <summary>The real window, renderer and loop, round a small world of their own.</summary>
[Collection(InProcess)]
public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>The tests that open windows of the test process's own take turns: windows are not for two threads.</summary>
    public const string InProcess = "windows in this process";

    const int ButtonSize = 64;

    readonly ConcurrentQueue<string> heard = [];

    [DisplayFact]
    public void NoInstantClickIsLostAtAnySize() =>
        WhilePlaying(
            (world, window) =>
            {
                foreach (var (width, height) in new[] { (540, 960), (200, 500), (1200, 640) })
                {
                    display.Do($"windowsize {window} {width} {height} windowmove {window} 0 0");
                    VirtualDisplay.WaitUntil(() => world.Viewport.Height == height, "the new size");

                    var (topLeft, bottomRight) = Corners(width, height);
                    Click(window, topLeft, "top left");
                    Click(window, bottomRight, "bottom right");
                }
            }
        );

    [DisplayFact]
    public void NoFramesRunWhileThePlayerIsAwayAndLeavingIsToldOnce()
    {
        WhilePlaying(
            (world, window) =>
            {
                var desktop = display.Do("search --maxdepth 0 --name ^");

                // A window that has only just opened holds no focus to lose until it is touched; the return that the
                // touch may tell is passed over.
                display.Do($"mousemove --window {window} 30 300 click 1");
                display.Do($"windowfocus {desktop}");
                VirtualDisplay.WaitUntil(() => heard.TryDequeue(out var told) && told == "left", "left");
                var frame = world.Time.Frame;
                Thread.Sleep(300);
                Assert.Equal(frame, world.Time.Frame);

                Focus(window, "back");
                VirtualDisplay.WaitUntil(() => world.Time.Frame > frame, "frames to run again");
                Focus(desktop, "left");
            }
        );
        Assert.Empty(heard);
    }

    /// <summary>
    /// A screen that takes only taps takes one made while the game stood still, and no hold made then: the window reads
    /// all of either at once afterwards, and only the times that the system gave the press and the release tell them
    /// apart. A tap elsewhere, once the game goes on, shows what the first was taken for.
    /// </summary>
    [DisplayFact]
    public void ATapMadeWhileTheGameStallsIsATapAndAHoldIsNot()
    {
        const float LongestTap = 0.3f;
        const float StallSeconds = 1.5f;
        var stall = new Stall();
        WhilePlaying(
            (world, window) =>
            {
                const int Width = 360;
                const int Height = 640;
                display.Do($"windowsize {window} {Width} {Height}");
                VirtualDisplay.WaitUntil(() => world.Viewport.Height == Height, "the size");
                var (topLeft, bottomRight) = Corners(Width, Height);
                foreach (var (held, first) in (ReadOnlySpan<(float, string)>)[(1, "bottom right"), (0.1f, "top left")])
                {
                    stall.Begin(StallSeconds);
                    var seconds = held.ToString(CultureInfo.InvariantCulture);
                    display.Do(
                        $"mousemove --window {window} {topLeft.X} {topLeft.Y} mousedown 1 sleep {seconds} mouseup 1"
                    );
                    stall.Ended.Wait();
                    // The frames that it runs at once to catch up are read for together.
                    var stalled = world.Time.Frame;
                    VirtualDisplay.WaitUntil(
                        () => world.Time.Frame > stalled + FramePacer.MostFramesAtOnce,
                        "the game to go on"
                    );
                    display.Do($"mousemove --window {window} {bottomRight.X} {bottomRight.Y} click 1");
                    Expect(first);
                }
                Expect("bottom right");
            },
            canvas => canvas.With(stall).Change(node => node.LongestTapSeconds = LongestTap)
        );
    }

    [DisplayFact]
    public void TheGunIsDrawnOverAWallThatItIsInAndScreensOverBoth()
    {
        using var window = display.OpenWindow();
        using var renderer = new Renderer(window);
        var test = new TestWorld();
        var figure = Cube("#0000FF").At(0, 0, 1);
        var figureCamera = new Camera { Subject = figure };
        test.Add(new Camera().Containing(Cube("#FF0000").At(0, 0, 1), Cube("#00FF00").At(0.5f, 0, 2).InFirstPerson()));
        test.Add(
            new Canvas().Containing(
                new Image { Color = "#FFFFFF" }
                    .Sized(720, 200)
                    .At(0, 540),
                new SceneView(figureCamera).Sized(200, 200).At(0, 540).Containing(figureCamera, figure)
            )
        );
        test.World.Viewport.Fit(90, 160);
        test.Tick();

        renderer.Draw(test.World);

        var pixels = renderer.ReadPixels();
        Assert.Equal(["FF0000", "00FF00", "FFFFFF", "0000FF"], [At(20, 80), At(70, 80), At(10, 150), At(45, 150)]);
        string At(int x, int y) => Convert.ToHexString(pixels, (y * 90 + x) * 4, 3);
    }

    /// <summary>
    /// However near an enemy comes, his chest nearer the eye than the soldier's own hands, not a pixel of the hands,
    /// sleeves and gun changes: they are drawn over him, and nothing of him shows through them but what the sights'
    /// openings show of a far wall as well.
    /// </summary>
    [DisplayFact]
    public void TheSoldiersArmsAndGunHideAnEnemyHoweverNearHeComes()
    {
        const int Width = 360;
        const int Height = 640;
        using var window = display.OpenWindow();
        using var renderer = new Renderer(window);
        var stage = new Sandbox(Coverline.Content.GameContent.Catalog);
        stage.World.Viewport.Fit(Width, Height);
        var camera = stage.Add(new Camera { Near = 0.05f });
        var gun = new Template("guns/Gun_Vector").Create<Gun>(camera);
        stage.Wait(1);
        // Held still, so that only what is beyond them changes between the pictures.
        gun.ani.Enabled = false;

        // What the hands and gun cover whole is the same before the sky and before a far wall.
        var bare = Picture();
        var wall = stage.Add(Cube("#2040FF").At(0, 0, 20).Scaled(80, 80, 1));
        var walled = Picture();
        wall.Destroy();
        var pixels = Enumerable.Range(0, Width * Height).ToList();
        var hands = pixels.FindAll(pixel => Same(bare, walled, pixel));
        Assert.InRange(hands.Count, Width * Height / 20, Width * Height / 2);

        var zombie = stage.Add(new Template("enemies/zombie-walker").Build().Children[0]);
        zombie.Get<Animator>().Enabled = false;
        foreach (var metres in (float[])[0.1f, 0.3f, 0.6f])
        {
            // His head and chest fill the view, and his chest is nearer than the hands.
            zombie.At(0.05f, -1.35f, metres).Turned(-20, 180, 0);
            var near = Picture();
            var seen = pixels.Count(pixel => !Same(near, bare, pixel));
            var changed = hands.Count(pixel => !Same(near, bare, pixel));
            Assert.True(seen > Width * Height / 3, $"At {metres} m the enemy covers only {seen} pixels.");
            Assert.True(changed == 0, $"At {metres} m {changed} of the {hands.Count} pixels of the hands changed.");
        }

        byte[] Picture()
        {
            stage.Tick();
            renderer.Draw(stage.World);
            return renderer.ReadPixels();
        }

        static bool Same(byte[] a, byte[] b, int pixel) => a.AsSpan(pixel * 4, 3).SequenceEqual(b.AsSpan(pixel * 4, 3));
    }

    [DisplayFact]
    public void AMeshKeepsItsBufferNoLongerThanItLivesOrItsSceneLasts()
    {
        using var window = display.OpenWindow();
        using var painter = new GlPainter(window);
        var test = new TestWorld();
        test.Catalog.AddTemplate("scenes/Next", () => new Camera().Containing(Cube("#00FF00").At(0, 0, 1)).Node);
        var changing = BlueBox();
        test.Add(new Camera().Containing(Cube("#FF0000").At(0, 0, 1), changing.At(0, 0, 2)));
        test.Tick();
        painter.Draw(test.World);
        var twoMeshes = painter.Buffers();

        // The first box is garbage now; the collector finds it, and the renderer soon after.
        changing.Mesh = Box("#FFFF00");
        GC.Collect();
        GC.WaitForPendingFinalizers();
        for (var frame = 0; frame < 60; frame++)
            painter.Draw(test.World);
        Assert.Equal(twoMeshes, painter.Buffers());

        // The old scene's meshes are still alive, but never to be drawn again.
        Scenes.Load("Next");
        test.Tick();
        painter.Draw(test.World);
        Assert.Equal(twoMeshes - 1, painter.Buffers());
    }

    /// <summary>Made here, so that no slot of the test's own frame holds on to the first mesh.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static Model BlueBox() => new(Box("#0000FF"));

    static Mesh Box(Color color) => MeshBuilder.Make(m => m.Paint(color, glow: 1).Box(default, Vector3.One));

    static Node Cube(Color color) =>
        new Model(MeshBuilder.Make(m => m.Paint(color, glow: 1).Box(default, Vector3.One)));

    /// <summary>Where the middle of each corner's button lies in a window of that size.</summary>
    static ((int X, int Y) TopLeft, (int X, int Y) BottomRight) Corners(int width, int height)
    {
        var half = Math.Min(width, height * 9 / 16) / 2;
        var inset = half * ButtonSize / 720;
        return ((width / 2 - half + inset, inset), (width / 2 + half - inset, height - inset));
    }

    void Click(string window, (int X, int Y) at, string button)
    {
        const int Clicks = 5;
        display.Do($"mousemove --window {window} {at.X} {at.Y} click --repeat {Clicks} --delay 0 1");
        for (var i = 0; i < Clicks; i++)
            Expect(button);
    }

    void Focus(string window, string expected)
    {
        display.Do($"windowfocus {window}");
        Expect(expected);
    }

    void Expect(string expected)
    {
        string? actual = null;
        VirtualDisplay.WaitUntil(() => heard.TryDequeue(out actual), expected);
        Assert.Equal(expected, actual);
    }

    /// <summary>Runs the loop on this thread while a player, who is given the window's id, acts on another.</summary>
    void WhilePlaying(Action<World, string> play, Action<Canvas>? arrange = null)
    {
        using var window = display.OpenWindow();
        var test = new TestWorld();
        var canvas = new Canvas()
            .With(new FocusEar(heard))
            .Containing(Corner(Anchor.TopLeft, "top left"), Corner(Anchor.BottomRight, "bottom right"));
        arrange?.Invoke(canvas);
        test.Add(canvas);
        using var done = new CancellationTokenSource();
        var player = Task.Factory.StartNew(
            () => play(test.World, display.FindWindow()),
            TaskCreationOptions.LongRunning
        );
        player.ContinueWith(_ => done.Cancel(), TaskContinuationOptions.ExecuteSynchronously);

        using (var loop = new GameLoop(test.World, window))
            loop.Run(done.Token);

        player.GetAwaiter().GetResult();
        test.Log.ThrowIfErrors();
    }

    Node Corner(Anchor corner, string name) =>
        new Button(() => heard.Enqueue(name)).Sized(ButtonSize, ButtonSize).Pivoted(corner).Anchored(corner, 0, 0);

    sealed class FocusEar(ConcurrentQueue<string> heard) : Component
    {
        protected override void OnFocus(bool focused) => heard.Enqueue(focused ? "back" : "left");
    }

    /// <summary>Holds the game's thread still in its next frame, as a machine that has fallen behind does.</summary>
    sealed class Stall : Component
    {
        float seconds;

        public ManualResetEventSlim Ended { get; } = new();

        public void Begin(float seconds)
        {
            Ended.Reset();
            Volatile.Write(ref this.seconds, seconds);
            VirtualDisplay.WaitUntil(() => Volatile.Read(ref this.seconds) == 0, "the stall");
        }

        protected override void Update()
        {
            var stalled = Volatile.Read(ref seconds);
            if (stalled == 0)
                return;
            Volatile.Write(ref seconds, 0);
            Thread.Sleep(TimeSpan.FromSeconds(stalled));
            Ended.Set();
        }
    }
}
