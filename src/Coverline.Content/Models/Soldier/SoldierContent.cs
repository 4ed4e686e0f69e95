/*
 * Builds the node trees of two UIPlayer templates. Both start from Dressable, which makes a rig in
 * fatigues, hangs empty mounts on its bones and stores them in the view to be filled later.
 * Preview and Running then give the view an Animator, whose states change on flags and play the
 * clips that AtEase and Jog make. The two weapon holds are shared by those clips.
 */
using static Coverline.Content.Motion;

namespace Coverline.Content;

/// <summary>The player's soldier as the menus show him. His feet are on the origin and he faces +z.</summary>
static class SoldierContent
{
    const string RunFlag = "Run";

    /// <summary>Guns are shown larger than life, to match his large hands and head.</summary>
    const float GunScale = 1.15f;
    const float PistolScale = 1.4f;

    static readonly WeaponHold Rifle = new(
        new(0.15f, 0.1f, 0.27f),
        Foregrip: new(0, 0.04f, 0.26f),
        Aim: new(-24, -72, 0)
    );
    static readonly WeaponHold Pistol = new(
        new(0.02f, 0.2f, 0.35f),
        Foregrip: new(-0.035f, -0.045f, 0),
        Aim: new(-28, -58, 0)
    );

    /// <summary>
    /// The rim of the top is at y 0, so the feet, which are on the origin, rest on it while the
    /// base lies below.
    /// </summary>
    static readonly Mesh Stand = MeshBuilder.Make(m =>
    {
        m.Paint("#1B2C50").Lathe([(0.6f, -0.06f), (0.6f, -0.02f), (0.56f, 0)], sides: 32);
        m.Paint("#5CC2FF", glow: 1).Torus(Vector3.Zero, Vector3.Up, 0.54f, 0.014f, sides: 32);
    });

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<UIPlayer>("soldier/preview", Preview);
        catalog.AddTemplate<UIPlayer>("soldier/running", Running);
    }

    static Node Preview(UIPlayer view)
    {
        var rig = Dressable(view);
        view.ani = rig.Body.Add(
            new Animator(
                new AnimatorState("rifle", AtEase(Rifle)).When(UIPlayer.HandGunFlag, true, "pistol"),
                new AnimatorState("pistol", AtEase(Pistol)).When(UIPlayer.HandGunFlag, false, "rifle")
            )
        );
        return new Node().Containing(rig.Body, new Model(Stand));
    }

    /// <summary>The soldier in front of the street on the battle tab, in what the gear page shows him wearing.</summary>
    static Node Running(UIPlayer view)
    {
        var rig = Dressable(view);
        view.FollowsGear = true;
        // The run state has no pistol version: it uses the rifle hold and leaves to idle alone.
        // With a pistol out, stopping goes from run to idle and on to pistol, since idle hands
        // over while HandGunFlag is true.
        view.ani = new Animator(
            new AnimatorState("idle", AtEase(Rifle))
                .When(RunFlag, true, "run")
                .When(UIPlayer.HandGunFlag, true, "pistol"),
            new AnimatorState("pistol", AtEase(Pistol))
                .When(RunFlag, true, "run")
                .When(UIPlayer.HandGunFlag, false, "idle"),
            new AnimatorState("run", Jog()).When(RunFlag, false, "idle", fade: 0.3f)
        );
        return new Node().With(view.ani, new BlobShadow()).Containing(rig.Body);
    }

    /// <summary>A figure with a mount for each piece of gear, which <see cref="UIPlayer.Dress"/> fills.</summary>
    static Humanoid Dressable(UIPlayer view)
    {
        var rig = Rig();
        view.HeadNode = Mount(rig, Bone.Head);
        view.BodyNode = Mount(rig, Bone.Chest);
        view.RightKneeNode = Mount(rig, Bone.ShinR);
        view.LeftKneeNode = Mount(rig, Bone.ShinL);
        // The right hand comes first, at index 0.
        view.Hand = [Mount(rig, Bone.ForearmR), Mount(rig, Bone.ForearmL)];
        // Both gun mounts share the weapon bone but have their own scales. Mount scales this bone
        // by 1, so scaling again here loses no mirroring.
        view.MainBigGunNode = Mount(rig, Bone.Weapon).Scaled(GunScale);
        view.MainHandGunNode = Mount(rig, Bone.Weapon).Scaled(PistolScale);
        view.SecGunNode = Mount(rig, Bone.Chest).At(0.02f, 0.16f, -0.215f).Turned(-58, 90, 0).Scaled(GunScale);
        return rig;
    }

    static Humanoid Rig()
    {
        var rig = new Humanoid();
        rig.Wear(SoldierFigure.Mesh);
        return rig;
    }

    /// <summary>A node for gear on a bone. On the left side it mirrors, since gear is modelled for the right.</summary>
    static Node Mount(Humanoid rig, Bone bone)
    {
        // What hangs on the mount inherits the flip, so a right glove fits the left arm. Gear on
        // another left bone would need that bone in this test.
        var mount = new Node().Scaled(bone is Bone.ForearmL or Bone.ShinL ? -1 : 1, 1, 1);
        rig[bone].Containing(mount);
        return mount;
    }

    /// <summary>
    /// Hips and chest twist against each other, and the gun's yaw swings with the chest: where Wave
    /// gives 1, the y of Aim is -72 + 8 = -64. The with expression makes a copy, so the shared
    /// Rifle hold is unchanged.
    /// </summary>
    static Clip Jog() =>
        Cycle(
            "jog",
            0.66f,
            phase =>
                new Pose
                {
                    Hips = new(0, -0.09f, 0),
                    HipsTurn = new(6, -8 * Wave(phase + 0.25f), 0),
                    Chest = new(6, 14 * Wave(phase + 0.25f), 0),
                    FootR = new(0.11f, 0, -0.08f),
                    FootL = new(-0.11f, 0, -0.08f),
                    Splay = 2,
                    Hold = Rifle with { Aim = Rifle.Aim + Vector3.Up * 8 * Wave(phase + 0.25f) },
                }.Stepping(phase, Vector3.Forward * 2.4f, lift: 0.3f, contact: 0.36f)
        );

    /// <summary>
    /// Twice the phase gives the breathing two rounds to one turn of the gaze. Keep such factors
    /// whole, or the loop's end will not meet its start.
    /// </summary>
    static Clip AtEase(WeaponHold hold) =>
        Cycle(
            "at ease",
            5,
            phase =>
                new()
                {
                    Hips = new(0.01f * Wave(phase), -0.02f + 0.005f * Wave(2 * phase), 0),
                    Chest = new(1.2f * Wave(2 * phase) - 2, -5, 0),
                    Gaze = new(0, 7 * Wave(phase), 0),
                    FootR = new(0.21f, 0, -0.04f),
                    FootL = new(-0.21f, 0, 0.05f),
                    Splay = 14,
                    Hold = hold,
                }
        );
}
