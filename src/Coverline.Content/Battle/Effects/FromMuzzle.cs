namespace Coverline.Content;

/// <summary>
/// The soldier's projectiles really fly along the line of sight. What is seen of them hangs on this, which starts at the
/// gun's muzzle and joins that line within a few metres.
/// </summary>
sealed class FromMuzzle(float metres) : Component
{
    Vector3 start;
    Vector3 offset;

    protected override void OnEnable()
    {
        start = Node.Parent!.Position;
        offset = GameSet.instance.gameManager?.player?.usingGun?.head.Position - start ?? Vector3.Zero;
        Node.Position = start + offset;
    }

    protected override void Update()
    {
        var flown = Node.Parent!.Position;
        Node.Position = flown + offset * Math.Max(1 - Vector3.Distance(start, flown) / metres, 0);
    }
}
