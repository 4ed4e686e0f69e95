/*
 * Lays out what can be played in the desert as plain data: one showcase walk, eight routes and
 * three stands. Control comes in through Region, which reads these three properties; their bodies
 * then call Route, Walk, Fight, Horde and Arena to build the designs. Since they are properties
 * and not fields, each read builds a fresh set, and no body runs before something asks for it.
 * That matters because the skies and places named here are static fields of the class's other
 * half, and C# fixes no order between the field initialisers of two halves of a partial class.
 */
using static Coverline.Content.Bazaar;
using static Coverline.Content.Dunes;
using static Coverline.Content.Foes;
using static Coverline.Content.LevelWords;

namespace Coverline.Content;

// csharpier-ignore
static partial class Desert
{
    /// <summary>
    /// Strolls through lane, souk and lane again with nothing to fight: the roster is empty, and
    /// only Walk is used, with no Fight, Horde or Vault. No stretch names a turn, so the 26, 30 and
    /// 20 follow on without a bend, 76 in all. A foe added to the roster alone would still have no
    /// Fight or Horde here to appear in.
    /// </summary>
    static LevelDesign Showcase => Route(Blaze, [], Walk(Lane, 26), Walk(Souk, 30), Walk(Lane, 20));

    /// <summary>
    /// A route's stretches stand in the order they are met: a Walk opens it, and ThenLeft or
    /// ThenRight sits on the stretch before the bend, so the last one has none. In a Fight, a foe's
    /// first number carries a sign: perched foes keep to 3.2 to 4 on either side, hiding ones stay
    /// within 2.4. Or gives a foe a second such pair. Horde takes a bare count: the third route
    /// sums to 5 + 6 + 7 + 7 + 8 = 33, the seventh to 37. The wider fort is a copy made by "with",
    /// so Fort itself keeps its width.
    /// </summary>
    static LevelDesign[] Routes =>
        [
            // In from the palms, through the lanes and the market, out to the garages.
            Route(
                Blaze,
                [Rifleman, Scout],
                Walk(Outskirts, 10).ThenLeft(),
                Fight(Lane, Waits(-1, 9), Glazed(1.8f, 12), Perched(3.4f, 15)).ThenRight(),
                Fight(Souk, Waits(0.8f, 10), Hides(-1.8f, 12), Runs(0.4f, 15)).ThenLeft(),
                Vault(Lane).ThenRight(),
                Fight(Lane.Flipped, Hides(1.6f, 11), Runs(-0.6f, 13).Or(1, 16), Perched(-3.4f, 16)).ThenRight(),
                Fight(Souk, Waits(-0.6f, 10), Hides(1.8f, 12), Runs(0.2f, 15)).ThenLeft(),
                Fight(Garages, Waits(0, 10), Hides(-2.2f, 12), Runs(1.8f, 14), Glazed(-0.6f, 17))
            ),
            // The marksman's first day: roofs on every side of the souk.
            Route(
                Dawn,
                [Rifleman, Scout, Marksman],
                Walk(Souk, 8).ThenRight(),
                Fight(Souk.Flipped, Perched(-3.4f, 15), Waits(1, 9), Hides(-0.4f, 13)).ThenLeft(),
                Fight(Oasis, Waits(0.6f, 10), Hides(2.2f, 12), Runs(-1.2f, 14).Or(0, 17)).ThenRight(),
                Fight(Lane, Glazed(-1.6f, 11), Perched(3.6f, 16), Hides(1, 12), Runs(-0.4f, 16)).ThenRight(),
                Vault(Outskirts),
                Fight(Outskirts, Hides(-2, 10), Hides(2.2f, 12), Runs(0.4f, 15), Runs(-1.6f, 18)).ThenLeft(),
                Fight(Garages.Flipped, Perched(3.4f, 14), Waits(-1.4f, 10), Hides(0.6f, 13), Runs(-3, 16))
            ),
            // Dusk, and the dead walk out of the lanes; the ferals run.
            Route(
                Dusk,
                [Zombie, Worker, Feral],
                Walk(Outskirts.Flipped, 8).ThenRight(),
                Horde(Lane, 5).ThenLeft(),
                Horde(Souk, 6).ThenRight(),
                Vault(Oasis).ThenLeft(),
                Horde(Garages, 7).ThenLeft(),
                Horde(Souk, 7).ThenRight(),
                Horde(Lane.Flipped, 8)
            ),
            // The warlord holds the old fort.
            Route(
                Blaze,
                [Rifleman, Scout, Marksman],
                Walk(Garages, 8).ThenLeft(),
                Fight(Lane, Waits(-1.2f, 9), Hides(1.4f, 12), Perched(-3.4f, 15)).ThenRight(),
                Fight(Oasis, Hides(-1.6f, 11), Glazed(1.8f, 12), Runs(0.2f, 14)).Toward(WaterTower, x: 3).ThenLeft(),
                Fight(Souk, Perched(3.2f, 16), Waits(0.4f, 10), Hides(-2, 12), Runs(1.4f, 15)).ThenRight(),
                Fight(Lane, Waits(0.6f, 10), Hides(-1.8f, 12), Runs(1.4f, 15)).ThenLeft(),
                Fight(
                        Fort with
                        {
                            Width = 14,
                        },
                        Perched(-4, 16),
                        Hides(2.4f, 11),
                        Hides(-1.8f, 12),
                        Boss(Warlord, 0.4f, 13).Or(-0.8f, 17)
                    )
                    .Toward(DomeTower)
            ),
            // A sandstorm, and the first heavy gunner in town.
            Route(
                Storm,
                [Rifleman, Scout, Gunner],
                Walk(Outskirts, 12).ThenRight(),
                Fight(Outskirts.Flipped, Waits(-0.8f, 10), Hides(2, 12), Runs(-2.4f, 14)).ThenLeft(),
                Fight(Garages, Perched(-3.6f, 15), Hides(1.2f, 11), Runs(-0.4f, 14)).ThenLeft(),
                Fight(Lane, Glazed(1.6f, 10), Waits(-1.4f, 12), Hides(0.4f, 15), Runs(2.6f, 17)).ThenRight(),
                Vault(Souk).ThenRight(),
                Fight(Souk, Perched(3.4f, 14), Hides(-1.8f, 11), Runs(0.6f, 13).Or(-0.8f, 16)).ThenLeft(),
                Fight(Fort, Perched(-3.8f, 15), Perched(3.8f, 17), Hides(0, 11), Runs(1.8f, 13), Runs(-1.6f, 14))
            ),
            // Round the oasis and along its far shore.
            Route(
                Dusk,
                [Rifleman, Scout, Marksman, Gunner],
                Walk(Lane, 10).ThenLeft(),
                Fight(Oasis, Waits(0.6f, 9), Hides(-1.8f, 12), Runs(2, 13), Perched(3.6f, 17)).ThenRight(),
                Fight(Souk.Flipped, Glazed(-1.6f, 10), Hides(1.6f, 12), Runs(-0.4f, 16)).ThenLeft(),
                Walk(Lane.Flipped, 8),
                Fight(Lane.Flipped, Perched(-3.4f, 15), Waits(1.2f, 9), Hides(-0.8f, 12), Runs(0.8f, 16).Or(2.8f, 15))
                    .ThenRight(),
                Vault(Outskirts).ThenLeft(),
                Fight(Outskirts, Hides(-2.2f, 11), Hides(1.8f, 12), Runs(0, 15), Runs(-1.2f, 18)).ThenRight(),
                Fight(Garages, Perched(3.6f, 14), Glazed(-2, 11), Hides(0.8f, 10), Runs(-0.6f, 15), Runs(-3.8f, 16))
            ),
            // Night in the souk, and the first bloated brute.
            Route(
                Night,
                [Zombie, Zombie, Worker, Worker, Feral, Brute],
                Walk(Garages.Flipped, 8).ThenLeft(),
                Horde(Souk, 6).ThenRight(),
                Horde(Lane, 7).ThenLeft(),
                Vault(Outskirts).ThenRight(),
                Horde(Oasis, 8).ThenLeft(),
                Horde(Lane.Flipped, 9).ThenRight(),
                // A last pack of ten, brutes among them, felled the soldier time after time at the fort.
                Horde(Fort with { Width = 14 }, 7)
            ),
            // Right across town, to the warlord's last stand at the fort.
            Route(
                Blaze,
                [Rifleman, Rifleman, Scout, Scout, Marksman, Gunner],
                Walk(Outskirts, 8).ThenRight(),
                Fight(Garages, Waits(-1, 9), Hides(1.8f, 11), Perched(-3.8f, 16), Runs(0.4f, 15)).ThenLeft(),
                Fight(Lane, Perched(3.2f, 14), Glazed(-1.6f, 11), Hides(0.6f, 13), Runs(-2.8f, 15)).ThenLeft(),
                Fight(Souk, Waits(0, 9), Hides(-2.2f, 12), Hides(2.2f, 13), Runs(1.2f, 17).Or(-1.4f, 17)).ThenRight(),
                Vault(Oasis),
                Fight(Oasis, Hides(-1.8f, 10), Hides(1.4f, 12), Runs(-0.6f, 14), Runs(2.4f, 16)).ThenRight(),
                Fight(Lane.Flipped, Perched(-3.6f, 15), Waits(1.8f, 10), Hides(-1, 11), Runs(0.6f, 16)).ThenLeft(),
                Walk(Outskirts.Flipped, 14).ThenRight(),
                Fight(
                        Fort with
                        {
                            Width = 14,
                        },
                        Perched(-4, 16),
                        Perched(4, 16),
                        Hides(-1.6f, 10),
                        Boss(Warlord, 0.6f, 13).Or(-0.6f, 17)
                    )
                    .Toward(DomeTower, x: -2)
            ),
        ];

    /// <summary>
    /// Pairs a roster and a rising list of counts with one arena. The first list has seven entries
    /// that sum to 56, the second has six that sum to 52 (it skips 11), and the storm's seven sum
    /// to 69, with brutes in the roster. The arenas are copies widened to 14, so routes through the
    /// same lane, oasis or fort keep their own width; the lane gains 4, the other two gain 2.
    /// Paving, clutter and landmarks carry over from the place, so a change there shows here as
    /// well.
    /// </summary>
    static LevelDesign[] Stands =>
        [
            Stand(
                Dusk,
                [Zombie, Feral],
                [5, 6, 7, 8, 9, 10, 11],
                Arena(Fort with { Width = 14 }).With(Cart, -4, 14, 30)
            ),
            Stand(Night, [Zombie, Worker, Feral], [6, 7, 8, 9, 10, 12], Arena(Lane with { Width = 14 })),
            Stand(
                Storm,
                [Zombie, Worker, Feral, Brute],
                [6, 7, 9, 10, 11, 12, 14],
                Arena(Oasis with { Width = 14 }).With(Wreck, 4, 15, 20)
            ),
        ];
}
