namespace Coverline.Content;

/// <summary>Lays a row's postcard over the sky that stood in for it, as soon as it is ready.</summary>
sealed class Developing(Postcard card, Image photo) : Component
{
    const float FadeTime = 0.35f;

    protected override void OnStart()
    {
        // Drawn on an earlier visit to the list, it is there at once.
        if (card.IsReady)
            Show(fade: false);
    }

    protected override void Update()
    {
        if (card.Failure is { } failure)
        {
            Enabled = false;
            Log.Error(failure);
        }
        else if (card.IsReady)
            Show(fade: true);
    }

    void Show(bool fade)
    {
        Enabled = false;
        photo.Node.Active = true;
        if (fade)
        {
            photo.Alpha = 0;
            photo.FadeTo(1, FadeTime);
        }
    }
}
