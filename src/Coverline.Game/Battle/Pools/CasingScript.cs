/*
 * Enabling the node throws the casing with random force and torque and starts two timers, one for
 * the clink and one that returns it to the pool. Physics steps then add a steady spin. Pose the
 * node before enabling it, because its rotation aims the throw.
 */
namespace Coverline.Game;

/// <summary>A spent casing: thrown out of the gun, tumbling, and heard when it would land.</summary>
public sealed class CasingScript : Pooled
{
    const float EarliestClink = 0.25f;
    const float LatestClink = 0.85f;

    public float minimumXForce;
    public float maximumXForce;
    public float minimumYForce;
    public float maximumYForce;
    public float minimumZForce;
    public float maximumZForce;
    public float minimumRotation;
    public float maximumRotation;
    public float despawnTime;
    public AudioClip[] casingSounds;

    /// <summary>Degrees of spin a second.</summary>
    public float speed = 2500;
    public RigidBody rg;

    protected override void OnEnable()
    {
        var force = new Vector3(
            Rng.Range(minimumXForce, maximumXForce),
            Rng.Range(minimumYForce, maximumYForce),
            Rng.Range(minimumZForce, maximumZForce)
        );
        // A reused casing would otherwise keep the speed of its last flight.
        rg.Velocity = Vector3.Zero;
        rg.AddTorque(Node.Rotation * new Vector3(Twist(), Twist(), Twist() * Time.Delta));
        rg.AddForce(Node.Rotation * force);
        // Comes after the throw, which needs the rotation that the caller gave.
        Node.Rotation = Rng.Rotation;

        After(Rng.Range(EarliestClink, LatestClink), () => Play(Rng.Pick(casingSounds)));
        After(despawnTime, () => Battle.bulletPool.Release_Casing(this));
    }

    protected override void PhysicsStep()
    {
        // At a speed of 2500, a step of 0.02 s turns it 50 degrees about each axis.
        var degrees = speed * Time.Delta;
        Node.LocalRotation *= Quaternion.About(Vector3.Right, degrees) * Quaternion.About(-Vector3.Up, degrees);
    }

    float Twist() => Rng.Range(minimumRotation, maximumRotation);
}
