/*
 * Lays out the levels of the works: a walk for show, the routes that are fought along, and the
 * stands held in one arena. A route is a time of day, a list of foes and a chain of legs, each leg
 * naming one of the Place fields of this class and, where there is a fight, who is posted where in
 * it. Region hands all three to the game. They are properties, evaluated when read, so the places
 * and daytimes they name have been set by then; C# leaves the order of static fields across the
 * parts of a partial class undefined.
 */
using static Coverline.Content.Daytimes;
using static Coverline.Content.Foes;
using static Coverline.Content.LevelWords;
using static Coverline.Content.Machines;
using static Coverline.Content.Skyworks;

namespace Coverline.Content;

// csharpier-ignore
static partial class Works
{
    /// <summary>
    /// The foe list is empty and the legs are all Walk, so nothing here is fought. It passes
    /// through Loading, then Assembly, then Loading again, with the figures 26, 30 and 20, all far
    /// longer than the 8 to 12 of the walks in Routes. No leg is given a turn, so the three follow
    /// one another without ThenLeft or ThenRight. A place renamed or removed must be replaced here
    /// as well as in Routes and Stands.
    /// </summary>
    static LevelDesign Showcase => Route(Shift, [], Walk(Loading, 26), Walk(Assembly, 30), Walk(Loading, 20));

