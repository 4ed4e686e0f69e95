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

    /// <summary>Seconds in which the room under a card opens, and closes again once the message has gone.</summary>
    const float RoomSeconds = 0.2f;

    /// <summary>
    /// The room opened under a card of a list for an answer, while it lasts: the cards below it make way, and the list
    /// scrolls as far as it must for the answer to be in sight. A list's cards sit close together and each is full of
    /// words and pictures, so that no place on them is clear for a message.
    /// </summary>
    Node? room;

    static void ShowUnder(string text, ScrollView list, Node card, bool toRead)
    {
        var place = list.Content.Children.ToList().IndexOf(card) + 1;
        var before = place < list.Content.Children.Count ? list.Content.Children[place] : null;
        // A second answer to the same card takes the room of the first; one elsewhere in the list closes it.
        var room = before is not null && AnswerIn(before) is not null ? before : null;
        foreach (var other in list.Content.Children)
        {
            if (other != room && AnswerIn(other) is { } older)
                older.Close();
        }
        if (room is null)
        {
            room = new Node("answer") { Size = new(card.Size.X, 0) };
            room.SetParent(list.Content);
            room.SetSiblingIndex(place);
        }
        room.KillTweens();
        room.DestroyChildren();
        var shown = GameSet.instance.matter.toastUI.Create<toast>(room);
        shown.room = room;
        shown.tips.Text = text;
        shown.Node.LayOutNow();
        var height = shown.Node.Size.Y;
        MakeWay(list, room);
        Tween.Value(
            room,
            room.Size.Y,
            height,
            RoomSeconds,
            grown =>
            {
                room.Size = room.Size with { Y = grown };
                KeepInSight(list, room);
            }
        );
        shown.SetUIState(text, toRead ? ReadingPause : 0, Vector3.Zero, 0);
        // It shows once its room is open, rather than over the cards that make way for it.
        shown.canvasGroup.Opacity = 0;
        Tween.Sequence(shown).Wait(RoomSeconds).Then(shown.canvasGroup.FadeTo(1, RoomSeconds / 2));
    }

    /// <summary>The cards below a room that opens or closes take no press while they move under the finger.</summary>
    static void MakeWay(ScrollView list, Node room)
    {
        var below = false;
        foreach (var card in list.Content.Children)
        {
            if (below)
                card.HoldOffPresses(RoomSeconds);
            below |= card == room;
        }
    }

    /// <summary>
    /// How far above the foot of its list's window a room keeps its own: a list shades the rows that pass under its
    /// ends, and a message there would read dimmed.
    /// </summary>
    const float ClearOfTheListsEnd = 60;

    /// <summary>Scrolls the list on as far as the room's foot lies below its window, clear of its shaded end.</summary>
    static void KeepInSight(ScrollView list, Node room)
    {
        list.Node.LayOutNow();
        var window = list.Node.CanvasRect;
        var shortBy = window.Min.Y + ClearOfTheListsEnd - room.CanvasRect.Min.Y;
        var range = list.Content.Size.Y - list.Node.Size.Y;
        if (shortBy <= 0 || range <= 0)
            return;
        var offset = (1 - list.Position) * range;
        list.Position = 1 - (offset + shortBy) / range;
    }

    /// <summary>Fades the message, then closes the room that was opened for it.</summary>
    void Close()
    {
        KillTweens();
        canvasGroup.KillTweens();
        canvasGroup.FadeTo(0, RoomSeconds / 2).OnComplete(Gone);
    }

    void Gone()
    {
        if (room is not { } opened)
        {
            Node.Destroy();
            return;
        }
        room = null;
        opened.KillTweens();
        if (opened.FindAbove<ScrollView>() is { } list)
            MakeWay(list, opened);
        Tween
            .Value(opened, opened.Size.Y, 0, RoomSeconds, height => opened.Size = opened.Size with { Y = height })
            .OnComplete(opened.Destroy);
    }

    /// <summary>The message that a room under a card was opened for, while it is shown there.</summary>
    static toast? AnswerIn(Node node)
    {
        foreach (var child in node.Children)
        {
            if (!child.IsDoomed && child.Find<toast>() is { } shown && shown.room == node)
                return shown;
        }
        return null;
    }

    /// <summary>The card of a list that holds <paramref name="control"/>, with its list; none outside a list.</summary>
    static (ScrollView List, Node Card)? CardOf(Node control)
    {
        if (control.FindAbove<ScrollView>() is not { } list)
            return null;
        for (var above = control; above.Parent is { } holder; above = holder)
        {
            if (holder == list.Content)
                return (list, above);
        }
        return null;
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
            .Join(canvasGroup.FadeTo(0, FadeSeconds).OnComplete(Gone));
    }
}
