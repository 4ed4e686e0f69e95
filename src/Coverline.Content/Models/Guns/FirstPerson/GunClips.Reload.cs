/*
 * Builds the clip that plays when a gun is reloaded. Reload makes the clip, then picks by action
 * which helpers put keys on the gun, magazine, bolt and arms; each helper takes the clip and hands
 * it on with its own tracks. Key times here are shares from 0 to 1 that Shares turns into seconds,
 * but Pump and CycleBolt expect seconds. The left hand's keys are made from the magazine's, so the
 * two travel together.
 */
namespace Coverline.Content;

// Reloads are keyed in shares of their length, which differs from gun to gun.
sealed partial class GunClips
{
    /// <summary>Far enough below the gun to be out of sight.</summary>
    static readonly Vector3 ToPouch = new(-0.04f, -0.5f, -0.12f);

    float ReloadSeconds => Handling.ReloadSeconds;
    Vector3 Pull => Handling.MagazinePull * GunDesign.Millimetre;

    Clip Reload()
    {
        var clip = Named("reload_out_of_ammo", ReloadSeconds)
            .Turn(View, Shares((0, Rest), (0.25f, 0.8f, 0, 0.9f), (0.62f, 0.5f, 0, -0.5f), (1, Rest)));
        // Present needs 0.14 after `until` to bring the gun back, so 0.86 is the latest that fits.
        // The pump stroke runs from 0.82 to 0.99 of the reload, after the last shell is home.
        return Handling.Action switch
        {
            GunAction.Pump => Pump(
                FeedShells(Present(clip, until: 0.74f)),
                0.82f * ReloadSeconds,
                0.17f * ReloadSeconds
            ),
            GunAction.BoltAction => CycleBolt(
                SwapMagazine(Present(clip, until: 0.62f), racks: false),
                0.68f * ReloadSeconds,
                0.32f * ReloadSeconds
            ),
            GunAction.Rocket => LoadRocket(Recoil(clip)),
            _ => SwapMagazine(Present(clip, until: 0.86f), racks: true),
        };
    }

    /// <summary>Turns the gun side-on and brings its magazine into the lower middle of the picture.</summary>
    Clip Present(Clip clip, float until)
    {
        var turn = new Vector3(3, -32, -16);
        // A higher reference point sets the gun lower in the picture. A muzzle at 60 and a
        // magazine at 20 give 60; a magazine at 50 gives 75.
        var height = Math.Max(design.Muzzle.Y, Handling.Magazine.Y * 1.5f);
        var magazine =
            Aim(design) * Quaternion.Euler(turn) * (Handling.Magazine with { Y = height } * GunDesign.Millimetre);
        // Stance, move and the turned magazine point add up to the fixed target before the eye,
        // whatever the gun's shape.
        var move = new Vector3(0.065f, -0.205f, 0.82f) - magazine - Handling.Stance;
        return clip.Move(
                Weapon,
                Shares((0, Rest), (0.14f, move), (until, move + new Vector3(0, 0.008f, 0)), (until + 0.14f, Rest))
            )
            .Turn(Weapon, Shares((0, Rest), (0.16f, turn), (until, turn * 0.92f), (until + 0.14f, Rest)));
    }

    Clip SwapMagazine(Clip clip, bool racks)
    {
        Key[] magazine =
        [
            (0.15f, Rest),
            (0.23f, Pull),
            (0.35f, Pull + ToPouch),
            (0.39f, Pull + ToPouch),
            (0.52f, Pull),
            (0.55f, Pull * 0.8f),
            (0.6f, Rest),
            (0.63f, Rest),
        ];
        var (grasp, handle) = (Reach(Handling.Magazine), Reach(Handling.BoltHandle));
        // The hand stays back until 0.84, while the bolt leaves it at 0.83 and is forward by 0.85.
        Key[] finish = racks
            ? [(0.72f, handle), (0.74f, handle), (0.81f, handle + BoltBack), (0.84f, handle + BoltBack), (0.97f, Rest)]
            : [(0.76f, Rest)];
        // The result is dropped, so this relies on Move changing the clip itself.
        if (racks)
            clip.Move(Bolt, Shares((0.74f, Rest), (0.81f, BoltBack), (0.83f, BoltBack), (0.85f, Rest)));
        return Jolt(clip, at: 0.6f, -Pull.Normalized)
            .Move(Magazine, Shares(magazine))
            .Move(LeftArm, Shares([(0, Rest), (0.13f, grasp), .. Shifted(magazine, grasp), .. finish]));
    }

