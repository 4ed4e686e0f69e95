/*
 * Lays out the jungle's levels in three kinds: a walk without foes, eight routes and three stands.
 * Each design opens with a daytime and a roster of foes; a route then strings together legs, each
 * set in one of the places defined in this class, while a stand has one arena and a list of
 * counts. Region reads the three properties and hands them on. They are computed on each read, so
 * the daytime and place fields they name are already set, whereas static fields here would depend
 * on initialiser order across the partial class. Where a place needs another width, a with
 * expression copies it and leaves the shared field as it was.
 */
using static Coverline.Content.Daytimes;
using static Coverline.Content.Foes;
using static Coverline.Content.LevelWords;
using static Coverline.Content.Ruins;
using static Coverline.Content.Wilds;

namespace Coverline.Content;

// csharpier-ignore
static partial class Jungle
{
    /// <summary>
    /// Three walks of 26, 30 and 20, with an empty roster because no leg here asks for foes. None
    /// of the legs carries a turn, unlike most legs in Routes.
    /// </summary>
    static LevelDesign Showcase => Route(Steam, [], Walk(Trail, 26), Walk(Causeway, 30), Walk(Trail, 20));

    /// <summary>
    /// Each route opens with a Walk, and turns are chained onto the leg they follow, so moving a
    /// leg moves its turn too. A Vault without a turn is followed by a Fight in the same place, as
    /// with Stairs in the second route. Foes in a Fight are placed by a signed number, at most 4.2
    /// from zero, and a second one between 9 and 18. Bosses are passed to their leg by name and
    /// appear in no roster. Toward closes a route on a landmark that Courtyard itself lists, so
    /// check both when changing either.
    /// </summary>
    static LevelDesign[] Routes =>
        [
            Route(
                Steam,
                [Rifleman, Rifleman, Scout],
                Walk(Trail, 10).ThenRight(),
                Fight(Causeway, Waits(0, 10), Perched(3.4f, 15), Hides(-1.8f, 12), Runs(1, 16)).ThenLeft(),
                Fight(Trail, Waits(-1, 9), Hides(1.6f, 12), Runs(-0.4f, 15)).ThenLeft(),
                Fight(Digs, Glazed(-1.6f, 11), Hides(2, 13), Perched(-3.8f, 16), Runs(0.4f, 15)).ThenRight(),
                Fight(Trail, Waits(0.6f, 10), Hides(-1.8f, 12), Runs(1.4f, 15)).ThenLeft(),
                Fight(Courtyard, Perched(3.6f, 16), Waits(-1.4f, 10), Hides(0.6f, 12), Runs(-3, 15)).Toward(StoneHead)
            ),
            Route(
                Noon,
                [Rifleman, Scout, Gunner],
                Walk(Riverside, 10).ThenLeft(),
                Fight(Trail, Waits(0.8f, 9), Hides(-1.8f, 12), Runs(1.4f, 14)).ThenRight(),
                Fight(Riverside, Waits(-0.6f, 10), Hides(1.8f, 11), Runs(0, 15).Or(-1.6f, 17)).ThenRight(),
                Vault(Stairs),
                Fight(Stairs, Hides(-2, 10), Hides(2, 12), Runs(-0.6f, 14), Runs(1.8f, 17)).ThenLeft(),
                Fight(Trail, Waits(-0.6f, 10), Hides(1.8f, 12), Runs(0.2f, 15)).ThenRight(),
                Fight(Gardens, Perched(3.8f, 15), Waits(-1.6f, 10), Hides(1, 12), Runs(-0.8f, 17))
            ),
            // The dead of the diggings walk in the rain.
            Route(
                Overcast,
                [Zombie, Zombie, Worker, Feral, Brute],
                Walk(Trail, 8).ThenRight(),
                Horde(Courtyard, 6).ThenLeft(),
                Horde(Trail, 7).ThenLeft(),
                Vault(Causeway).ThenRight(),
                Horde(Digs, 8).ThenRight(),
                // On the narrow causeway a last pack of ten felled the soldier time after time.
                Horde(Causeway, 8)
            ),
            Route(
                Dusk,
                [Rifleman, Scout, Marksman, Gunner],
                Walk(Digs, 8).ThenLeft(),
                Fight(Trail, Perched(-3.4f, 14), Waits(1, 9), Hides(-0.6f, 13)).ThenRight(),
                Fight(Digs, Glazed(1.6f, 11), Waits(-1.6f, 10), Hides(2, 13), Runs(-3.4f, 16)).ThenLeft(),
                Fight(Riverside.Flipped, Waits(0, 10), Hides(-2, 12), Runs(1.6f, 13), Runs(-0.9f, 17)).ThenRight(),
                Fight(Trail, Waits(0.6f, 10), Hides(-1.8f, 12), Runs(1.4f, 15)).ThenLeft(),
                Fight(
                        Courtyard with
                        {
                            Width = 14,
                        },
                        Perched(-4, 16),
                        Perched(4, 16),
                        Hides(-1.6f, 10),
                        Boss(Warlord, 0.6f, 13).Or(-0.6f, 17)
                    )
                    .Toward(Pyramid)
            ),
            // Robots stand guard over what the diggers have found.
            Route(
                Steam,
                [Rifleman, Scout, Gunner, Robot],
                Walk(Gardens, 10).ThenRight(),
                Fight(Stairs, Waits(-1, 10), Perched(3.6f, 16), Hides(1, 13)).ThenLeft(),
                Fight(Courtyard, Waits(0, 12), Perched(-3.8f, 16), Runs(2, 10).Or(3, 13), Hides(-1.6f, 15)).ThenRight(),
                Vault(Trail),
                Fight(Trail, Hides(-2, 10), Hides(2.2f, 12), Runs(0, 14).Or(-1.2f, 17), Runs(1.6f, 18)).ThenLeft(),
                Fight(Digs, Glazed(-1.8f, 10), Glazed(1.8f, 12), Perched(4, 17), Runs(0, 15)).ThenRight(),
                Fight(Causeway, Perched(-3.6f, 15), Perched(3.8f, 18), Hides(0, 11), Runs(1.8f, 13), Runs(-1.6f, 14))
            ),
            Route(
                Moonlit,
                [Zombie, Worker, Feral, Brute],
                Walk(Causeway.Flipped, 8).ThenLeft(),
                Horde(Trail, 6).ThenRight(),
                Horde(Stairs, 7).ThenLeft(),
                Horde(Gardens, 8).ThenRight(),
                Vault(Digs).ThenLeft(),
                Horde(Courtyard, 8),
                Horde(Causeway, 5, Boss(Abomination, 0, 14))
            ),
            Route(
                Overcast,
                [Rifleman, Gunner, Marksman, Robot, Sentry],
                Walk(Riverside, 12).ThenRight(),
                Fight(Trail, Waits(0, 10), Hides(-2, 12), Runs(2, 13), Runs(-0.9f, 17)).ThenLeft(),
                Fight(Courtyard, Perched(3.2f, 15), Waits(-1.4f, 10), Hides(0.6f, 13), Runs(-3.4f, 16)).ThenRight(),
                Walk(Gardens, 8),
                Fight(Gardens, Perched(-3.6f, 16), Waits(1.4f, 9), Hides(-0.8f, 12), Runs(0.8f, 16).Or(3.4f, 15))
                    .ThenLeft(),
                Vault(Stairs).ThenLeft(),
                Fight(Stairs, Perched(-3.2f, 13), Waits(0, 11), Hides(2, 12), Runs(-1.6f, 16)).ThenRight(),
                Fight(Digs, Perched(3.6f, 14), Glazed(-2, 11), Hides(0.8f, 10), Runs(-0.6f, 15), Runs(-4.2f, 16))
            ),
            Route(
                Dusk,
                [Rifleman, Scout, Marksman, Gunner, Robot, Sentry],
                Walk(Trail, 8).ThenRight(),
                Fight(Digs, Waits(-1, 9), Hides(1.8f, 11), Perched(-3.8f, 16), Runs(0.4f, 15)).ThenLeft(),
                Fight(Causeway, Perched(3.2f, 14), Waits(-1.6f, 11), Hides(0.6f, 13), Runs(-3.6f, 15)).ThenLeft(),
                Fight(Trail, Waits(0, 9), Hides(-2.4f, 12), Hides(2.4f, 13), Boss(Warlord, 0.6f, 14).Or(-1, 17))
                    .ThenRight(),
                Vault(Riverside),
                Fight(Riverside, Hides(-1.8f, 10), Hides(1.4f, 12), Runs(-0.6f, 14), Runs(3.6f, 16)).ThenRight(),
                Fight(Courtyard, Perched(3.8f, 15), Waits(-1.8f, 10), Hides(1, 11), Runs(-0.6f, 16)).ThenLeft(),
                Fight(Stairs, Hides(-1, 10), Hides(1.6f, 12), Runs(0, 15), Runs(-2, 17)).ThenLeft(),
                Fight(
                        Courtyard with
                        {
                            Width = 14,
                        },
                        Perched(-4, 16),
                        Perched(4, 16),
                        Hides(-1.6f, 10),
                        Boss(Warlord, 0.6f, 13).Or(-0.6f, 17)
                    )
                    .Toward(Pyramid)
            ),
        ];

    /// <summary>
    /// Each stand lists six rising counts; the first goes 6, 7, 8, 10, 11, 13, for 55 in all, the
    /// second adds up to 58 and the third to 63. The rosters hold only kinds that the horde routes
    /// also use, and no boss is named. All three arenas are widened to 14, from 12 for Courtyard
    /// and Digs and from 10 for Causeway. With sets one extra prop into the arena, such as a Stele
    /// at -4 and 14; the Digs arena goes without.
    /// </summary>
    static LevelDesign[] Stands =>
        [
            Stand(
                Dusk,
                [Zombie, Worker, Feral],
                [6, 7, 8, 10, 11, 13],
                Arena(Courtyard with { Width = 14 }).With(Stele, -4, 14, 20)
            ),
            Stand(Moonlit, [Zombie, Zombie, Feral, Brute], [6, 8, 9, 10, 12, 13], Arena(Digs with { Width = 14 })),
            Stand(
                Overcast,
                [Zombie, Worker, Feral, Brute],
                [7, 8, 10, 11, 13, 14],
                Arena(Causeway with { Width = 14 }).With(Trunk, 4, 15, -30)
            ),
        ];
}
