/*
 * Makes the animator that moves a gun and its arms in first person. Animator wraps one clip in
 * each state and sets the transitions; the clips are built from keyed tracks that address nodes by
 * the names below, which FirstPersonGun and GunAssembly give to those nodes. Recoil, Pump and
 * CycleBolt add their tracks to a clip passed in, so firing and reloading share them. The design
 * is the only instance state, and stance, kick, bolt travel and reload time all come from it.
 */
namespace Coverline.Content;

/// <summary>
/// How one gun and the arms that hold it move. Distances are metres and keys are offsets from the stance.
/// </summary>
sealed partial class GunClips(GunDesign design)
{
    public const string View = "View";
    public const string Weapon = "Weapon";
    public const string Magazine = "Magazine";
    public const string Bolt = "Bolt";
    public const string LeftArm = "Left arm";
    public const string RightArm = "Right arm";
    public const string ThrowingArm = "Throwing arm";
    public const string Grenade = "Grenade";

    /// <summary>When the rules put the real grenade into the world.</summary>
    const float ReleaseTime = 0.35f;

    /// <summary>
    /// Also serves as the zero turn, which leaves a node at its built rotation.
    /// </summary>
    static readonly Vector3 Rest = Vector3.Zero;
    static readonly Vector3 Stowed = new(0.04f, -0.26f, -0.16f);
    static readonly Vector3 StowedTurn = new(32, -24, 22);

    Handling Handling => design.Handling;
    Vector3 BoltBack => Vector3.Forward * -Handling.BoltTravel * GunDesign.Millimetre;

    /// <summary>
    /// The barrel crosses the line of sight a little way past the muzzle. On screen it still points at the crosshair,
    /// and far more of its side shows than if it lay parallel.
    /// </summary>
    public static Quaternion Aim(GunDesign design)
    {
        // With the stance at z = 0.3 and the muzzle at 0.5, the crossing lies at 0.3 + 0.5 * 1.6 +
        // 0.42 = 1.52 metres, about 0.72 past the muzzle. Longer guns cross further out.
        const float Beyond = 0.42f;
        const float BeyondPerLength = 0.6f;
        var (stance, muzzle) = (design.Handling.Stance, design.MuzzlePoint(silenced: false));
        var crossing = Vector3.Forward * (stance.Z + muzzle.Z * (1 + BeyondPerLength) + Beyond);
        // The bore runs above the grip by the muzzle's height, so that height is taken off to
        // point the bore, not the grip, at the crossing.
        return Quaternion.Facing(crossing - stance - Vector3.Up * muzzle.Y);
    }

    /// <summary>
    /// No transition here leads into Fire, Reload Out Of Ammo, GrenadeThrow or Holster, so they
    /// have to be started from outside. State names and parameter names are plain strings that must
    /// match at both ends.
    /// </summary>
    public Animator Animator()
    {
        var aims = Handling.Action == GunAction.BoltAction;
        var idle = new AnimatorState("Idle", Idle()).When("Run", true, "Run", fade: 0.25f);
        var fire = new AnimatorState("Fire", Fire()).Then("Idle");
        List<AnimatorState> states =
        [
            new AnimatorState("Draw", Draw()).Then("Idle"),
            idle,
            new AnimatorState("Run", Run()).When("Run", false, "Idle", fade: 0.25f),
            fire,
            new AnimatorState("Reload Out Of Ammo", Reload()) { SpeedParameter = "ReloadSpeed" }.Then("Idle"),
            new AnimatorState("GrenadeThrow", Throw()).Then("Idle").OnEnter(Sounding("sound/grenadePin")),
            new AnimatorState("Holster", Holster()).When("Holster", false, "Draw").OnEnter(Sounding("sound/holster")),
        ];
        // Only bolt-action guns get an Aim state. Fire can return straight to it, so a shot taken
        // while aiming need not pass through Idle.
        if (aims)
        {
            idle.When("Aim", true, "Aim", fade: 0.18f);
            fire.When("Aim", true, "Aim", fade: 0.18f);
            states.Add(new AnimatorState("Aim", Aiming()).When("Aim", false, "Idle"));
        }
        return new([.. states]);
    }

    Clip Named(string motion, float seconds, bool loops = false) => new($"{motion}@{design.Name}", seconds, loops);

    /// <summary>
    /// The gun rises a little past its stance at 0.3 seconds and then settles, while the left hand
    /// reaches its support at 0.38.
    /// </summary>
    Clip Draw() =>
        Named("take_out_weapon", 0.5f)
            .Move(Weapon, (0, Stowed), (0.3f, 0, 0.008f, 0.012f), (0.5f, Rest))
            .Turn(Weapon, (0, StowedTurn), (0.32f, -3, 1, -4), (0.5f, Rest))
            .Move(LeftArm, (0.1f, -0.04f, -0.12f, -0.05f), (0.38f, Rest));

