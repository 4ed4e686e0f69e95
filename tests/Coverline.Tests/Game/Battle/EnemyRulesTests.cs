/*
 * Checks how enemies shoot, enrage, fall and take up their places by running battles frame by
 * frame. For the volley tests, Watch swaps each enemy's guns for a TallyGun, ticks the battle and
 * returns shots and warnings under the same index, and VolleysOf then cuts the shots into bursts.
 * The other tests set up their own Fight and act on its enemies directly. Rules and guns are
 * replaced only after WaitForAllEnemies, because the swap reaches only enemies already in the
 * list.
 */
using System.Globalization;

namespace Coverline.Tests;

public class EnemyRulesTests
{
    /// <summary>Takes the place of an enemy's gun, and notes when and from where each shot would have left.</summary>
    sealed class TallyGun : enemyGun
    {
        public readonly List<(double Time, Node Muzzle)> Shots = [];

        /// <summary>
        /// The base method is not called, so a shot is only recorded and nothing of the real gun's
        /// firing takes place.
        /// </summary>
        public override void Shoot(Node shootPoint) => Shots.Add((Time.Now, shootPoint));
    }

    /// <summary>
    /// Only the shot counts vary between tests. The 0.2 s between shots must stay below the 0.3 s
    /// at which VolleysOf splits, or every shot would count as a volley of its own.
    /// </summary>
    static EnemyHardData Volleys(int shootMin, int shootMax) =>
        new()
        {
            lifeMul = 1,
            powerMul = 1,
            minShootTime = 0.5f,
            maxShootTime = 1,
            shootMin = shootMin,
            shootMax = shootMax,
            shootCD = 0.2f,
            shootOnPr = 5,
        };

    /// <summary>The sign blinks as it announces an attack: a gap longer than its blinks starts a new announcement.</summary>
    const double SilenceBetweenWarnings = 0.3;

    /// <summary>
    /// Arms every enemy of the first wave with tally guns, and waits while the soldier stays in cover. Each enemy's
    /// warnings are the times at which it began to announce an attack.
    /// </summary>
    static (List<TallyGun> Guns, List<double>[] Warnings, double Since) Watch(
        string foe,
        EnemyHardData rules,
        float seconds
    )
    {
        var fight = new Fight(arrange: Fight.Against(foe));
        fight.WaitForAllEnemies();
        var guns = new List<TallyGun>();
        foreach (var enemy in fight.Enemies)
        {
            enemy.hardData = rules;
            var gun = enemy.Node.Add(new TallyGun());
            guns.Add(gun);
            // A gunman holds a single gun and a robot a list of them. The cast throws for any
            // other kind, so Watch accepts only these two.
            if (enemy is enemy_Gun gunman)
                gunman.usingGun = gun;
            else
                ((enemy_Roboat)enemy).usingGun = [gun];
        }

        // Slot i belongs to guns[i] and to fight.Enemies[i], so the enemy list must keep its order
        // and length during the watch.
        var warnings = guns.Select(_ => new List<double>()).ToArray();
        var since = Time.Now;
        // Negative infinity makes the first sight of a sign count as a new warning, however early
        // it comes.
        var lastShown = guns.Select(_ => double.NegativeInfinity).ToArray();
        for (var waited = 0f; waited < seconds; waited += World.FrameSeconds)
        {
            fight.Game.Tick();
            for (var i = 0; i < guns.Count; i++)
            {
                if (!fight.Enemies[i].lifeBar.warring.Active)
                    continue;
                // A sign last seen at 4.0 s that returns at 4.2 s is still blinking, but one that
                // returns at 4.5 s is a new warning. The time is renewed on every frame that shows
                // the sign, so a long display counts once.
                if (Time.Now - lastShown[i] > SilenceBetweenWarnings)
                    warnings[i].Add(Time.Now);
                lastShown[i] = Time.Now;
            }
        }
        return (guns, warnings, since);
    }

    /// <summary>Shots closer together than a pause between volleys belong to one volley.</summary>
    static List<List<double>> VolleysOf(TallyGun gun)
    {
        var volleys = new List<List<double>>();
        foreach (var (time, _) in gun.Shots)
        {
            // The pattern fails while there is no volley yet, so the first shot opens one. Shots
            // at 1.0, 1.2, 1.4 and 2.6 give a volley of three and a volley of one.
            if (volleys is [.., [.., var last]] && time - last < 0.3)
                volleys[^1].Add(time);
            else
                volleys.Add([time]);
        }
        return volleys;
    }

