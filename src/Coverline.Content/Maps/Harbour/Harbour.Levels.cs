/*
 * Sets out the harbour's levels as data: a showcase walk, the routes and the stands, which Region
 * gathers up for its callers. A route takes a time of day, a list of foes and then its legs in
 * order, and each leg names one of the class's Place fields. Calls such as Teaching, ThenLeft and
 * Or chain onto the leg or foe they follow, so moving a leg means moving its whole chain. The
 * members here are properties, so reading one builds its designs or lists afresh. They share no
 * state beyond the places and foes they name.
 */
using static Coverline.Content.Daytimes;
using static Coverline.Content.Foes;
using static Coverline.Content.LevelWords;
using static Coverline.Content.Shipping;

namespace Coverline.Content;

// csharpier-ignore
static partial class Harbour
{
    /// <summary>
    /// A route with an empty foe list and only Walk legs, so nothing is placed to fight. It must
    /// stay a property or be set up elsewhere with care: C# leaves open the order in which static
    /// fields of a partial class run across its files, so a field here could read Stacks or Quay
    /// before they are set.
    /// </summary>
    static LevelDesign Showcase => Route(Morning, [], Walk(Stacks, 26), Walk(Quay, 30), Walk(Stacks, 20));

    /// <summary>
    /// Eight routes, in array order. Only the first calls Teaching, and its kinds do not come in
    /// number order: 1 and 3 share the first fight, 2 and 4 the second, then 5 and 6 stand alone.
    /// In the foe calls the first number can be negative and runs from -4.2 to 4, the second from 7
    /// to 18. Perched foes keep 3.2 to 4 off the middle, on either side. Changing a place with a
    /// with expression, as the last boss fight does to make Stacks 14 wide, alters a copy for that
    /// leg and leaves the shared field alone.
    /// </summary>
    static LevelDesign[] Routes =>
        [
            // The tutorial: shooting, a perk, the second gun, another perk, then the power bar and its skill.
            Route(
                Morning,
                [Rifleman],
                Walk(Quay, 8).ThenRight(),
                Fight(Stacks, Waits(0, 9), Waits(-2, 13))
                    .Teaching(AllTeach.kind1, AllTeach.kind3, FirstPerks)
                    .ThenLeft(),
                Fight(Shed, Waits(0.8f, 7), Runs(-1.4f, 8))
                    .Teaching(AllTeach.kind2, AllTeach.kind4, SecondPerks)
                    .ThenRight(),
                Fight(Depot, Glazed(-1.6f, 10), Hides(1.6f, 12), Perched(3.6f, 16)).Teaching(AllTeach.kind5).ThenLeft(),
                Fight(Market, Waits(-0.6f, 10), Hides(1.8f, 12), Runs(0.2f, 15)).ThenRight(),
                Fight(Quay.Flipped, Waits(0, 10), Hides(-2.2f, 12), Runs(2.2f, 11), Runs(1, 16))
                    .Teaching(AllTeach.kind6)
            ),
            Route(
                Noon,
                [Rifleman],
                Walk(Market, 8).ThenLeft(),
                Fight(Market, Waits(-1, 9), Glazed(1.8f, 12), Hides(0.2f, 15)).ThenRight(),
                Fight(Quay, Waits(0.6f, 10), Hides(-1.8f, 12), Perched(3.4f, 15), Runs(1.4f, 15)).ThenRight(),
                Fight(Marina, Waits(1.2f, 9), Hides(-1.6f, 12), Runs(0, 14)).ThenLeft(),
                Fight(Depot, Waits(-0.4f, 10), Hides(1.6f, 12), Runs(-1.2f, 14)).ThenRight(),
                Vault(Pier),
                Fight(Pier, Runs(-1, 10).Or(-2.4f, 12), Hides(1.8f, 12), Hides(0.2f, 16), Runs(-1.6f, 18))
            ),
            Route(
                Evening,
                [Rifleman, Rifleman, Scout],
                Walk(Sidings, 10).ThenRight(),
                Fight(Depot, Waits(0.4f, 9), Hides(-2.2f, 12), Perched(3.4f, 15)).ThenLeft(),
                Fight(Sidings, Waits(-1.2f, 10), Runs(1.8f, 11).Or(0.4f, 13), Hides(2.8f, 16)).ThenRight(),
                Vault(Stacks).ThenRight(),
                Fight(Shed.Flipped, Glazed(-2.2f, 11), Perched(-3.4f, 15), Hides(2.2f, 12), Runs(-0.6f, 9)).ThenLeft(),
                Fight(Market, Waits(-0.6f, 10), Hides(1.8f, 12), Runs(0.2f, 15)).ThenRight(),
                Fight(Stacks, Perched(3.2f, 16), Waits(-1.8f, 10), Hides(0.8f, 12), Runs(-0.8f, 16))
            ),
            Route(
                Noon,
                [Rifleman, Scout],
                Walk(Depot, 8).ThenLeft(),
                Fight(Stacks, Perched(-3.2f, 14), Waits(1, 9), Hides(-0.6f, 13)).Toward(Derrick, x: 4).ThenRight(),
                Fight(TankFarm, Waits(-1.6f, 10), Hides(2, 11), Hides(0.2f, 15), Runs(-3.6f, 16)).ThenRight(),
                Fight(Stacks.Flipped, Perched(-3.2f, 17), Glazed(1.6f, 11), Runs(-0.8f, 9).Or(0, 14)).ThenLeft(),
                Fight(Market, Waits(0.6f, 10), Hides(-1.8f, 12), Runs(1.4f, 15)).ThenRight(),
                Fight(Quay, Hides(-2.4f, 11), Hides(2.6f, 12), Boss(Warlord, 0, 13).Or(1, 16)).Toward(Tug, yaw: 70)
            ),
            Route(
                Overcast,
                [Rifleman, Scout, Marksman],
                Walk(Quay.Flipped, 10).ThenLeft(),
                Fight(TankFarm, Perched(3.6f, 17), Waits(-1, 10), Hides(1, 13)).ThenRight(),
                Fight(Sidings.Flipped, Waits(0, 12), Perched(-3.8f, 16), Runs(2, 10).Or(3, 13), Hides(-1.6f, 15))
                    .ThenLeft(),
                Vault(Depot),
                Fight(Depot, Hides(-2, 10), Hides(2.2f, 12), Runs(0, 14).Or(-1.2f, 17), Runs(1.6f, 18)).ThenLeft(),
                Fight(Shed, Glazed(-1.8f, 10), Glazed(1.8f, 12), Perched(4, 17), Runs(0, 15)).ThenRight(),
                Fight(TankFarm, Perched(-3.6f, 15), Perched(3.8f, 18), Hides(0, 11), Runs(1.8f, 13), Runs(-1.6f, 14))
            ),
            Route(
                Night,
                [Zombie, Zombie, Worker],
                Walk(Marina.Flipped, 8).ThenLeft(),
                Horde(Market, 5).ThenRight(),
                Horde(Depot, 6).ThenRight(),
                Vault(Sidings).ThenLeft(),
                Horde(Shed, 7).ThenLeft(),
                Horde(Sidings, 7).ThenRight(),
                Horde(Marina, 9)
            ),
            Route(
                Morning,
                [Rifleman, Rifleman, Scout, Gunner],
                Walk(Pier, 12).ThenRight(),
                Fight(Marina.Flipped, Waits(0, 10), Hides(-2, 12), Runs(2, 13), Runs(-0.9f, 17)).ThenLeft(),
                Fight(Market, Perched(3.2f, 15), Glazed(-1.4f, 10), Hides(0.6f, 13), Runs(-3.4f, 16)).ThenRight(),
                Walk(Depot, 8),
                Fight(Sidings, Perched(-3.6f, 16), Waits(1.4f, 9), Hides(-0.8f, 12), Runs(0.8f, 16).Or(3.4f, 15))
                    .ThenLeft(),
                Vault(Stacks).ThenLeft(),
                Fight(Stacks, Perched(-3.2f, 13), Waits(0, 11), Hides(2, 12), Runs(-1.6f, 16)).ThenRight(),
                Fight(Depot, Perched(3.6f, 14), Glazed(-2, 11), Hides(0.8f, 10), Runs(-0.6f, 15), Runs(-4.2f, 16))
            ),
            Route(
                Evening,
                [Rifleman, Scout, Marksman, Gunner],
                Walk(TankFarm, 8).ThenRight(),
                Fight(Shed, Waits(-1, 9), Hides(1.8f, 11), Perched(-3.8f, 16), Runs(0.4f, 15)).ThenLeft(),
                Fight(Stacks, Perched(3.2f, 14), Glazed(-1.6f, 11), Hides(0.6f, 13), Runs(-3.6f, 15)).ThenLeft(),
                Fight(Depot, Waits(0, 9), Hides(-2.4f, 12), Hides(2.4f, 13), Runs(1.2f, 17).Or(-1.4f, 17)).ThenRight(),
                Vault(Sidings.Flipped),
                Fight(Sidings.Flipped, Hides(-1.8f, 10), Hides(1.4f, 12), Runs(-0.6f, 14), Runs(3.6f, 16)).ThenRight(),
                Fight(Quay, Perched(3.8f, 15), Waits(-1.8f, 10), Hides(1, 11), Runs(-0.6f, 16)).ThenRight(),
                Fight(
                    Stacks with
                    {
                        Width = 14,
                    },
                    Perched(-4, 16),
                    Perched(4, 16),
                    Hides(-1.6f, 10),
                    Boss(Warlord, 0.6f, 13).Or(-0.6f, 17)
                )
            ),
        ];

