namespace Coverline.Game;

/// <summary>A message placed beside the control that it answers, on the fewest words and edges it can.</summary>
public sealed partial class toast
{
    /// <summary>A heading that a message would lie over counts as this many words.</summary>
    const int HeadingWeight = 3;

    /// <summary>
    /// Shows the text of <paramref name="key"/> rising from the control that was pressed for it, where the player is
    /// looking, rather than mid-screen over whatever another panel has there.
    /// </summary>
    public static void ShowOver(string key, Node parent, Node pressed) =>
        ShowTextOver(GameSet.instance.Text(key), parent, pressed);

    /// <summary>
    /// Shows <paramref name="text"/> beside <paramref name="over"/>, rather than mid-screen, and clear of it, so that
    /// the control that was pressed still reads beside its answer. A control on a card of a list is answered in a
    /// room that opens under its card, where the message covers nothing. Elsewhere it takes the place on its screen
    /// that lies on the fewest other words, controls and panel edges, and of those the nearest, and drifts away from
    /// the control as it is read where it can.
    /// </summary>
    /// <param name="toRead">It tells of something that the player must not miss.</param>
    public static void ShowTextOver(string text, Node parent, Node over, bool toRead = false)
    {
        if (CardOf(over) is var (list, card))
        {
            ShowUnder(text, list, card, toRead);
            return;
        }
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
        var size = shown.Node.Size;
        var room = parent.Rect;
        var marks = MarksAround(parent, shown, over);
        var clear = control.Inset(new(-ControlGap, -ControlGap, -ControlGap, -ControlGap));
        var best = (Score: float.MaxValue, Start: Vector2.Zero, Rise: 0f);
        foreach (var centre in PlacesNear(control, size, room))
        {
            var far = Gap(centre, size, control) / FarForAWord;
            if (far >= best.Score)
                break;
            var place = Rect.Around(centre, size);
            if (place.Overlaps(clear))
                continue;
            // Rising from above the control or from beside it, sinking from below it: away from it either way.
            var away = centre.Y < control.Min.Y ? -DriftPerSecond : DriftPerSecond;
            foreach (var drift in (ReadOnlySpan<float>)[away, 0])
            {
                var swept = new Rect(
                    place.Min + new Vector2(0, Math.Min(2 * drift, 0)),
                    place.Max + new Vector2(0, Math.Max(2 * drift, 0))
                );
                var score = far + CostOf(swept, marks);
                if (room.Contains(swept) && !swept.Overlaps(clear) && score < best.Score)
                    best = (score, centre, drift);
            }
        }
        var (start, rise) =
            best.Score == float.MaxValue
                ? (shown.Within(parent, new(control.Centre.X, control.Max.Y + size.Y / 2 + ControlGap, 0), 0), 0)
                : (shown.Within(parent, new(best.Start, 0), best.Rise), best.Rise);
        shown.SetUIState(text, toRead ? ReadingPause : 0, start, rise);
    }

    /// <summary>
    /// Canvas units farther from the control that are worth as much as one word left in sight: a message lies on a
    /// caption beside the control rather than on nothing across the card from it.
    /// </summary>
    const float FarForAWord = 100;

    /// <summary>Canvas units between the places tried for a message, across and up.</summary>
    const float PlaceStep = 12;

    /// <summary>
    /// Where a message of <paramref name="size"/> may be centred within <paramref name="room"/>, nearest to the
    /// control first: just above it, below it and to either side, and then every step of the room.
    /// </summary>
    static List<Vector2> PlacesNear(Rect control, Vector2 size, Rect room)
    {
        var half = size / 2 + new Vector2(ControlGap);
        var (low, high) = (room.Min + size / 2, room.Max - size / 2);
        var places = new List<Vector2>
        {
            new(control.Centre.X, control.Max.Y + half.Y),
            new(control.Centre.X, control.Min.Y - half.Y),
            new(control.Min.X - half.X, control.Centre.Y),
            new(control.Max.X + half.X, control.Centre.Y),
        };
        if (low.X > high.X || low.Y > high.Y)
            return places;
        // In step with the control's middle, so that a place in line with it is among them.
        var steps = (control.Centre - low) / PlaceStep;
        var first = control.Centre - PlaceStep * new Vector2(MathF.Floor(steps.X), MathF.Floor(steps.Y));
        for (var x = first.X; x <= high.X + 0.5f; x += PlaceStep)
        for (var y = first.Y; y <= high.Y + 0.5f; y += PlaceStep)
            places.Add(new(Math.Min(x, high.X), Math.Min(y, high.Y)));
        for (var i = 0; i < 4; i++)
            places[i] = Vector2.Clamp(places[i], low, high);
        // Of places as near, the one most in line with the control.
        places.Sort(
            (one, other) =>
                (MathF.Round(Gap(one, size, control)), Vector2.Distance(one, control.Centre)).CompareTo(
                    (MathF.Round(Gap(other, size, control)), Vector2.Distance(other, control.Centre))
                )
        );
        return places;
    }

