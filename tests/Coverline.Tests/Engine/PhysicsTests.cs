/*
 * Checks ray and overlap queries, projectiles, rigid bodies and hinges against values worked out
 * from the shapes. Queries are asked directly, while moving things are added to the TestWorld and
 * given time to run. Ground and Wall build the usual scenery, and a Listener beside a body or
 * projectile keeps the contacts it is told of for checking afterwards.
 */
namespace Coverline.Tests;

public class PhysicsTests
{
    readonly TestWorld world = new();

    /// <summary>
    /// An expected -1 stands for a miss. Scaled by 2, the capsule has the radius 1 and its upper
    /// end's centre at height 2, so a ray at 2.6 passes 0.6 above that centre and meets the surface
    /// 0.8 before z = 10, at 9.2.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 9)]
    [InlineData("ball", 0, 9)]
    [InlineData("capsule", 0, 9)]
    [InlineData("capsule", 2.6f, 9.2f)]
    [InlineData("capsule", 3.1f, -1)]
    [InlineData("box", 1.1f, -1)]
    public void ARayFindsTheSurfaceOfAScaledAndTurnedShape(string shape, float height, float expected)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(1, 1, 4),
            "ball" => new SphereCollider(0.5f),
            _ => new CapsuleCollider(-Vector3.Up, Vector3.Up, 0.5f),
        };
        world.Add(collider.At(0, 0, 10).Turned(0, 90, 0).Scaled(2));

        var found = Physics.Raycast(new(0, height, 0), Vector3.Forward, out var hit, 50);

        Assert.Equal(expected, found ? hit.Point.Z : -1, 0.001f);
        Assert.True(!found || hit.Normal.Z < -0.7f);
    }

    [Fact]
    public void QueriesGoByMaskAndSeeANodeWhereItIsNow()
    {
        var volume = world.Add(
            new SphereCollider(1) { IsSensor = true }
                .At(0, 0, 5)
                .OnLayer(11)
        );
        var wall = Wall(z: 10);

        Assert.Equal((volume, wall), (First(Physics.AllLayers), First(1)));
        Assert.Equal([volume], Physics.OverlapSphere(Vector3.Zero, 4.1f));
        // No tick runs between the move and the next query, so the query itself must see the new
        // place.
        volume.Node.Position = new(5, 0, 5);
        wall.Enabled = false;
        Assert.Null(First(Physics.AllLayers));

        static Collider First(int mask)
        {
            // The returned bool is dropped because a miss leaves the collider null, which the last
            // check relies on.
            Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit, 50, mask);
            return hit.Collider;
        }
    }

    [Fact]
    public void AFastBulletPassesWhatItShouldAndStrikesAThinWall()
    {
        // The bullet is on layer 9 and the far wall on the default layer, the pair named here. The
        // nearer wall, on layer 3, and the sensor must let it through.
        Physics.Matrix = new((0, 9));
        world.Add(new SphereCollider(1) { IsSensor = true }.At(0, 0, 5));
        Wall(z: 8).OnLayer(3);
        var wall = Wall(z: 21);
        var listener = new Listener();
        world.Add(
            new Projectile { Velocity = Vector3.Forward * 200 }
                .With(listener)
                .OnLayer(9)
        );

        world.Wait(1);

        var contact = Assert.Single(listener.Contacts);
        Assert.Equal((wall, -Vector3.Forward), (contact.Collider, contact.Normal));
        // The near face of a wall 0.05 thick at z = 21. At 200 units a second the bullet covers
        // over 3 units a frame, so testing only where it stands each frame would miss the wall.
        Assert.Equal(20.975f, contact.Point.Z, 0.001f);
    }

    /// <summary>A shape that stops no bodies, as the reach of a limb past its ragdoll's own shape, stops bullets.</summary>
    [Fact]
    public void AShapeThatStopsNoBodiesIsStillFoundByRaysAndBullets()
    {
        Ground();
        var reach = world.Add(new BoxCollider(2, 0.2f, 2) { StopsBodies = false }.At(0, 1, 0));
        var ball = world.Add(new SphereCollider(0.1f).With(new RigidBody()).At(0, 2, 0));
        var listener = new Listener();
        world.Add(
            new Projectile { Velocity = Vector3.Up * 50 }
                .With(listener)
                .At(0.5f, 0.3f, 0)
        );

        world.Wait(2);

        // The ball lies on the ground at its own radius, so it fell through the shape at height 1.
        Assert.Equal(0.1f, ball.Node.Position.Y, 0.03f);
        Assert.Equal(reach, Assert.Single(listener.Contacts).Collider);
        Assert.True(Physics.Raycast(new(-0.5f, 3, 0), -Vector3.Up, out var hit, 5) && hit.Collider == reach);
    }

    [Fact]
    public void AThrownBodyReportsTheGroundAndComesToRestOnIt()
    {
        Ground();
        var (body, listener) = (new RigidBody { Mass = 2 }, new Listener());
        // The box is centred half a unit above its node, so at rest the node itself is at height
        // 0.
        world.Add(
            new BoxCollider(1, 1, 1) { Center = Vector3.Up / 2 }
                .With(body, listener)
                .At(0, 1, 0)
        );

        body.AddImpulse(Vector3.Right * 4);
        world.Wait(3);

        Assert.InRange(body.Node.Position.X, 0.9f, 1.4f);
        Assert.Equal(0, body.Node.Position.Y, 0.03f);
        Assert.Equal(1, listener.Contacts[0].Normal.Y, 0.01f);
    }

    [Fact]
    public void APropGivenABodyLaterCanBePushed()
    {
        Ground();
        var prop = world.Add(new BoxCollider(1, 1, 1).At(0, 0.5f, 0));
        world.Add(new SphereCollider(0.1f).With(new RigidBody()).At(5, 1, 0));
        // Lets the prop take part in some frames as a bodiless collider before it gets its body.
        world.Tick(5);

        prop.Node.Add(new RigidBody()).AddExplosionForce(350, new(0, 0, -2), radius: 25);
        world.Wait(3);

        Assert.True(prop.Node.Position.Z > 1);
        Assert.Equal(0.5f, prop.Node.Position.Y, 0.03f);
    }

    [Fact]
    public void AHingeKeepsToLimitsMeasuredFromRestAndEveryRunIsTheSame()
    {
        var runs = Enumerable.Range(0, 2).Select(_ => DropLimb()).ToList();

        Assert.Equal(runs[0], runs[1]);
        // The limb starts turned by -40 and must come to rest at the upper limit, 30. Limits
        // measured from its starting pose would stop it at -40 + 30 = -10.
        Assert.Equal(30, runs[0].Bend, 3f);
        // The limb's origin is the joint, so its distance from the trunk's origin shows how far
        // the hinge was pulled apart.
        Assert.Equal(0, runs[0].Slip, 0.02f);

        static (float Bend, float Slip) DropLimb()
        {
            var world = new TestWorld();
            // Its top is at -0.1, level with the trunk's underside, so the trunk is held up while
            // the limb hangs free past the edge.
            world.Add(new BoxCollider(1, 1, 1).At(0, -0.6f, -0.6f));
            var limb = new CapsuleCollider(Vector3.Zero, Vector3.Forward, 0.05f)
                .With(new RigidBody(), new Hinge(Vector3.Right, -60, 30))
                .Turned(-40, 0, 0);
            var trunk = new BoxCollider(1, 0.2f, 1) { Center = new(0, 0, -0.6f) };
            world.Add(trunk.With(new RigidBody { Mass = 10 }).Containing(limb));
            world.Wait(3);
            return (limb.Node.LocalRotation.EulerAngles.X, limb.Node.LocalPosition.Length());
        }
    }

    /// <summary>
    /// The top face is at height 0, so heights of resting bodies can be read directly.
    /// </summary>
    void Ground() => world.Add(new BoxCollider(100, 1, 100).At(0, -0.5f, 0));

    BoxCollider Wall(float z) => world.Add(new BoxCollider(4, 4, 0.05f).At(0, 0, z));

    sealed class Listener : Component, IContactListener
    {
        public List<Contact> Contacts { get; } = [];

        public void OnContact(Contact contact) => Contacts.Add(contact);
    }
}
