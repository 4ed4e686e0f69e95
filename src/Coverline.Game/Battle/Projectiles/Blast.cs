namespace Coverline.Game;

/// <summary>What any explosion does to the loose things around it.</summary>
public static class Blast
{
    /// <summary>The blast seems to come from this many metres lower, which throws things up.</summary>
    const float Lift = 3;

    /// <summary>Throws every body within <paramref name="radius"/>, and props that stood still until now.</summary>
    public static void Shove(Vector3 center, float radius, float force)
    {
        foreach (var collider in Physics.OverlapSphere(center, radius))
        {
            var body = collider.Node.Tag == Tags.Pushable ? collider.Node.Get<canHit>().Loosen() : collider.Body;
            body?.AddExplosionForce(force, center, radius, Lift);
        }
    }
}
