namespace Coverline.Engine;

/// <summary>Throws a node to and fro about its place, less and less.</summary>
sealed class Shake(Node node, float seconds, Vector3 strength, float swingsPerSecond) : Tween(node)
{
    /// <summary>Each swing heads back through the middle, give or take this many degrees.</summary>
    const float Wander = 90;

    float heading = Rng.Range(0f, 360f);
    int swing = -1;
    Vector3 from;
    Vector3 to;

    private protected override float Seconds => seconds;

    public override void Kill()
    {
        node.Jolt = Vector3.Zero;
        base.Kill();
    }

    internal override void Restart()
    {
        base.Restart();
        (swing, from, to) = (-1, Vector3.Zero, Vector3.Zero);
    }

    private protected override void Show(float time)
    {
        var swings = time * swingsPerSecond;
        for (; swing < (int)swings; swing++)
        {
            heading += 180 + Rng.Range(-Wander, Wander);
            var (sin, cos) = MathF.SinCos(Space.Radians(heading));
            (from, to) = (to, new Vector3(cos, sin, sin) * strength);
        }
        node.Jolt = Vector3.Lerp(from, to, swings - swing) * (1 - time / seconds);
    }
}
