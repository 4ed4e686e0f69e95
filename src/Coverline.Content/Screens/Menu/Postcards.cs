namespace Coverline.Content;

/// <summary>
/// A world's postcards, one for each map and weather, and the line in which they wait to be drawn. Drawing one takes
/// longer than a frame can spare, so the menu has them drawn one at a time as the world's work in the background:
/// those that an open list shows first, then the rest, so that the list opens with its pictures in.
/// </summary>
sealed class Postcards
{
    readonly Dictionary<(string Map, AllWeather Weather), Postcard> made = [];

    /// <summary>What is still to be drawn, the most wanted first.</summary>
    readonly List<Postcard> waiting = [];

    Job? drawing;

    /// <summary>How many cards have been seen since the last frame's update, which go first in the order seen.</summary>
    int seenThisFrame;

    /// <summary>The list that is open, which shows each card as it comes in, whichever list asked for it.</summary>
    Developing? showing;

    /// <summary>
    /// Every postcard is drawn at the size the last one was seen at, or that the menu expects it to be seen at. Until
    /// then nothing is drawn: a world without a window never pays for them.
    /// </summary>
    (int Width, int Height) pixels;

    public static Postcards Current => World.Current.Get<Postcards>();

    /// <summary>One for each map and weather, shared by every list that shows it.</summary>
    public Postcard Of(MapConfig config, Vector2 size)
    {
        var key = (config.mapURL.Path, config.weather);
        if (!made.TryGetValue(key, out var card))
            made[key] = card = new(this, config.mapURL, config.weather, size);
        return card;
    }

    /// <summary>A list has opened: from now on it shows each card that comes in.</summary>
    public void Open(Developing list) => showing = list;

    /// <summary>The open list's cards go in line after those already seen.</summary>
    public void Develop(IEnumerable<Postcard> cards)
    {
        foreach (var card in cards)
        {
            if (!card.IsReady && !waiting.Contains(card))
                waiting.Add(card);
        }
    }

    /// <summary>
    /// While the menu waits, the cards that no list has asked for yet go in line behind those it has, to be drawn at
    /// the size that a list would show them in this window.
    /// </summary>
    public void MakeAhead(IEnumerable<Postcard> cards, int width, int height)
    {
        if (pixels == default)
            pixels = (width, height);
        Develop(cards);
    }

    /// <summary>The list has gone; what is waiting is drawn all the same, for the next one.</summary>
    public void PutAway(Developing list)
    {
        if (showing == list)
            showing = null;
    }

    /// <summary>
    /// On each frame of the menu: starts on the next in line when none is being drawn. What is drawn is kept as long
    /// as the world lasts, so that a card drawn on another tab, or on an earlier visit to the menu, is there when the
    /// list opens; a list that is open when it comes in shows it.
    /// </summary>
    public void DrawNext()
    {
        seenThisFrame = 0;
        if (drawing is { IsDone: false } || waiting.Count == 0 || pixels == default)
            return;

        var (card, (width, height)) = (waiting[0], pixels);
        waiting.RemoveAt(0);
        drawing = World.Current.Jobs.Submit(
            World.Current.Stage.Scene,
            () => card.Photograph(width, height),
            photo =>
            {
                card.Photo = photo;
                if (showing is { } list && list.Exists())
                    list.Show(card);
            }
        );
    }

    /// <summary>
    /// A card has been seen at that size, which puts it first in line, after those seen in the same frame: a list is
    /// painted from the top, so its first rows come in first.
    /// </summary>
    public void Want(Postcard card, int width, int height)
    {
        pixels = (width, height);
        if (card.IsReady)
            return;

        waiting.Remove(card);
        waiting.Insert(Math.Min(seenThisFrame++, waiting.Count), card);
    }
}