    [Theory]
    [InlineData("gunman-rifle", 2, 5)]
    [InlineData("gunman-rifle", 3, 3)]
    [InlineData("robot-walker", 2, 5)]
    public void VolleysAreAnnouncedAndHoldFromTheLeastToOneShortOfTheMostShots(string foe, int shootMin, int shootMax)
    {
        var (guns, warnings, since) = Watch(foe, Volleys(shootMin, shootMax), seconds: 20);

        var volleys = guns.SelectMany(VolleysOf).ToList();
        var ownVolleys = guns.Select(VolleysOf).ToList();
        Assert.True(volleys.Count >= 2 * guns.Count, $"Only {volleys.Count} volleys from {guns.Count} enemies.");
        // The upper bound is exclusive unless both bounds are equal: 2 and 5 allow up to 4 shots,
        // while 3 and 3 give max(2, 3) = 3.
        var most = Math.Max(shootMax - 1, shootMin);
        Assert.All(volleys, volley => Assert.InRange(volley.Count, shootMin, most));
        Assert.All(
            volleys.SelectMany(volley => volley.Zip(volley.Skip(1), (a, b) => b - a)),
            gap => Assert.Equal(0.2, gap, 0.02)
        );
        // Every volley comes at least 1.1 s after its own enemy's warning: the soldier has time to duck.
        for (var i = 0; i < guns.Count; i++)
        {
            var warned = warnings[i];
            // The lower bound leaves 0.05 s of slack for frame steps, and the upper one keeps a
            // much older warning from vouching for this volley.
            Assert.All(
                ownVolleys[i],
                volley => Assert.Contains(warned, warning => volley[0] - warning is >= 1.05 and < 2.5)
            );
        }
    }

    [Theory]
    [InlineData("gunman-rifle")]
    [InlineData("robot-walker")]
    public void AVolleyOfNoShotsStillArmsTheNext(string foe)
    {
        // With an exclusive upper bound of 1, each volley has 0 shots.
        var (guns, warnings, _) = Watch(foe, Volleys(0, 1), seconds: 12);

        Assert.All(guns, gun => Assert.Empty(gun.Shots));
        // An enemy that stopped after its first empty volley would have warned only once, so three
        // warnings prove that the cycle goes on.
        Assert.All(warnings, warned => Assert.True(warned.Count >= 3, $"Only {warned.Count} warnings in 12 s."));
    }

    [Fact]
    public void ARobotFiresItsGunsAndMuzzlesInTurn()
    {
        var fight = new Fight(arrange: Fight.Against("robot-walker"));
        fight.WaitForAllEnemies();
        var robot = (enemy_Roboat)fight.Enemies[0];
        robot.hardData = Volleys(3, 3);
        // Three guns against two muzzles make the two cycles drift apart, so six shots use each
        // pairing once. Six shots also span two volleys of three, which shows that the turn
        // carries over from one to the next.
        TallyGun[] guns =
        [
            robot.Node.Add(new TallyGun()),
            robot.Node.Add(new TallyGun()),
            robot.Node.Add(new TallyGun()),
        ];
        robot.usingGun = [.. guns];
        robot.shootPoint = [new Node("left"), new Node("right")];
        robot.shootPoint.ForEach(muzzle => muzzle.SetParent(robot.Node));

        fight.Game.WaitUntil(() => guns.Sum(gun => gun.Shots.Count) >= 6, patience: 15);

        var shots = guns.SelectMany((gun, index) => gun.Shots.Select(shot => (shot.Time, Gun: index, shot.Muzzle)))
            .OrderBy(shot => shot.Time)
            .Take(6)
            .ToList();
        // The turn moves on before the shot, so the first one comes from gun 1 and the right
        // muzzle, both at index 1.
        Assert.Equal([1, 2, 0, 1, 2, 0], shots.Select(shot => shot.Gun));
        Assert.Equal(["right", "left", "right", "left", "right", "left"], shots.Select(shot => shot.Muzzle.Name));
    }

    [Theory]
    [InlineData("warlord-boss", true)]
    [InlineData("titan-boss", true)]
    [InlineData("gunman-rifle", false)]
    [InlineData("zombie-walker", false)]
    public void OnlyKindsWithAFiercerRecordEnrageAndOnlyOnceBelowHalfTheirLife(string foe, bool enrages)
    {
        var fight = new Fight(
            new Skirmish(Zombie: foe.StartsWith("zombie", StringComparison.Ordinal)),
            Fight.Against(foe)
        );
        fight.WaitForAllEnemies();
        var (enemy, battle) = (fight.Enemies[0], fight.Battle);
        var (calm, full) = (enemy.hardData, enemy.maxLife);

        // The three hits leave 51, 49 and 47 percent of full life, so only the second one crosses
        // the half.
        enemy.HitMe(full * 0.49f, HPower: false, isHead: false, Vector3.Zero);
        Assert.False(enemy.isPowerful);
        enemy.HitMe(full * 0.02f, HPower: false, isHead: false, Vector3.Zero);
        // Counted after the crossing, so that the third hit shows whether enraging adds to the
        // head bar again.
        var mark = enemy.headBar.Children.Count;
        enemy.HitMe(full * 0.02f, HPower: false, isHead: false, Vector3.Zero);

        Assert.Equal(enrages, enemy.isPowerful);
        Assert.Equal(enrages, battle.enemyPowerful.Node.Active);
        Assert.Equal(enrages ? fight.Set.allEnemyPowerfulConfig[enemy.id].enemyHardData : calm, enemy.hardData);
        Assert.Equal(mark, enemy.headBar.Children.Count);
        Assert.Equal(full, enemy.maxLife);
        Assert.Equal(full * 0.47f, enemy.life, full * 1e-4f);
        // The guns are looked at a frame later than the enemy's own flag.
        fight.Game.Tick();
        if (enemy is enemy_Roboat robot)
            Assert.All(robot.usingGun, gun => Assert.True(gun.isPowerful));
    }

