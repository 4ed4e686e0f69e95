namespace Coverline.Game;

/// <summary>The number that rises from a hit on an enemy. It sticks to that point of the world while the view turns.</summary>
public sealed class bloodUI : Component
{
    const float Seconds = 0.6f;
    const int LeastDrift = 100;
    const int MostDrift = 150;

    public Label num;

    /// <summary>Holds the three markers, of which at most one shows.</summary>
    public Node tips;
    public Node headShootEn;
    public Node prShootEn;
    public Node headPrShootEn;

    Vector3 wordPos;

    public void SetPos(Vector3 wordPos, float power, bool isHead, bool HPower)
    {
        this.wordPos = wordPos;
        num.Text = $"{MathF.Ceiling(power):0}";
        headShootEn.Active = isHead && !HPower;
        prShootEn.Active = HPower && !isHead;
        headPrShootEn.Active = isHead && HPower;
        Node.PinTo(wordPos);
    }

    protected override void OnStart()
    {
        Drift(num, Seconds).OnComplete(Node.Destroy);
        tips.LocalScale = Vector3.Zero;
        Tween.Sequence(tips).Then(tips.ScaleTo(1.5f, 0.2f)).Join(Drift(tips, 0.3f)).Then(tips.ScaleTo(1, 0.2f));
    }

    protected override void AfterAnimation() => Node.PinTo(wordPos);

    static Tween Drift(Node node, float seconds)
    {
        var way = new Vector3(Rng.Range(LeastDrift, MostDrift), Rng.Range(LeastDrift, MostDrift), 0);
        return node.MoveLocalTo(node.LocalPosition + way, seconds);
    }
}