    static Action<Animator> Sounding(string clip) => new PlaySoundScript { soundClip = clip }.OnStateEnter;

    Clip Holster() =>
        Named("holster_weapon", 0.35f)
            .Move(Weapon, (0, Rest), (0.35f, Stowed * 1.5f))
            .Turn(Weapon, (0, Rest), (0.35f, StowedTurn));

    /// <summary>
    /// First and last keys are equal, so the loop has no jump. The turn is keyed every 1.2 seconds
    /// and the move every 0.9, which keeps their peaks apart.
    /// </summary>
    Clip Idle() =>
        Named("idle", 3.6f, loops: true)
            .Move(
                Weapon,
                (0, Rest),
                (0.9f, 0.001f, 0.002f, 0),
                (1.8f, 0, 0.0035f, -0.003f),
                (2.7f, -0.001f, 0.001f, 0),
                (3.6f, Rest)
            )
            .Turn(Weapon, (0, Rest), (1.2f, -0.35f, 0.1f, 0.4f), (2.4f, 0.1f, -0.15f, -0.2f), (3.6f, Rest));

    /// <summary>Carried across the chest, swinging once and bobbing twice to a stride.</summary>
    Clip Run()
    {
        const float Step = 0.32f;
        var (carry, turn) = (new Vector3(-0.005f, -0.035f, 0.02f), new Vector3(7, -24, 12));
        var (swing, bob, sway) = (new Vector3(0.014f, 0, 0), new Vector3(0, 0.014f, 0), new Vector3(0, 3, -3));
        // A key is a time followed by x, y and z. The swing needs both steps to repeat but the bob
        // only one, so the clip lasts two steps, 0.64 seconds, and ends on the pose it began with.
        return Named("run", 2 * Step, loops: true)
            .Move(
                Weapon,
                (0, carry + swing),
                (Step / 2, carry - bob),
                (Step, carry - swing),
                (Step * 1.5f, carry - bob),
                (2 * Step, carry + swing)
            )
            .Turn(Weapon, (0, turn + sway), (Step, turn - sway), (2 * Step, turn + sway))
            .Turn(
                View,
                (0, 0, 0, 0.3f),
                (Step / 2, 0.3f, 0, 0),
                (Step, 0, 0, -0.3f),
                (Step * 1.5f, 0.3f, 0, 0),
                (2 * Step, 0, 0, 0.3f)
            );
    }

    /// <summary>Level, with the telescope before the eye.</summary>
    Clip Aiming()
    {
        // The grip goes below the eye by the height of the sight line; taking off the stance turns
        // that position into an offset.
        var raised = new Vector3(0, -SniperDesign.SightLine * GunDesign.Millimetre, 0.26f) - Handling.Stance;
        // The weapon node is built with the Aim rotation, so its inverse makes the gun level. One
        // key is enough because the pose is held, and the fade into the state does the raising.
        var level = Quaternion.Conjugate(Aim(design)).EulerAngles;
        return Named("aim", 1, loops: true)
            .Move(Weapon, (0, raised))
            .Turn(Weapon, (0, Space.SignedAngle(level.X), Space.SignedAngle(level.Y), Space.SignedAngle(level.Z)));
    }

    Clip Throw()
    {
        var (lowered, turned) = (new Vector3(0.04f, -0.07f, 0), new Vector3(9, 3, -14));
        var letGo = new Vector3(-0.12f, -0.3f, -0.15f);
        // The grenade in the hand shrinks to nothing within 0.01 seconds of ReleaseTime, as the
        // real one takes over. It regains its size only at 0.8, after the arm is hidden at 0.63,
        // so that the next throw starts with a grenade in the hand.
        return Named("grenade_throw", 0.8f)
            .Move(Weapon, (0, Rest), (0.16f, lowered), (0.52f, lowered), (0.8f, Rest))
            .Turn(Weapon, (0, Rest), (0.16f, turned), (0.52f, turned), (0.8f, Rest))
            .Move(LeftArm, (0, Rest), (0.1f, letGo), (0.56f, letGo), (0.78f, Rest))
            .Move(
                ThrowingArm,
                (0.04f, Rest),
                (0.16f, 0.14f, 0.42f, 0.2f),
                (0.24f, 0.13f, 0.5f, 0.12f),
                (ReleaseTime, 0.16f, 0.54f, 0.36f),
                (0.58f, 0.1f, 0, 0.2f),
                (0.7f, Rest)
            )
            .Turn(
                ThrowingArm,
                (0.1f, Rest),
                (0.24f, -28, 0, 6),
                (ReleaseTime, 14, 0, -6),
                (0.58f, 30, 0, 0),
                (0.7f, Rest)
            )
            .Scale(Grenade, (ReleaseTime, 1), (ReleaseTime + 0.01f, 0), (0.79f, 0), (0.8f, 1))
            .Show(ThrowingArm, (0, 1), (0.62f, 1), (0.63f, 0))
            .Turn(View, (0, Rest), (0.24f, -1.2f, -0.8f, 1), (0.42f, 1, 0.6f, -0.8f), (0.8f, Rest));
    }