    [Fact]
    public void ABossIsAnnouncedCountedAndFelledWithItsOwnBanner()
    {
        var fight = new Fight(arrange: battle =>
        {
            var wave = (enemyPoint)battle.Mode.levelData.First(stop => stop.canOpe).Waves;
            var spot = wave.allConfig.Concat(wave.alwaysHereConfig).First().BornPos;
            wave.bossID = "warlord-boss";
            wave.bossConfig = new() { BornPos = spot, AllEndPos = [new() { EndPos = spot }] };
        });
        var wave = (enemyPoint)fight.Wave;
        // The boss comes on top of both lists, and the counter has to include him from the start.
        var expected = wave.allConfig.Count + wave.alwaysHereConfig.Count + 1;

        Assert.True(fight.Battle.bossWarring.Node.Active);
        Assert.Equal(expected.ToString(CultureInfo.CurrentCulture), fight.Battle.enemyNum.Text);
        var boss = Assert.Single(fight.Enemies, enemy => enemy.isBoss);
        // The enemy's own id is shorter than the name by which the wave asks for him.
        Assert.Equal("warlord", boss.id);
        // 10 / 1.5 is about 6.7, so beside an ordinary enemy with 300 life the boss needs more
        // than 2000.
        Assert.True(boss.maxLife > 10 * fight.Enemies.First(enemy => !enemy.isBoss).maxLife / 1.5f);

        // A fatal head shot, yet only the boss banner may play and not the ordinary one.
        boss.HitMe(boss.life, HPower: false, isHead: true, Vector3.Zero);

        Assert.True(fight.Battle.killTipsBoss.IsPlaying);
        Assert.False(fight.Battle.killTips.IsPlaying);
        Assert.Equal((expected - 1).ToString(CultureInfo.CurrentCulture), fight.Battle.enemyNum.Text);
    }

    /// <summary>On the stand's own ground: at its barricade's ends they would strike from out of his sight.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(17)]
    public void ZombiesStopInHisViewWithinThreeMetresAndStrikeOnlyASoldierOutOfCover(int stand)
    {
        const float MostTurn = 35;
        var fight = new Fight(new Skirmish(stand, Zombie: true), Fight.Against("zombie-walker"));
        var soldier = fight.Soldier;
        // With canAddBloodChoose already false, the heal offer cannot open while the zombies wear
        // him down.
        fight.Battle.canRelife = fight.Battle.canAddBloodChoose = false;
        soldier.shootCD = float.MaxValue;
        fight.WaitForAllEnemies();
        fight.Expose();

        // One lost life is not enough: every zombie must have come within reach, or some would be
        // measured while still walking.
        fight.Game.WaitUntil(() => soldier.life < soldier.maxLife && fight.Enemies.TrueForAll(z => z.canAttack), 40);

        var (eye, ahead) = (soldier.onPoint.Position, soldier.targetPoint!.standPoint.Forward.Flat.Normalized);
        foreach (var zombie in fight.Enemies)
        {
            var (feet, chest) = (zombie.Node.Position, zombie.Node.Position + Vector3.Up * 1.2f);
            var turn = float.RadiansToDegrees(MathF.Acos(Vector3.Dot((feet - eye).Flat.Normalized, ahead)));
            // A ray that meets nothing leaves the zombie in view, and one stopped by another enemy
            // passes as well. Only a collider with no enemy above it yields null and fails the
            // check.
            var blocker = Physics.Raycast(eye, chest - eye, out var hit, Vector3.Distance(eye, chest), Layers.WorldMask)
                ? hit.Collider.Node.FindAbove<enemy>()
                : zombie;
            Assert.InRange(Vector3.Distance(feet.Flat, soldier.Node.Position.Flat), 1.5f, 3.6f);
            Assert.True(turn < MostTurn, $"A zombie stopped {turn:0} degrees off his view.");
            Assert.NotNull(blocker);
        }

        fight.Bot.Thumb.Lift();
        fight.Game.WaitUntil(() => soldier.isUnderCover, patience: 2);
        // Read only once he is under cover, since a blow may still land while he ducks.
        var life = soldier.life;
        fight.Game.Wait(4);
        Assert.Equal(life, soldier.life);
    }
}
