namespace Coverline.Content;

/// <summary>
/// Puts the zombie list's postcards first in line, and lays each over the plain plate that stood in for it as soon as
/// it is ready. The menu's <see cref="Darkroom"/> draws them.
/// </summary>
sealed class Developing(IReadOnlyList<(Postcard Card, Image Photo)> prints) : Component
{
    const float FadeTime = 0.35f;

    /// <summary>The first frames of the list paint its words and icons; the drawing keeps out of their way.</summary>
    const float Delay = 0.3f;

    readonly Postcards postcards = Postcards.Current;

    /// <summary>
    /// What was drawn ahead while the menu waited, or on an earlier visit, is there at once.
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

    protected override void OnDisable() => postcards.PutAway(this);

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

    void Develop() => postcards.Develop(prints.Select(print => print.Card));
}
