/*
 * Draws one test card that shows side by side the text, fills, buttons, effects and scrolling that
 * the renderer offers, so that a change in drawing shows up in a single picture. TestCard builds
 * the tree from small factories, puts it on the stage, and only then scrolls the list and presses
 * a button, as both act on nodes that are in place. Key and Outlined are shared by several
 * sections, so a change to either shows in many places.
 */
using SkiaSharp;
using static Coverline.Engine.Layouts;

namespace Coverline.Playtest;

/// <summary>A test card: each thing that a canvas can draw, without the game's styling.</summary>
sealed class CanvasShots : IShotList
{
    const string Prose =
        "A <color=#FFD54A>well-aimed</color> shot deals <size=140%>×2</size> damage → ∞ fun. Long lines wrap at words.";

    /// <summary>
    /// The border of 24 takes in the corners whole, whose radius is 20, and leaves 16 of the 64 in
    /// the middle to stretch.
    /// </summary>
    static readonly Picture Plate = new Drawing(64, 64, DrawPlate) { Border = 24 };

    public IEnumerable<Shot> Shots => [new("renderer/canvas", TestCard)];

    static void TestCard(Studio studio)
    {
        // Made ahead of the rows, because these two are needed again once they are on the stage.
        var (held, list) = (Key("Pressed"), List());
        var rows = Column(20, Texts(), Fills(), Row(16, Key("Plain"), held, Disabled()), Effects(), list);
        var backdrop = new Image { Color = "#2A4372", BottomColor = "#0B1424" }.Stretched();
        studio.Stage.Add(new Canvas().Containing(backdrop, rows));
        list.Position = 0.6f;
        // Pressed and not let go, so that the button is still down when the picture is taken. Its
        // screen position is known only after it has been staged.
        studio.Stage.World.Pointer.Press(held.Node.ScreenPosition);
        studio.Stage.Wait(0.2f);
    }

    static void DrawPlate(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black };
        canvas.DrawRoundRect(0, 0, 64, 64, 20, 20, paint);
        paint.Color = SKColors.White;
        // Inset by 3 on each side with a radius smaller by the same 3, so the black shows as a rim
        // of even width around the corners too.
        canvas.DrawRoundRect(3, 3, 58, 58, 17, 17, paint);
    }

    /// <summary>
    /// Outline and shadow grow with the text: at 28 they are about 2.3 and 2, at 64 about 5.3 and
    /// 4.6.
    /// </summary>
    static Label Outlined(string text, float size = 28) =>
        new(text)
        {
            FontSize = size,
            Outline = size / 12,
            Shadow = size / 14,
        };

    /// <summary>
    /// The box is of a fixed size, so that long text has to wrap or shrink to fit.
    /// </summary>
    static Node Boxed(Label label) =>
        new Image { Color = "#00000060" }
            .Sized(220, 130)
            .Containing(label.Stretched());

    static Node Sample(FontWeight weight) => new Label($"{weight} 20") { Weight = weight, FontSize = 20 };

    static Node Texts() =>
        Column(
            12,
            Outlined("Container Yard 7", 64),
            Row(12, Enum.GetValues<FontWeight>().Select(Sample)),
            Row(
                12,
                Boxed(new(Prose) { Wraps = true, MinFontSize = 12 }),
                Boxed(new("Top left\nin two lines") { Align = Anchor.TopLeft }),
                Boxed(new("Shrunk to a single line") { MinFontSize = 12, Align = Anchor.BottomRight })
            )
        );

    static Node Fills()
    {
        var bar = new ProgressBar(new Image(Plate) { Color = "#7BE06A" }) { Value = 0.7f, Padding = 4 };
        // Goes through the enum itself, so that a new fill mode gets a sample without a change
        // here.
        return Column(
            12,
            Row(16, Enum.GetValues<FillMode>().Select(Filled)),
            new Image(Plate) { Color = "#182848" }
                .With(bar)
                .Sized(600, 48)
        );

        static Node Filled(FillMode mode) => new Image("art/coinHead") { FillMode = mode, Fill = 0.65f }.Sized(100);
    }

    static Button Key(string text) =>
        new Button()
            .With(new Image(Plate) { Color = "#FFD54A", BottomColor = "#F58A1F" })
            .Sized(210, 80)
            .Containing(Row(6, new Image("art/rockHead").Sized(40), Outlined(text)));

    static Button Disabled()
    {
        var button = Key("Disabled");
        button.Interactable = false;
        return button;
    }

    static Node Effects()
    {
        // The same cube is the camera's subject and, below, a child of the view that shows it. It
        // is one unit wide at the origin, with the camera 3 units in front.
        var cube = new Model(MeshBuilder.Make(m => m.Paint("#C98A4B").Box(default, Vector3.One))).Turned(25, 35, 0);
        var camera = new Camera { Subject = cube }.At(0, 0, -3);
        return Row(
            16,
            Key("Faded").Faded(0.5f),
            Outlined("Turned").Turned(0, 0, 20),
            new Image("art/glow") { Additive = true, Color = "#FF4020" }.Sized(130),
            new SceneView(camera).Sized(160).Containing(cube, camera)
        );
    }

    static ScrollView List()
    {
        // Forty tiles in four columns make ten rows: 1508 high with the gaps, in a window of 340,
        // so there is plenty to scroll. Their width of 596 fits into the 640.
        return Scrolling(Grid(4, new(140, 140), 12, Enumerable.Range(1, 40).Select(Tile))).Sized(640, 340);

        static Node Tile(int number) =>
            new Image($"art/allQuality{number % 5}").Containing(
                new Image("icons/Gun_AK47") { KeepsAspect = true }.Stretched(10),
                Outlined($"Lv.{number}", 22).Pivoted(Anchor.TopLeft).Anchored(Anchor.TopLeft, 12, -8)
            );
    }
}