    /// <summary>
    /// Each stand lists seven pack sizes that only rise, and the totals climb from 35 to 45 to 62
    /// while the foe list grows from one kind to three. The arenas are copies widened to 14.
    /// Setting Fixtures on the copy replaces the whole list, so the last stand has to name the
    /// Freighter again. It moves from -13.5 to -14.5 because the quay grows from 12 to 14, one more
    /// on each side, which keeps the ship's flank 1.5 off the edge.
    /// </summary>
    static LevelDesign[] Stands =>
        [
            // The first stand teaches: its first packs are small, so that no more than two reach a new player at once
            // while he finds his aim.
            Stand(
                Evening,
                [Zombie],
                [2, 3, 4, 5, 6, 7, 8],
                Arena(Stacks with { Width = 14 }).With(Cargo.Forklift, -4, 14, 40)
            ),
            // Its packs are hardly bigger than the first stand's: a player may meet it with his first stand's gun.
            Stand(Overcast, [Zombie, Worker], [3, 4, 5, 6, 8, 9, 10], Arena(Market with { Width = 14 })),
            Stand(
                Night,
                [Zombie, Worker, Feral],
                [5, 6, 8, 9, 10, 11, 13],
                Arena(Quay with { Width = 14, Fixtures = [new(Freighter, -14.5f, 42, 180)] })
            ),
        ];

    /// <summary>
    /// Perk ids for the first two fights of the tutorial route, three for each and none in both
    /// lists. They are plain strings, so the compiler does not notice a misspelt one; check a
    /// changed id against the perks themselves.
    /// </summary>
    static string[] FirstPerks => ["ammo_1", "power_3", "reload_1"];
    static string[] SecondPerks => ["critChance_1", "shootSpeed_3", "maxLife_1"];
}