    /// <summary>
    /// Reading rules for the table. In a posting the first figure is the offset to the side, from
    /// -4.2 to 4, and the second the distance in, from 9 to 18; keep the offset within half the
    /// place's width, which is 5 for Shop. ThenLeft and ThenRight join a leg to the next, so a
    /// route's last leg has neither. Titan is in no foe list and appears only through Boss. Where
    /// Titan ends a route, Toward names a landmark of that same place, and "with" widens a copy to
    /// 14, leaving the shared place at 12 for other legs.
    /// </summary>
    static LevelDesign[] Routes =>
        [
            Route(
                Shift,
                [Robot, Robot, Rifleman],
                Walk(Loading, 10).ThenLeft(),
                Fight(Assembly, Waits(0, 10), Hides(-1.8f, 12), Perched(3.6f, 15), Runs(1, 16)).ThenRight(),
                Fight(Shop, Waits(-1, 9), Hides(1.6f, 12), Runs(-0.4f, 15)).ThenRight(),
                Fight(Loading, Perched(-3.6f, 16), Waits(1, 10), Hides(-0.8f, 12), Runs(1.6f, 15)).ThenLeft(),
                Fight(Shop, Waits(-0.6f, 10), Hides(1.8f, 12), Runs(0.2f, 15)).ThenRight(),
                Fight(Foundry, Glazed(-1.6f, 11), Hides(2, 13), Perched(3.8f, 16), Runs(0.4f, 15))
            ),
            Route(
                Noon,
                [Robot, Sentry, Rifleman, Gunner],
                Walk(Shop, 8).ThenRight(),
                Fight(Loading, Waits(0.8f, 9), Hides(-1.8f, 12), Runs(1.4f, 14), Perched(-3.6f, 16)).ThenLeft(),
                Fight(Cooling, Waits(0.6f, 10), Hides(-1.8f, 11), Hides(1.8f, 13), Runs(0, 15).Or(1.6f, 17))
                    .ThenRight(),
                Vault(Assembly),
                Fight(Assembly, Hides(-2, 10), Hides(2, 12), Runs(-0.6f, 14), Runs(1.8f, 17)).ThenLeft(),
                Fight(Proving, Perched(3.8f, 15), Waits(-1.6f, 10), Hides(1, 12), Runs(-0.8f, 17), Runs(3, 14))
            ),
            // The night shift never went home.
            Route(
                Night,
                [Worker, Worker, Zombie, Feral, Brute],
                Walk(Loading, 8).ThenLeft(),
                Horde(Foundry, 7).ThenRight(),
                Horde(Assembly, 8).ThenRight(),
                Vault(Shop).ThenLeft(),
                Horde(Cooling, 9).ThenLeft(),
                Horde(Loading, 9).ThenRight(),
                Horde(Proving, 11)
            ),
            Route(
                Smog,
                [Robot, Sentry, Marksman],
                Walk(Cooling, 8).ThenRight(),
                Fight(Shop, Perched(-3.4f, 14), Waits(1, 9), Hides(-0.6f, 13)).ThenLeft(),
                Fight(Assembly, Glazed(1.6f, 11), Waits(-1.6f, 10), Hides(2, 13), Runs(-3.4f, 16)).ThenRight(),
                Fight(Loading.Flipped, Waits(0, 10), Hides(-2, 12), Runs(1.6f, 13), Runs(-0.9f, 17)).ThenLeft(),
                Fight(
                        Foundry with
                        {
                            Width = 14,
                        },
                        Perched(-4, 16),
                        Perched(4, 16),
                        Hides(-1.6f, 10),
                        Boss(Titan, 0.6f, 13).Or(-0.6f, 17)
                    )
                    .Toward(Chimneys)
            ),
            Route(
                Overcast,
                [Robot, Sentry, Gunner, Marksman],
                Walk(Loading, 10).ThenRight(),
                Fight(Proving, Waits(-1, 10), Perched(3.6f, 16), Hides(1, 13)).ThenLeft(),
                Fight(Loading, Waits(0, 12), Perched(-3.8f, 16), Runs(2, 10).Or(3, 13), Hides(-1.6f, 15)).ThenRight(),
                Vault(Shop),
                Fight(Shop, Hides(-2, 10), Hides(2.2f, 12), Runs(0, 14).Or(-1.2f, 17), Runs(1.6f, 18)).ThenLeft(),
                Fight(Assembly, Glazed(-1.8f, 10), Glazed(1.8f, 12), Perched(4, 17), Runs(0, 15)).ThenRight(),
                Fight(Foundry, Perched(-3.6f, 15), Perched(3.8f, 18), Hides(0, 11), Runs(1.8f, 13), Runs(-1.6f, 14))
            ),
            Route(
                Overcast,
                [Robot, Sentry, Rifleman, Scout, Gunner],
                Walk(Cooling, 12).ThenRight(),
                Fight(Shop, Waits(0, 10), Hides(-2, 12), Runs(2, 13), Runs(-0.9f, 17)).ThenLeft(),
                Fight(Assembly, Perched(3.2f, 15), Glazed(-1.4f, 10), Hides(0.6f, 13), Runs(-3.4f, 16)).ThenRight(),
                Walk(Loading, 8),
                Fight(Loading, Perched(-3.6f, 16), Waits(1.4f, 9), Hides(-0.8f, 12), Runs(0.8f, 16).Or(3.4f, 15))
                    .ThenLeft(),
                Vault(Foundry).ThenLeft(),
                Fight(Foundry, Perched(-3.2f, 13), Waits(0, 11), Hides(2, 12), Runs(-1.6f, 16)).ThenRight(),
                Fight(Proving, Perched(3.6f, 14), Glazed(-2, 11), Hides(0.8f, 10), Runs(-0.6f, 15), Runs(-4.2f, 16))
            ),
            Route(
                Night,
                [Robot, Sentry, Gunner, Marksman],
                Walk(Proving, 8).ThenLeft(),
                Fight(Assembly, Waits(-1, 9), Hides(1.8f, 11), Perched(-3.8f, 16), Runs(0.4f, 15)).ThenRight(),
                Fight(Shop, Perched(3.2f, 14), Waits(-1.6f, 11), Hides(0.6f, 13), Runs(-3.6f, 15)).ThenLeft(),
                // A titan midway, with two at his side rather than three: after him the line is long still.
                Fight(Foundry, Hides(-2.4f, 12), Hides(2.4f, 13), Boss(Titan, 0.6f, 14).Or(-1, 17)).ThenLeft(),
                Vault(Cooling),
                Fight(Cooling, Hides(-1.8f, 10), Hides(1.4f, 12), Runs(-0.6f, 14), Runs(3.6f, 16)).ThenRight(),
                Fight(Loading, Perched(-3.8f, 15), Waits(1.8f, 10), Hides(-1, 11), Runs(0.6f, 16)).ThenRight(),
                Fight(Assembly, Hides(-1, 10), Hides(1.6f, 12), Runs(0, 15), Runs(2.4f, 16))
            ),
            // The last works: every kind of robot, and the titans that guard the line.
            Route(
                Smog,
                [Robot, Sentry, Rifleman, Gunner, Marksman],
                Walk(Loading, 8).ThenRight(),
                Fight(Shop, Waits(-1, 9), Hides(1.8f, 11), Perched(-3.4f, 16), Runs(0.4f, 15)).ThenLeft(),
                Fight(Assembly, Perched(3.2f, 14), Glazed(-1.6f, 11), Hides(0.6f, 13), Runs(-3.6f, 15)).ThenLeft(),
                Fight(Foundry, Waits(0, 9), Hides(-2.4f, 12), Hides(2.4f, 13), Runs(0.6f, 14).Or(-1, 17)).ThenRight(),
                Vault(Cooling),
                Fight(Cooling, Hides(-1.8f, 10), Hides(1.4f, 12), Runs(-0.6f, 14), Runs(3.6f, 16)).ThenRight(),
                Fight(Loading, Perched(-3.8f, 15), Waits(1.8f, 10), Hides(-1, 11), Runs(0.6f, 16)).ThenLeft(),
                Fight(Shop, Hides(-1, 10), Hides(1.6f, 12), Runs(0, 15), Runs(-2, 17)).ThenLeft(),
                Fight(
                        Assembly with
                        {
                            Width = 14,
                        },
                        Perched(-4, 16),
                        Hides(-1.6f, 10),
                        Boss(Titan, 0.6f, 13).Or(-0.6f, 17)
                    )
                    .Toward(GiantRobot)
            ),
        ];

    /// <summary>
    /// Each stand has a time of day, the kinds of foe, six rising figures and one arena. The later
    /// stands ask for more: the figures add up to 57, then 61, then 66, and the last lists four
    /// kinds where the others list three. The foes are the kinds met in the night shift's hordes,
    /// with no robots or gunmen among them. The arenas are copies widened to 14, so a prop added at
    /// -4 or 4, such as Coil or Conveyor, stands 3 in from the edge and leaves the middle open.
    /// Places themselves stay as they were for the routes.
    /// </summary>
    static LevelDesign[] Stands =>
        [
            Stand(Night, [Worker, Zombie, Feral], [6, 7, 9, 10, 12, 13], Arena(Foundry with { Width = 14 })),
            Stand(
                Smog,
                [Worker, Feral, Brute],
                [7, 8, 9, 11, 12, 14],
                Arena(Loading with { Width = 14 }).With(Coil, -4, 14, 30)
            ),
            Stand(
                Overcast,
                [Zombie, Worker, Feral, Brute],
                [7, 9, 10, 12, 13, 15],
                Arena(Assembly with { Width = 14 }).With(Conveyor, 4, 15, 20)
            ),
        ];
}
