/*
 * Sets out the levels of the night city as plain data: one showcase walk, eight routes and three
 * stands, which Region hands on together with the props and places they use. A route takes a
 * daytime, a list of foes and its legs in walking order; a stand has a single arena. MapPlanner
 * later turns each leg into a street, its posts into spots and its landmark into a tower at the
 * end. These are properties and not fields because static initialisers have no fixed order across
 * a partial class, while a property reads Avenue, Clear and the others only once they are set.
 */
using static Coverline.Content.Foes;
using static Coverline.Content.Heights;
using static Coverline.Content.Kerbside;
using static Coverline.Content.LevelWords;

namespace Coverline.Content;

// csharpier-ignore
static partial class NightCity
{
    /// <summary>
    /// Walks only, with an empty foe list, so no leg calls for cover, alleys or doors: CutAlleys
    /// turns back at a street without a fight. No leg is given a turn either, so the tour runs
    /// straight on, and the lengths of its legs add up to 76. It goes from a width of 10 to one of
    /// 12 and back.
    /// </summary>
    static LevelDesign Showcase => Route(Clear, [], Walk(NeonRow, 26), Walk(Avenue, 30), Walk(NeonRow, 20));

    /// <summary>
    /// A post's two numbers are its offset from the soldier: Waits(-1, 9) stands 1 to his left and
    /// 9 ahead. Keep the second under 20.5, where FindDoors puts its screens; the farthest here is
    /// 18. Or adds another spot to the same post, and Station treats the first as the one to perch
    /// on or to enter by. A leg without a turn leads straight into the next, as Walk(NeonRow, 8)
    /// does into its fight. Planning throws if a fight has no hidden door, and a boss needs one
    /// that hides a height of 3.6, so check that when changing a boss's street.
    /// </summary>
    static LevelDesign[] Routes =>
        [
            // The blue hour on the avenue, then into the lanterns.
            Route(
                Twilight,
                [Rifleman, Scout, Marksman],
                Walk(Avenue, 10).ThenRight(),
                Fight(NeonRow, Waits(-1, 9), Glazed(1.8f, 12), Perched(3.4f, 15)).ThenLeft(),
                Fight(Alley, Waits(0.8f, 10), Hides(-1.8f, 12), Runs(0.4f, 15)).ThenRight(),
                Fight(Avenue, Hides(1.6f, 11), Runs(-0.6f, 13).Or(1, 16), Perched(-3.6f, 16)).ThenLeft(),
                Fight(Alley, Waits(-0.6f, 10), Hides(1.8f, 12), Runs(0.2f, 15)).ThenRight(),
                Fight(Riverside, Waits(0, 10), Hides(-2.2f, 12), Runs(1.8f, 14), Glazed(2.6f, 17))
            ),
            // The first walking machine, sent into the back lanes.
            Route(
                Clear,
                [Rifleman, Scout, Rifleman, Robot],
                Walk(NeonRow, 8).ThenLeft(),
                Fight(Alley, Perched(-3.4f, 15), Waits(1, 9), Hides(-0.4f, 13)).ThenRight(),
                Fight(Yard, Waits(0.6f, 10), Hides(2.2f, 12), Runs(-1.2f, 14).Or(0, 17)).ThenLeft(),
                Vault(Alley.Flipped).ThenRight(),
                Fight(NeonRow.Flipped, Glazed(-1.6f, 11), Perched(3.6f, 16), Hides(1, 12), Runs(-0.4f, 16)).ThenRight(),
                Fight(Alley, Waits(0.6f, 10), Hides(-1.8f, 12), Runs(1.4f, 15)).ThenLeft(),
                Fight(Avenue, Hides(-2, 10), Hides(2.2f, 12), Runs(0.4f, 15), Runs(-1.6f, 18))
            ),
            // Rain, and the dead come up out of the river.
            Route(
                Downpour,
                [Zombie, Worker, Feral],
                Walk(Riverside, 8).ThenRight(),
                Horde(Avenue, 5).ThenLeft(),
                Horde(Alley, 6).ThenRight(),
                Vault(Yard).ThenLeft(),
                Horde(NeonRow, 7).ThenLeft(),
                Horde(Alley, 7).ThenRight(),
                Horde(Riverside.Flipped, 8)
            ),
            // The titan walks down the avenue.
            Route(
                Clear,
                [Rifleman, Scout, Robot],
                Walk(Alley, 8).ThenLeft(),
                Fight(NeonRow, Waits(-1.2f, 9), Hides(1.4f, 12), Perched(-3.4f, 15)).ThenRight(),
                Fight(Yard.Flipped, Hides(-1.6f, 11), Glazed(1.8f, 12), Runs(0.2f, 14))
                    .Toward(TowerCrane, x: -3)
                    .ThenLeft(),
                Fight(Alley, Perched(3.2f, 16), Waits(0.4f, 10), Hides(-2, 12), Runs(1.4f, 15)).ThenRight(),
                Fight(NeonRow, Waits(0.6f, 10), Hides(-1.8f, 12), Runs(1.4f, 15)).ThenLeft(),
                Fight(
                        Avenue with
                        {
                            Width = 14,
                        },
                        Perched(-4, 16),
                        Hides(2.4f, 11),
                        Hides(-1.8f, 12),
                        Boss(Titan, 0.4f, 13).Or(-0.8f, 17)
                    )
                    .Toward(Spire)
            ),
            // The sentry guns are set up along the river.
            Route(
                Twilight,
                [Rifleman, Marksman, Robot, Sentry],
                Walk(Plaza, 12).ThenRight(),
                Fight(Riverside, Waits(-0.8f, 10), Hides(2, 12), Runs(-0.4f, 14)).ThenLeft(),
                Fight(Avenue, Perched(-3.6f, 15), Hides(1.2f, 11), Runs(-0.4f, 14)).ThenLeft(),
                Fight(NeonRow, Glazed(1.6f, 10), Waits(-1.4f, 12), Hides(0.4f, 15), Runs(2.6f, 17)).ThenRight(),
                Vault(Alley).ThenRight(),
                Fight(Alley, Perched(3.4f, 14), Hides(-1.8f, 11), Runs(0.6f, 13).Or(-0.8f, 16)).ThenLeft(),
                Fight(Plaza, Perched(-3.8f, 15), Perched(3.8f, 17), Hides(0, 11), Runs(1.8f, 13), Runs(-1.6f, 14))
            ),
            // A wet night's chase through the building site and the car parks.
            Route(
                Downpour,
                [Rifleman, Scout, Gunner, Sentry],
                Walk(Avenue, 10).ThenLeft(),
                Fight(Yard, Waits(0.6f, 9), Hides(-1.8f, 12), Runs(2, 13), Perched(3.6f, 15)).ThenRight(),
                Fight(Alley.Flipped, Glazed(-1.6f, 10), Hides(1.6f, 12), Runs(-0.4f, 16)).ThenLeft(),
                Walk(NeonRow, 8),
                Fight(NeonRow, Perched(-3.4f, 15), Waits(1.2f, 9), Hides(-0.8f, 12), Runs(0.8f, 16).Or(2.8f, 15))
                    .ThenRight(),
                Vault(Plaza).ThenLeft(),
                Fight(Plaza, Hides(-2.2f, 11), Hides(1.8f, 12), Runs(0, 15), Runs(-1.2f, 18)).ThenRight(),
                Fight(
                    Avenue.Flipped,
                    Perched(3.6f, 14),
                    Glazed(-2, 11),
                    Hides(0.8f, 10),
                    Runs(-0.6f, 15),
                    Runs(-3.8f, 16)
                )
            ),
            // Under the lanterns, the horde that the rain left behind.
            Route(
                Clear,
                [Zombie, Zombie, Worker, Worker, Feral, Brute],
                Walk(Plaza, 8).ThenLeft(),
                Horde(NeonRow, 5).ThenRight(),
                Horde(Alley, 6).ThenLeft(),
                Vault(Avenue).ThenRight(),
                Horde(Yard, 7).ThenLeft(),
                Horde(NeonRow.Flipped, 7).ThenRight(),
                Horde(Plaza, 8)
            ),
            // Across the city to the warlord's tower, in the rain.
            Route(
                Downpour,
                [Rifleman, Rifleman, Scout, Marksman, Gunner, Robot],
                Walk(Riverside, 8).ThenRight(),
                Fight(Avenue, Waits(-1, 9), Hides(1.8f, 11), Perched(-3.8f, 16), Runs(0.4f, 15)).ThenLeft(),
                Fight(NeonRow, Perched(3.2f, 14), Glazed(-1.6f, 11), Hides(0.6f, 13), Runs(-2.8f, 15)).ThenLeft(),
                Fight(Alley, Waits(0, 9), Hides(-2.2f, 12), Hides(2.2f, 13), Runs(1.2f, 17).Or(-1.4f, 17)).ThenRight(),
                Vault(Yard),
                Fight(Yard, Hides(-1.8f, 10), Hides(1.4f, 12), Runs(-0.6f, 14), Runs(2.4f, 16)).ThenRight(),
                Fight(Riverside.Flipped, Perched(-3.6f, 15), Waits(1.8f, 10), Hides(-1, 11), Runs(0.6f, 16)).ThenLeft(),
                Walk(Avenue, 12).ThenRight(),
                Fight(Plaza, Perched(-4, 16), Perched(4, 16), Hides(-1.6f, 10), Boss(Warlord, 0.6f, 13).Or(-0.6f, 17))
                    .Toward(Spire, x: -2)
            ),
        ];

    /// <summary>
    /// NeonRow and Yard are widened to the 14 that Plaza has already; the with expression makes a
    /// copy, so the routes keep their 10 and 12. The width makes room for what StrewArena sets at
    /// the edges of the view: at 18.2 ahead that is 18.2 * 0.31, about 5.6 from the middle, which a
    /// half width of 5 would refuse. With places a prop from the soldier's own spot, so the taxi
    /// stands 4 to the left, 14 ahead, turned by 30. Fix doesn't look for room inside a street, so
    /// choose such spots by hand, away from the zombies' way in.
    /// </summary>
    static LevelDesign[] Stands =>
        [
            Stand(
                Clear,
                [Zombie, Worker, Feral],
                [6, 7, 8, 9, 10, 11, 12],
                Arena(NeonRow with { Width = 14 }).With(Taxi, -4, 14, 30)
            ),
            Stand(Downpour, [Zombie, Feral, Brute], [6, 7, 8, 9, 10, 12], Arena(Yard with { Width = 14 })),
            Stand(
                Twilight,
                [Zombie, Worker, Feral, Brute],
                [6, 8, 9, 10, 11, 12, 13],
                Arena(Plaza).With(FoodTruck, 4.5f, 15, 20)
            ),
        ];
}
