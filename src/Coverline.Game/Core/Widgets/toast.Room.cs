namespace Coverline.Game;

/// <summary>A message that answers a card of a list, in a room that opens under the card.</summary>
public sealed partial class toast
{
    /// <summary>Seconds in which the room under a card opens, and closes again once the message has gone, at least.</summary>
    const float RoomSeconds = 0.35f;

    /// <summary>
    /// Canvas units a second that a card passes at its fastest while a room opens or closes: slow enough for the eye
    /// to follow it, so that a card on the move reads as moving rather than jumping to another place.
    /// </summary>
    const float EyePace = 600;

    /// <summary>
    /// The room opened under a card of a list for an answer, while it lasts: the cards below it make way, and the list
    /// scrolls as far as it must for the answer to be in sight. A list's cards sit close together and each is full of
    /// words and pictures, so that no place on them is clear for a message.
    /// </summary>
    Node? room;

    /// <summary>The message has gone, and its room closes as soon as no finger is down.</summary>
    bool isLeaving;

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
            room = new Node("answer") { Size = new(card.Size.X, Shut(list)) };
            room.SetParent(list.Content);
            room.SetSiblingIndex(place);
        }
        // A second answer shows as much as the first did, rather than blinking out while the room is already open.
        var shownAlready = AnswerIn(room)?.canvasGroup.Opacity ?? 0;
        room.KillTweens();
        room.DestroyChildren();
        var shown = GameSet.instance.matter.toastUI.Create<toast>(room);
        shown.room = room;
        shown.tips.Text = text;
        shown.Node.LayOutNow();
        var (from, height) = (room.Size.Y, shown.Node.Size.Y);
        var (start, roll) = (Offset(list), RollToShow(list, card, height, height - from));
        var distance = Math.Max(Math.Abs(height - from), roll);
        var seconds = distance < StillUnits ? 0 : PacedSeconds(distance);
        shown.Answer(toRead ? ReadingPause : 0, seconds, shownAlready);
        if (seconds == 0)
            return;
        MakeWay(list, room, seconds);
        // A list that the finger takes on the way is the player's from then on, rather than pulled back on its way.
        var rolled = roll > 0 ? start : (float?)null;
        Tween
            .Value(
                room,
                0,
                1,
                seconds,
                share =>
                {
                    room.Size = room.Size with { Y = float.Lerp(from, height, share) };
                    if (rolled is not { } last || Math.Abs(Offset(list) - last) > StillUnits)
                    {
                        rolled = null;
                        return;
                    }
                    var wanted = start + roll * share;
                    rolled = Math.Abs(RollTo(list, wanted) - wanted) <= StillUnits ? wanted : null;
                }
            )
            .Eased(Ease.InOutSine);
    }

    /// <summary>Canvas units within which a room that is to open is open already.</summary>
    const float StillUnits = 0.5f;

    /// <summary>
    /// Shows the message once its room is open, rather than over the cards that make way for it, for as long as a
    /// message that rises is read.
    /// </summary>
    void Answer(float pause, float opening, float shownAlready)
    {
        Sfx.Play(GameSet.instance.matter.toastDefault);
        Node.LocalPosition = Vector3.Zero;
        canvasGroup.Opacity = shownAlready;
        Tween
            .Sequence(this)
            .Wait(opening)
            .Then(canvasGroup.FadeTo(1, RoomSeconds / 3))
            .Wait(1 + pause)
            .Then(canvasGroup.FadeTo(0, FadeSeconds).OnComplete(Gone));
    }

    /// <summary>
    /// The height of a room that takes no place yet: a row of the list brings the list's gap along with it, so the
    /// room opens from minus that, and the cards below move from where they lay rather than jumping by the gap first.
    /// </summary>
    static float Shut(ScrollView list) => -(list.Content.Find<StackLayout>()?.Gap ?? 0);

    /// <summary>Seconds in which a card that moves <paramref name="units"/> keeps to the eye's pace, at its fastest.</summary>
    static float PacedSeconds(float units) => Math.Max(RoomSeconds, MathF.PI / 2 * units / EyePace);

    /// <summary>The cards below a room that opens or closes take no press while they move under the finger.</summary>
    static void MakeWay(ScrollView list, Node room, float seconds)
    {
        var below = false;
        foreach (var card in list.Content.Children)
        {
            if (below)
                card.HoldOffPresses(seconds);
            below |= card == room;
        }
    }

    /// <summary>
    /// How far above the foot of its list's window a room keeps its own: a list shades the rows that pass under its
    /// ends, and a message there would read dimmed.
    /// </summary>
    const float ClearOfTheListsEnd = 60;

    /// <summary>
    /// How far the list must roll on for a room <paramref name="height"/> tall under <paramref name="card"/>, once it
    /// has grown by <paramref name="growth"/>, to lie clear of the list's shaded foot: as far as the list goes.
    /// </summary>
    static float RollToShow(ScrollView list, Node card, float height, float growth)
    {
        list.Node.LayOutNow();
        var window = list.Node.CanvasRect;
        var foot = card.CanvasRect.Min.Y + Shut(list) - height;
        var shortBy = window.Min.Y + ClearOfTheListsEnd - foot;
        var range = list.Content.Size.Y + growth - list.Node.Size.Y;
        return Math.Clamp(shortBy, 0, Math.Max(range - Offset(list), 0));
    }

    /// <summary>Units by which the list has rolled on from its top.</summary>
    static float Offset(ScrollView list) => (1 - list.Position) * Math.Max(list.Content.Size.Y - list.Node.Size.Y, 0);

    /// <summary>Rolls the list on to <paramref name="offset"/> from its top, as far as it goes; where it is now.</summary>
    static float RollTo(ScrollView list, float offset)
    {
        list.Node.LayOutNow();
        var range = list.Content.Size.Y - list.Node.Size.Y;
        if (range > 0)
            list.Position = 1 - offset / range;
        return Offset(list);
    }

    /// <summary>Fades the message, then closes the room that was opened for it.</summary>
    void Close()
    {
        KillTweens();
        canvasGroup.KillTweens();
        canvasGroup.FadeTo(0, RoomSeconds / 3).OnComplete(Gone);
    }

    void Gone()
    {
        if (room is null)
            Node.Destroy();
        else
            isLeaving = true;
    }

    /// <summary>
    /// Closes the room once no finger is down: the cards below rise back, and a card never slides from under a
    /// finger that rests on it, nor a press on its way to one meets it elsewhere.
    /// </summary>
    void CloseRoom()
    {
        if (room is not { } opened || World.Current.Pointer.IsDown)
            return;
        room = null;
        opened.KillTweens();
        var list = opened.FindAbove<ScrollView>()!;
        var shut = Shut(list);
        var seconds = PacedSeconds(opened.Size.Y - shut);
        MakeWay(list, opened, seconds);
        Tween
            .Value(opened, opened.Size.Y, shut, seconds, height => opened.Size = opened.Size with { Y = height })
            .Eased(Ease.InOutSine)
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
}