    /// <summary>
    /// Work on the action must end inside the clip: the pump is done at 0.58 of 0.62 seconds and
    /// the bolt at 0.92 of 0.95. A rocket launcher shows no rocket until 0.4, when a new one comes
    /// up from below. On other guns the bolt starts 60% back, in step with the recoil.
    /// </summary>
    Clip Fire() =>
        Handling.Action switch
        {
            GunAction.Pump => Pump(Recoil(Named("fire", 0.62f)), from: 0.24f, seconds: 0.34f),
            GunAction.BoltAction => CycleBolt(Recoil(Named("fire", 0.95f)), from: 0.26f, seconds: 0.66f),
            GunAction.Rocket => Recoil(Named("fire", 0.8f))
                .Scale(Magazine, (0.4f, 0), (0.41f, 1))
                .Move(Magazine, (0.4f, 0, -0.4f, 0.1f), (0.62f, 0, 0, 0.14f), (0.78f, Rest)),
            _ => Recoil(Named("fire", 0.22f)).Move(Bolt, (0, BoltBack * 0.6f), (0.02f, BoltBack), (0.07f, Rest)),
        };

    /// <summary>It starts part of the way back, so that rapid fire, which restarts the clip, still shudders.</summary>
    Clip Recoil(Clip clip)
    {
        var (back, climb) = (
            new Vector3(0.002f, 0.002f, -0.028f) * Handling.Kick,
            new Vector3(-1.7f, 0.2f, -0.9f) * Handling.Kick
        );
        // A kick of 1 settles in 0.2 seconds and a kick of 2 in 0.3, but never after the clip's
        // end. In a clip of 0.22 seconds the limit applies to kicks above 1.2.
        var settled = Math.Min(0.1f + 0.1f * Handling.Kick, clip.Seconds);
        // The gun starts 45% back, is fully back at 0.035 seconds, and swings 6% past its stance
        // before it rests.
        return clip.Move(Weapon, (0, back * 0.45f), (0.035f, back), (settled * 0.7f, back * -0.06f), (settled, Rest))
            .Turn(Weapon, (0, climb * 0.25f), (0.05f, climb), (settled, Rest));
    }

    Clip Pump(Clip clip, float from, float seconds)
    {
        Key[] stroke =
        [
            (from, Rest),
            (from + seconds * 0.42f, BoltBack),
            (from + seconds * 0.55f, BoltBack),
            (from + seconds, Rest),
        ];
        // Hand and pump share the same keys so that they stay together. Fired from 0.24 over 0.34
        // seconds, the pump is back at about 0.38, waits until 0.43 and is home at 0.58.
        return clip.Move(Bolt, stroke)
            .Move(LeftArm, stroke)
            .Turn(Weapon, (from, Rest), (from + seconds * 0.5f, -2, -1, -6), (from + seconds, Rest));
    }

    /// <summary>The right hand leaves the grip, lifts the bolt, draws it, and goes back.</summary>
    Clip CycleBolt(Clip clip, float from, float seconds)
    {
        // The right arm is placed at the grip, which is the origin, so the handle's position is
        // already the offset that the hand needs.
        var handle = Handling.BoltHandle * GunDesign.Millimetre;
        var lifted = handle + new Vector3(-0.012f, 0.035f, 0);
        // The hand's key times match the bolt's: both lift from 0.2 to 0.3, draw back until 0.48,
        // push home by 0.66 and turn down by 0.76. Change one track without the other and the hand
        // slips off the handle.
        return clip.Move(
                RightArm,
                Timed(
                    from,
                    seconds,
                    (0, Rest),
                    (0.2f, handle),
                    (0.3f, lifted),
                    (0.48f, lifted + BoltBack),
                    (0.66f, lifted),
                    (0.76f, handle),
                    (1, Rest)
                )
            )
            .Move(Bolt, Timed(from, seconds, (0.3f, Rest), (0.48f, BoltBack), (0.66f, Rest)))
            .Turn(Bolt, Timed(from, seconds, (0.2f, Rest), (0.3f, 0, 0, 60), (0.66f, 0, 0, 60), (0.76f, Rest)))
            .Move(
                Weapon,
                Timed(from, seconds, (0, Rest), (0.3f, -0.015f, 0, 0.05f), (0.7f, -0.015f, 0, 0.05f), (1, Rest))
            )
            .Turn(
                Weapon,
                Timed(from, seconds, (0, Rest), (0.3f, 0, 2, 14), (0.5f, -2, 2, 12), (0.7f, 1, 2, 14), (1, Rest))
            );
    }

    /// <summary>Keys whose times are shares of a stretch of the clip.</summary>
    static Key[] Timed(float from, float seconds, params Key[] keys) =>
        Array.ConvertAll(keys, key => key with { Time = from + key.Time * seconds });
}
