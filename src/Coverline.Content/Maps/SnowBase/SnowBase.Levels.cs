/*
 * Lays out what is played in the snow base: a showcase walk, the routes and the stands. A route
 * joins a daytime, a list of foes and a chain of legs, each set in one of the Places declared with
 * the region; Region hands the finished designs on. In the helpers that set foes, the first number
 * is the offset to the side, with minus for one side and plus for the other, and the second is the
 * distance ahead. These members are properties, so they are built when read, after the static
 * Places and Daytimes they use have been set.
 */
using static Coverline.Content.Foes;
using static Coverline.Content.LevelWords;
using static Coverline.Content.Peaks;
using static Coverline.Content.Stores;

namespace Coverline.Content;

// csharpier-ignore
static partial class SnowBase
{
    /// <summary>
    /// A tour without foes: the list is empty and the legs are plain walks. They are far longer
    /// than the walks in Routes, 20 to 30 against 8 to 12, and go through the compound twice, with
    /// the hangars between.
    /// </summary>
    static LevelDesign Showcase => Route(Crisp, [], Walk(Compound, 26), Walk(Hangars, 30), Walk(Compound, 20));

    /// <summary>
    /// Each read builds the whole array again, so keep the result rather than asking repeatedly. A
    /// route opens with a Walk, which gives the player a stretch without placed foes, and its last
    /// leg has no turn because nothing follows it. Routes with soldiers and machines place each foe
    /// by hand with Fight; those with the dead give Horde a count instead, such as 5, 6, 7 and 8 in
    /// the first of them. Perched foes keep 3.2 to 4 to the side, so leave them near the edges when
    /// moving them. Both bosses wait on the helipad in the final leg.
    /// </summary>
    static LevelDesign[] Routes =>
        [
            // Up through the wire, past the sentry guns, into the compound.
            Route(
                Crisp,
                [Rifleman, Scout, Marksman, Sentry],
                Walk(Perimeter, 10).ThenRight(),
                Fight(Perimeter.Flipped, Waits(-1, 9), Hides(1.8f, 12), Runs(-0.4f, 15)).ThenLeft(),
                Fight(Compound, Waits(0.8f, 10), Glazed(-1.8f, 12), Perched(3.4f, 15)).ThenRight(),
                Fight(Lake, Hides(1.6f, 11), Runs(-0.6f, 13).Or(1, 16), Perched(3.6f, 16)).ThenLeft(),
                Fight(Compound, Waits(-0.6f, 10), Hides(1.8f, 12), Runs(0.2f, 15)).ThenRight(),
                Fight(Hangars, Waits(0, 10), Hides(-2.2f, 12), Runs(1.8f, 14), Glazed(-0.6f, 17))
            ),
            // Dusk in the pass, where the machines come down from the hangars.
            Route(
                Afterglow,
                [Rifleman, Gunner, Robot],
                Walk(Pass, 10).ThenLeft(),
                Fight(Pass, Waits(-0.8f, 9), Hides(1.4f, 12), Runs(-0.2f, 15)).ThenRight(),
                Fight(Compound.Flipped, Perched(-3.4f, 15), Waits(1, 9), Hides(-0.4f, 13)).ThenLeft(),
                Vault(Perimeter).ThenRight(),
                Fight(Hangars, Glazed(-1.6f, 11), Perched(3.6f, 16), Hides(1, 12), Runs(-0.4f, 16)).ThenRight(),
                Fight(Lake.Flipped, Hides(-2, 10), Hides(2.2f, 12), Runs(0.4f, 15), Runs(1.6f, 18))
            ),
            // A whiteout, and the base's lost crew wander in out of it.
            Route(
                Whiteout,
                [Zombie, Zombie, Worker, Feral, Brute],
                Walk(Lake, 8).ThenRight(),
                Horde(Compound, 5).ThenLeft(),
                Horde(Perimeter, 6).ThenRight(),
                Vault(Pass).ThenLeft(),
                Horde(Hangars, 7).ThenLeft(),
                Horde(Compound.Flipped, 8)
            ),
            // Under the northern lights, the thing that they grew in the laboratory.
            Route(
                Aurora,
                [Zombie, Worker, Feral],
                Walk(Compound, 8).ThenLeft(),
                Horde(Lake, 5).ThenRight(),
                Horde(Compound, 6).ThenLeft(),
                Horde(Hangars, 9).ThenLeft(),
                Vault(Perimeter).ThenRight(),
                // The abomination comes with as few as in the jungle: with seven at his side he was a wall.
                Horde(Helipad, 5, Boss(Abomination, 0, 15))
            ),
            // A bright morning's assault on the hangars.
            Route(
                Crisp,
                [Rifleman, Scout, Marksman, Gunner, Sentry],
                Walk(Hangars, 12).ThenRight(),
                Fight(Hangars.Flipped, Waits(-0.8f, 10), Hides(2, 12), Runs(-2.4f, 14)).ThenLeft(),
                Fight(Compound, Perched(-3.6f, 15), Hides(1.2f, 11), Runs(-0.4f, 14)).ThenLeft(),
                Fight(Perimeter, Waits(-1.4f, 12), Hides(0.4f, 15), Runs(-2.6f, 17), Perched(3.8f, 16)).ThenRight(),
                Vault(Pass).ThenRight(),
                Fight(Pass, Hides(-1.8f, 11), Runs(0.6f, 13).Or(-0.8f, 16), Waits(1.4f, 10)).ThenLeft(),
                Fight(Helipad, Perched(-3.8f, 15), Perched(3.8f, 17), Hides(0, 11), Runs(1.8f, 13), Runs(-1.6f, 14))
            ),
            // Snow again, and robots guarding the lake.
            Route(
                Whiteout,
                [Rifleman, Robot, Sentry, Gunner],
                Walk(Pass, 10).ThenRight(),
                Fight(Lake, Waits(0.6f, 9), Hides(-1.8f, 12), Runs(2, 13), Perched(3.6f, 17)).ThenLeft(),
                Fight(Compound.Flipped, Glazed(-1.6f, 10), Hides(1.6f, 12), Runs(-0.4f, 16)).ThenRight(),
                Walk(Perimeter, 8),
                Fight(Perimeter, Perched(-3.4f, 15), Waits(1.2f, 9), Hides(-0.8f, 12), Runs(0.8f, 16).Or(2.8f, 15))
                    .ThenLeft(),
                Vault(Hangars).ThenRight(),
                Fight(Hangars, Hides(-2.2f, 11), Hides(1.8f, 12), Runs(0, 15), Runs(-1.2f, 18)).ThenLeft(),
                Fight(Compound, Perched(3.6f, 14), Glazed(-2, 11), Hides(0.8f, 10), Runs(-0.6f, 15), Runs(-3.8f, 16))
            ),
            // The long polar night: every hut lets out its dead.
            Route(
                Aurora,
                [Zombie, Zombie, Worker, Worker, Feral, Brute],
                Walk(Perimeter, 8).ThenLeft(),
                Horde(Compound, 5).ThenRight(),
                Horde(Lake, 6).ThenLeft(),
                Vault(Pass).ThenRight(),
                Horde(Hangars, 7).ThenLeft(),
                Horde(Compound.Flipped, 7).ThenRight(),
                Horde(Helipad, 8)
            ),
            // The titan at the end of the world, on the helipad.
            Route(
                Crisp,
                [Rifleman, Rifleman, Scout, Marksman, Gunner, Robot, Sentry],
                Walk(Lake, 8).ThenRight(),
                Fight(Perimeter, Waits(-1, 9), Hides(1.8f, 11), Perched(-3.8f, 16), Runs(0.4f, 15)).ThenLeft(),
                Fight(Compound, Perched(3.2f, 14), Glazed(-1.6f, 11), Hides(0.6f, 13), Runs(-2.8f, 15)).ThenLeft(),
                Fight(Pass, Waits(0, 9), Hides(-2.2f, 12), Hides(2.2f, 13), Runs(1.2f, 17).Or(-1.4f, 17)).ThenRight(),
                Vault(Hangars),
                Fight(Hangars, Hides(-1.8f, 10), Hides(1.4f, 12), Runs(-0.6f, 14), Runs(2.4f, 16)).ThenRight(),
                Fight(Lake.Flipped, Perched(-3.6f, 15), Waits(1.8f, 10), Hides(-1, 11), Runs(0.6f, 16)).ThenLeft(),
                Walk(Compound, 12).ThenRight(),
                Fight(Helipad, Perched(-4, 16), Perched(4, 16), Hides(-1.6f, 10), Boss(Titan, 0.6f, 13).Or(-0.6f, 17))
                    .Toward(RadarDome, x: -2)
            ),
        ];

    /// <summary>
    /// Each stand stays in a single arena and takes a rising list of numbers, such as 6 to 12 in
    /// the first. Compound and Perimeter are 12 wide, so they are widened to 14 through with, which
    /// makes a changed copy and leaves the Place used by the routes as it was. Helipad is 14 wide
    /// already and goes in unchanged. A vehicle added to an arena is set well off the middle, at -4
    /// or 4.5, which keeps the centre open.
    /// </summary>
    static LevelDesign[] Stands =>
        [
            Stand(
                Aurora,
                [Zombie, Worker, Feral],
                [6, 7, 8, 9, 10, 11, 12],
                Arena(Compound with { Width = 14 }).With(Snowmobile, -4, 14, 30)
            ),
            Stand(Whiteout, [Zombie, Feral, Brute], [6, 7, 9, 10, 11, 13], Arena(Perimeter with { Width = 14 })),
            Stand(
                Afterglow,
                [Zombie, Worker, Feral, Brute],
                [7, 8, 9, 10, 11, 12, 14],
                Arena(Helipad).With(Snowcat, 4.5f, 15, 20)
            ),
        ];
}
