namespace Coverline.Content;

/// <summary>
/// Has the zombie list's postcards drawn while the list is open, and lays each over the plain plate that stood in for it as
/// soon as it is ready.
/// </summary>
sealed class Developing(IReadOnlyList<(Postcard Card, Image Photo)> prints) : Component
{
    const float FadeTime = 0.35f;

    /// <summary>The first frames of the list paint its words and icons; the drawing keeps out of their way.</summary>
    const float Delay = 0.3f;

    readonly Postcards postcards = Postcards.Current;
    bool isDeveloping;

    /// <summary>
    /// What was drawn on an earlier visit, or finished while the player was on another tab, is there at once.
    /// </summary>
    protected override void OnEnable()
    {
        foreach (var (card, photo) in prints)
        {
            if (card.IsReady)
                photo.Node.Active = true;
        }
        postcards.Open(this);
        After(Delay, Develop);
    }

    protected override void Update()
    {
        if (isDeveloping)
            postcards.DrawNext();
    }

    protected override void OnDisable()
    {
        postcards.PutAway(this);
        isDeveloping = false;
    }

    /// <summary>Fades in the photo of a card that has just been drawn.</summary>
    public void Show(Postcard card)
    {
        foreach (var (each, photo) in prints)
        {
            if (each != card || photo.Node.Active)
                continue;

            photo.Node.Active = true;
            photo.Alpha = 0;
            photo.FadeTo(1, FadeTime);
        }
    }

    void Develop()
    {
        isDeveloping = true;
        postcards.Develop(prints.Select(print => print.Card));
    }
}
