namespace Coverline.Game;

/// <summary>A short message that rises and fades.</summary>
public sealed partial class toast : Component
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

    /// <summary>Canvas units between a message and the control that it answers, which stays readable beside it.</summary>
    const float ControlGap = 10;

    /// <summary>
    /// Canvas units between a message and the heading beneath it: any closer and the two read as one plate.
    /// </summary>
    const float HeadingGap = 26;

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
        var centre = heading.Position with { Y = heading.Position.Y + heading.Rect.Max.Y + HeadingGap + half };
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
        if (isLeaving)
            CloseRoom();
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
            .Join(canvasGroup.FadeTo(0, FadeSeconds).OnComplete(Gone));
    }
}
