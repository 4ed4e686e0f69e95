namespace Coverline.Game;

/// <summary>A message that answers a card of a list, in a room that opens under the card.</summary>
public sealed partial class toast
{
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
}