    Clip FeedShells(Clip clip)
    {
        const int Shells = 3;
        const float Each = 0.19f;
        var (below, port) = (new Vector3(-0.03f, -0.2f, -0.1f), new Vector3(0, -0.045f, -0.02f));
        var grasp = Reach(Handling.Magazine) + Vector3.Up * 0.012f;
        List<Key> shell = [(0.13f, Rest)];
        List<Key> hand = [(0, Rest)];
        for (var i = 0; i < Shells; i++)
        {
            var start = 0.15f + i * Each;
            Key[] trip = [(start, below), (start + Each * 0.42f, port), (start + Each * 0.65f, Rest)];
            // One node plays all the shells: in 0.001 of the reload it jumps from home to below
            // the gun, out of sight. The hand gets no such jump and travels back down.
            shell.AddRange([(start - 0.001f, Rest), .. trip]);
            hand.AddRange(Shifted(trip, grasp));
            Jolt(clip, at: start + Each * 0.65f, Vector3.Up * 0.5f);
        }
        // The hand must be back on its support by 0.82, when Pump starts to move it.
        return clip.Move(Magazine, Shares([.. shell])).Move(LeftArm, Shares([.. hand, (0.82f, Rest)]));
    }

    Clip LoadRocket(Clip clip)
    {
        var (move, turn) = (new Vector3(0.03f, -0.04f, 0.06f), new Vector3(-8, -20, -8));
        Key[] rocket =
        [
            (0.3f, Pull + ToPouch * 1.6f),
            (0.56f, Pull),
            (0.62f, Pull * 0.92f),
            (0.74f, Rest),
            (0.78f, Rest),
        ];
        // The rocket has no size until 0.3, when hand and rocket are both at their lowest point.
        return Jolt(clip, at: 0.74f, -Vector3.Forward)
            .Move(Weapon, Shares((0.12f, Rest), (0.32f, move), (0.8f, move), (1, Rest)))
            .Turn(Weapon, Shares((0.12f, Rest), (0.32f, turn), (0.8f, turn), (1, Rest)))
            .Scale(Magazine, Shares((0.29f, 0), (0.3f, 1)))
            .Move(Magazine, Shares(rocket))
            .Move(LeftArm, Shares([(0.12f, Rest), .. Shifted(rocket, Reach(Handling.Magazine)), (0.94f, Rest)]));
    }

    /// <summary>The knock that the gun takes when something is pushed home.</summary>
    Clip Jolt(Clip clip, float at, Vector3 way) =>
        clip.Move(Weapon, Shares((at - 0.02f, Rest), (at + 0.01f, way * 0.014f), (at + 0.07f, Rest)));

    /// <summary>How far the left hand moves to hold the gun at another point.</summary>
    Vector3 Reach(Vector3 point) => (point - Handling.Support.Center) * GunDesign.Millimetre;

    /// <summary>
    /// With a reload of 2.5 seconds, a share of 0.6 becomes 1.5 seconds.
    /// </summary>
    Key[] Shares(params Key[] keys) => Timed(0, ReloadSeconds, keys);

    static Key[] Shifted(Key[] keys, Vector3 offset) =>
        Array.ConvertAll(keys, key => key with { Value = key.Value + offset });
}
