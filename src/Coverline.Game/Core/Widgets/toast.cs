namespace Coverline.Game;

/// <summary>A short message that rises and fades.</summary>
public sealed class toast : Component
{
    const float RisePerSecond = 100;

    /// <summary>
    /// A message over the control that was pressed drifts up only this far a second, so that it stays over that
    /// control's own panel rather than climbing onto the heading above it.
    /// </summary>
    const float DriftPerSecond = 36;
    const float FadeSeconds = 0.5f;

    /// <summary>How long a message that must be read waits, risen, before it goes: it is seen for three seconds.</summary>
    const float ReadingPause = 1.5f;

    /// <summary>A heading that a message would lie over counts as this many words.</summary>
    const int HeadingWeight = 3;

    /// <summary>Canvas units between a message and the control that it answers, which stays readable beside it.</summary>
    const float ControlGap = 10;

    public Label tips;

    /// <summary>What fades.</summary>
    public Node canvasGroup;

    /// <summary>Shows the text of <paramref name="key"/>.</summary>
    public static void Show(string key, Node parent) => ShowText(GameSet.instance.Text(key), parent);

    /// <summary>Shows the text of <paramref name="key"/>, which tells of something that the player must not miss.</summary>
    public static void ShowToRead(string key, Node parent) => ShowTextToRead(GameSet.instance.Text(key), parent);

    public static void ShowTextToRead(string text, Node parent) => Replacing(parent).SetUIState(text, ReadingPause);

    public static void ShowText(string text, Node parent) => Replacing(parent).SetUIState(text);

    /// <summary>
    /// Shows the text of <paramref name="key"/> rising from the control that was pressed for it, where the player is
    /// looking, rather than mid-screen over whatever another panel has there.
    /// </summary>
    public static void ShowOver(string key, Node parent, Node pressed) =>
        ShowTextOver(GameSet.instance.Text(key), parent, pressed);

    /// <summary>
    /// Shows <paramref name="text"/> drifting up from just above <paramref name="over"/>, rather than mid-screen, and
    /// clear of it, so that the control that was pressed still reads beside its answer. Where that would lie over
    /// other words, a panel's heading above the control say, it sinks from just below it, or stays still beside it.
    /// </summary>
    /// <param name="toRead">It tells of something that the player must not miss.</param>
    public static void ShowTextOver(string text, Node parent, Node over, bool toRead = false)
    {
        var shown = Replacing(parent);
        shown.tips.Text = text;
        shown.Node.LayOutNow();
        // The control with its own words, as a tab's name under its icon.
        var control = Within(parent, over, over.Rect);
        foreach (var label in over.All<Label>())
        {
            if (label.Node.IsShown && label.Text != "")
                control = Union(control, Within(parent, label.Node, label.TextRect));
        }
        var half = shown.Node.Size.Y / 2 + ControlGap;
        var above = new Vector3(control.Centre.X, control.Max.Y + half, 0);
        var below = new Vector3(control.Centre.X, control.Min.Y - half, 0);
        (Vector3 At, float Rise)[] places = [(above, DriftPerSecond), (below, -DriftPerSecond), (above, 0), (below, 0)];
        var words = OtherWords(parent, shown);
        var all = words.Sum(word => word.Weight);
        var room = RoomOf(parent, over);
        var (start, rise, least) = (Vector3.Zero, 0f, int.MaxValue);
        foreach (var (at, drift) in places)
        {
            var from = shown.Within(parent, at, drift);
            var swept = Rect.Around(from.XY, shown.Node.Size);
            swept = new(
                swept.Min + new Vector2(0, Math.Min(2 * drift, 0)),
                swept.Max + new Vector2(0, Math.Max(2 * drift, 0))
            );
            // Above or below the list's window it would lie on the bars round the page, worse than any words in it.
            var covered = words.Where(word => swept.Overlaps(word.Seen)).Sum(word => word.Weight);
            covered += swept.Min.Y >= room.Min.Y && swept.Max.Y <= room.Max.Y ? 0 : all + 1;
            if (!swept.Overlaps(control) && covered < least)
                (start, rise, least) = (from, drift, covered);
        }
        if (least == int.MaxValue)
            (start, rise) = (shown.Within(parent, above, DriftPerSecond), DriftPerSecond);
        shown.SetUIState(text, toRead ? ReadingPause : 0, start, rise);
    }

    /// <summary>
    /// Where an answer to <paramref name="control"/> belongs: between the top and the foot of the window of the list
    /// that holds it, which the page's bars frame, or anywhere if it lies in no list.
    /// </summary>
    static Rect RoomOf(Node parent, Node control) =>
        control.FindAbove<ScrollView>() is { } list
            ? Within(parent, list.Node, list.Node.Rect)
            : new(new(float.NegativeInfinity), new(float.PositiveInfinity));

    /// <summary>
    /// Shows <paramref name="text"/> over <paramref name="over"/>, just under the words of <paramref name="ceiling"/>,
    /// where it stays until it fades: a cheer for an upgrade that hides the piece's picture for a moment, and neither
    /// the level it has just reached above it nor the figures beside it. Its plate is no wider than the picture, which
    /// may lie close to its panel's edge.
    /// </summary>
    public static void ShowTextUnder(string text, Node parent, Node over, Label ceiling)
    {
        var shown = Replacing(parent);
        shown.tips.Text = text;
        shown.Node.LayOutNow();
        var picture = Within(parent, over, over.Rect);
        if (shown.Node.Size.X > picture.Size.X)
            shown.NarrowTo(picture.Size.X);
        var x = picture.Centre.X;
        var top = Within(parent, ceiling.Node, ceiling.TextRect).Min.Y - ControlGap / 2;
        var start = new Vector3(x, top - shown.Node.Size.Y / 2, 0);
        shown.SetUIState(text, ReadingPause / 2, shown.Within(parent, start, 0), 0);
    }

