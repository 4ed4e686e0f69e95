/*
 * Assembles the player's node tree and fills the player's fields with the nodes that battle code
 * will move, aim or fire from. The agent is the root and holds the soldier; under him a Neck keeps
 * eye height, and under that an Animation carries the eye with its guns, camera and target points.
 * Build sets the plain fields first, then Eye adds the rest while the tree is being put together.
 */
namespace Coverline.Content;

/// <summary>The soldier: a pair of eyes and hands on an agent, and the small target that enemies shoot at.</summary>
public static class SoldierRig
{
    public const float EyeHeight = 1.65f;
    public const float Crouch = 0.5f;

    /// <summary>How far he hugs the wall in cover.</summary>
    const float Tuck = 0.1f;

    /// <summary>About the eye: on his chest and shoulders, and just past his ears.</summary>
    static readonly Vector3[] Hits = [new(0, -0.2f, 0), new(-0.16f, -0.14f, 0), new(0.16f, -0.14f, 0)];
    /// <summary>
    /// Offsets from the eye like the hits, but wide of or above the collider, whose radius is 0.3.
    /// </summary>
    static readonly Vector3[] Misses =
    [
        new(-0.6f, 0.1f, 0),
        new(0.6f, 0.1f, 0),
        new(-0.35f, 0.5f, 0),
        new(0.35f, 0.5f, 0),
    ];

    /// <summary>
    /// Moves are relative to the neck: the last key leaves the eye 1.65 - 1.38 = 0.27 above his
    /// feet when he looks level.
    /// </summary>
    static readonly Clip Fall = new Clip("playerDie", 1)
        .Move(
            "",
            (0, 0),
            (0.25f, 0, -0.1f, -0.2f),
            (0.7f, -0.3f, -1.4f, -0.5f),
            (0.82f, -0.33f, -1.3f, -0.52f),
            (1, -0.35f, -1.38f, -0.55f)
        )
        .Turn("", (0, 0), (0.25f, -18, 0, 6), (0.7f, -32, -10, 52), (1, -28, -12, 58));

    /// <summary>
    /// Starts from the pose in which Fall ends, so change the two together or he jumps as he rises.
    /// </summary>
    static readonly Clip Rise = new Clip("playerRise", 0.5f)
        .Move("", (0, -0.35f, -1.38f, -0.55f), (0.5f, 0))
        .Turn("", (0, -28, -12, 58), (0.5f, 0));

    public static Node Build()
    {
        // The soldier and his agent both start disabled. The target points must exist before Eye
        // runs, since it puts them into the tree.
        var soldier = new player
        {
            Enabled = false,
            ThrowNum = 2,
            boom = "fx/grenade",
            powerMax = 100,
            powerAdd = 2.5f,
            move = new NavAgent
            {
                Enabled = false,
                Radius = 0,
                // He turns his own way on a walk, after where he looks.
                TurnSpeed = 0,
            },
            walk = new AudioSource { Clip = "sound/footsteps", Loop = true },
            shootOnPos = [.. Hits.Select(place => new Node("Hit").At(place))],
            shootOutPos = [.. Misses.Select(place => new Node("Miss").At(place))],
        };

        // The cover points are siblings of the animation, so the fall doesn't carry them along.
        soldier
            .Named("Soldier")
            .With(soldier.walk)
            .Containing(
                new Neck(EyeHeight).Containing(
                    soldier.onPoint = new Node("Upright"),
                    soldier.leftOffPoint = new Node("CoverLeft").At(-Tuck, -Crouch),
                    soldier.rightOffPoint = new Node("CoverRight").At(Tuck, -Crouch),
                    soldier.ani = new Animation(Fall, Rise).Containing(soldier.camNode = Eye(soldier))
                )
            );
        return soldier.move.Containing(soldier);
    }

    /// <summary>
    /// The mount's turn and the camera's opposite one cancel out, so the camera looks straight
    /// ahead while the view node is unturned.
    /// </summary>
    static Node Eye(player soldier) =>
        new Node("Eye")
            .Containing(
                soldier.GunNode = new Node("Guns").InFirstPerson(),
                soldier.cam = new Node("View").Containing(
                    new Node("Mount")
                        .Turned(-player.CameraRestPitch, 0, 0)
                        .Containing(
                            soldier.FPSCam = new Camera { Near = 0.05f }
                                .Turned(player.CameraRestPitch, 0, 0)
                                .Containing(soldier.shootPoint = new Node("Sight").At(0, 0, 100))
                        )
                ),
                soldier.boomPoint = new Node("Throw").At(-0.1f, 0.2f, 0.5f).Turned(-18, 0, 0),
                new SphereCollider(0.3f).At(0, -0.15f).Tagged(Tags.Player).OnLayer(Layers.Player)
            )
            .Containing(soldier.shootOnPos)
            .Containing(soldier.shootOutPos);
}
