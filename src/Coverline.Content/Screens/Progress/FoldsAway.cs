namespace Coverline.Content;

/// <summary>
/// Takes its panel's foot up by <paramref name="band"/> while <paramref name="part"/>, which lies in that band, is
/// hidden, so that a button with nothing to do leaves no empty strip behind. What is on the panel must hang from its
/// top. The first look is taken as it is; later ones ease in.
/// </summary>
sealed class FoldsAway(Node part, float band) : Component
{
    const float Seconds = 0.25f;

    float full;
    bool? isFolded;

    protected override void OnStart() => full = Node.Size.Y;

    protected override void AfterAnimation()
    {
        if (isFolded == !part.Active)
            return;

        var isFirst = isFolded is null;
        isFolded = !part.Active;
        var height = isFolded.Value ? full - band : full;
        KillTweens();
        if (isFirst)
            Node.Size = Node.Size with { Y = height };
        else
            Tween.Value(this, Node.Size.Y, height, Seconds, y => Node.Size = Node.Size with { Y = y });
    }
}