    /// <summary>Keeps the plate within <paramref name="width"/>: on one line, with narrower sides, then smaller letters.</summary>
    void NarrowTo(float width)
    {
        const float Side = 14;
        const float LeastFont = 22;
        var row = canvasGroup.Get<StackLayout>();
        row.Padding = row.Padding with { Left = Side, Right = Side };
        tips.Wraps = false;
        (tips.MaxWidth, tips.MinFontSize) = (width - 2 * Side, LeastFont);
        Node.LayOutNow();
    }

    /// <summary>
    /// Where the shown words of the screen lie in <paramref name="parent"/>, but for the message's own, and how much
    /// it matters to leave them in sight: words larger than the message's, a heading or a big figure, matter more.
    /// </summary>
    static List<(Rect Seen, int Weight)> OtherWords(Node parent, toast message)
    {
        var found = new List<(Rect, int)>();
        foreach (var label in World.Current.Stage.Root.All<Label>())
        {
            if (!label.Node.IsShown || label.Text == "" || label.Alpha <= 0 || label.Node.IsWithin(message.Node))
                continue;
            // A list shows only what lies within it.
            var seen = Within(parent, label.Node, label.TextRect);
            for (var above = label.Node.Parent; above is not null; above = above.Parent)
            {
                if (above.Clips)
                    seen = seen.Intersect(Within(parent, above, above.Rect));
            }
            if (!seen.IsEmpty)
                found.Add((seen, label.FontSize > message.tips.FontSize ? HeadingWeight : 1));
        }
        return found;
    }

    static Rect Union(Rect one, Rect other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>A rectangle of <paramref name="node"/> in the space of <paramref name="parent"/>.</summary>
    static Rect Within(Node parent, Node node, Rect rect)
    {
        var (one, other) = (
            parent.ToLocal(node.ToWorld(new(rect.Min, 0))).XY,
            parent.ToLocal(node.ToWorld(new(rect.Max, 0))).XY
        );
        return new(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>
    /// Shows the text of <paramref name="key"/> just over <paramref name="heading"/>, the title of an offer that stays
    /// open, where it covers none of the offer's words. It rises only as far as the room under
    /// <paramref name="ceiling"/> (a height on the canvas) lets it, and not at all where there is none.
    /// </summary>
    public static void ShowAbove(string key, Node parent, Node heading, float ceiling)
    {
        var shown = Replacing(parent);
        shown.tips.Text = GameSet.instance.Text(key);
        shown.Node.LayOutNow();
        var half = shown.Node.Size.Y / 2;
        var centre = heading.Position with { Y = heading.Position.Y + heading.Rect.Max.Y + half };
        var rise = Math.Clamp((ceiling - centre.Y - half) / 2, 0, DriftPerSecond);
        shown.SetUIState(shown.tips.Text, 0, parent.ToLocal(centre), rise);
    }

    /// <summary>A new message takes the place of one still shown there, which it would otherwise be printed over.</summary>
    static toast Replacing(Node parent)
    {
        foreach (var shown in parent.Children)
        {
            if (shown.Find<toast>() is not null)
                shown.Destroy();
        }
        return GameSet.instance.matter.toastUI.Create<toast>(parent);
    }

    public void SetUIState(string msg) => SetUIState(msg, pause: 0);

    /// <summary>
    /// The nearest start to <paramref name="start"/> from which the whole message stays inside <paramref name="parent"/>
    /// while it drifts by <paramref name="rise"/> a second and is read: a control at the screen's side is narrower than
    /// the words about it.
    /// </summary>
    Vector3 Within(Node parent, Vector3 start, float rise)
    {
        var room = (parent.Size - Node.Size) / 2;
        var drift = 2 * rise;
        if (room.X < 0 || room.Y < Math.Abs(drift))
            return start;
        var (low, high) = (-room.Y - Math.Min(drift, 0), room.Y - Math.Max(drift, 0));
        return new(Math.Clamp(start.X, -room.X, room.X), Math.Clamp(start.Y, low, high), 0);
    }

    /// <summary>A screen that opens while the message is shown opens beneath it, rather than over it.</summary>
    protected override void Update()
    {
        var shown = Node.Parent!.Children;
        if (shown[^1] != Node)
            Node.SetSiblingIndex(shown.Count - 1);
    }

    void SetUIState(string msg, float pause, Vector3 start = default, float rise = RisePerSecond)
    {
        Sfx.Play(GameSet.instance.matter.toastDefault);
        tips.Text = msg;
        canvasGroup.Opacity = 1;
        Node.LocalPosition = start with { Z = 0 };
        Tween
            .Sequence(this)
            .Then(Node.MoveLocalYTo(start.Y + rise, 1))
            .Wait(pause)
            .Then(Node.MoveLocalYTo(start.Y + 2 * rise, 1))
            .Join(canvasGroup.FadeTo(0, FadeSeconds).OnComplete(Node.Destroy));
    }
}