    /// <summary>How far a message of <paramref name="size"/> centred at <paramref name="centre"/> lies from the control.</summary>
    static float Gap(Vector2 centre, Vector2 size, Rect control)
    {
        var place = Rect.Around(centre, size);
        var apart = Vector2.Max(Vector2.Max(place.Min - control.Max, control.Min - place.Max), Vector2.Zero);
        return apart.Length();
    }

    /// <summary>What a message had best not lie on, and how much each matters.</summary>
    readonly record struct Mark(Rect Seen, int Weight, bool IsHolding = false);

    /// <summary>
    /// A control or the edge of a panel that a message would lie across matters more than a row of headings, or than
    /// going across the screen for a clear place.
    /// </summary>
    const int EdgeWeight = 20;

    static int CostOf(Rect swept, List<Mark> marks)
    {
        var cost = 0;
        foreach (var mark in marks)
        {
            // A message may lie wholly on the panel that holds the control, only not across its edge.
            if (swept.Overlaps(mark.Seen) && !(mark.IsHolding && mark.Seen.Contains(swept)))
                cost += mark.Weight;
        }
        return cost;
    }

    /// <summary>
    /// What is shown on the screen of the pressed control, beneath the message but for the control itself: words,
    /// where words larger than the message's, a heading or a big figure, matter more; other controls; and the panels
    /// and plates, which a message should neither cut nor hide what they hold, but for those that hold the control.
    /// What a pop-up's veil covers is out of play and counts for nothing.
    /// </summary>
    static List<Mark> MarksAround(Node parent, toast message, Node pressed)
    {
        var screen = LayerOf(parent, pressed);
        var found = new List<Mark>();
        foreach (var label in screen.All<Label>())
        {
            if (label.Node.IsShown && label.Text != "" && label.Alpha > 0 && !label.Node.IsWithin(message.Node))
                Add(label.Node, label.TextRect, label.FontSize > message.tips.FontSize ? HeadingWeight : 1);
        }
        foreach (var button in screen.All<Button>())
        {
            if (button.Node.IsShown && !pressed.IsWithin(button.Node) && !button.Node.IsWithin(pressed))
                Add(button.Node, button.Node.Rect, EdgeWeight);
        }
        foreach (var image in screen.All<Image>())
        {
            var isPlate = image.Picture is { Border: var border } && border != default;
            if (image.Node.IsShown && isPlate && image.Alpha > 0 && !image.Node.IsWithin(message.Node))
                Add(image.Node, image.Node.Rect, EdgeWeight, pressed.IsWithin(image.Node));
        }
        return found;

        void Add(Node node, Rect rect, int weight, bool isHolding = false)
        {
            // A list shows only what lies within it.
            var seen = Within(parent, node, rect);
            for (var above = node.Parent; above is not null; above = above.Parent)
            {
                if (above.Clips)
                    seen = seen.Intersect(Within(parent, above, above.Rect));
            }
            if (!seen.IsEmpty)
                found.Add(new(seen, weight, isHolding));
        }
    }

    /// <summary>
    /// The screen that holds the pressed control: the nearest layer round it that takes every press over the whole
    /// screen, as a pop-up or a page does, or everything shown.
    /// </summary>
    static Node LayerOf(Node parent, Node pressed)
    {
        var whole = parent.Rect.Inset(new(ControlGap, ControlGap, ControlGap, ControlGap));
        for (var above = pressed.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<PointerTarget>() is not null && Within(parent, above, above.Rect).Contains(whole))
                return above;
        }
        return World.Current.Stage.Root;
    }
}
