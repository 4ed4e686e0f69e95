namespace Coverline.Content;

/// <summary>
/// Has the zombie list's postcards drawn while the list is open, and lays each over the sky that stood in for it as
/// soon as it is ready.
/// </summary>
sealed class Developing(IReadOnlyList<(Postcard Card, Image Photo)> prints) : Component
{
    const float FadeTime = 0.35f;

    /// <summary>The first frames of the list paint its words and icons; the drawing keeps out of their way.</summary>
    const float Delay = 0.3f;

    bool[] isShown = [];
    int left;
    bool isDeveloping;

    protected override void OnEnable() => After(Delay, Develop);

    /// <summary>Drawn on an earlier visit to the list, they are there at once.</summary>
    protected override void OnStart()
    {
        (isShown, left) = (new bool[prints.Count], prints.Count);
        Show(fade: false);
    }

    protected override void Update() => Show(fade: true);

    protected override void OnDisable()
    {
        if (isDeveloping)
            Postcard.PutAway();
        isDeveloping = false;
    }

    void Develop()
    {
        isDeveloping = true;
        Postcard.Develop(prints.Select(print => print.Card));
    }

    void Show(bool fade)
    {
        for (var i = 0; i < prints.Count && left > 0; i++)
        {
            var (card, photo) = prints[i];
            if (isShown[i])
                continue;

            if (card.Failure is { } failure)
                Log.Error(failure);
            else if (card.IsReady)
                Show(photo, fade);
            else
                continue;

            isShown[i] = true;
            left--;
        }
    }

    static void Show(Image photo, bool fade)
    {
        photo.Node.Active = true;
        if (fade)
        {
            photo.Alpha = 0;
            photo.FadeTo(1, FadeTime);
        }
    }
}
