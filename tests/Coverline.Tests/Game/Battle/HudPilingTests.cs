namespace Coverline.Tests;

/// <summary>Numbers, markers and banners that come up together, looked at as they are painted, frame by frame.</summary>
public class HudPilingTests
{
    /// <summary>The painted rectangles of what shows of each piece, of which no two pieces may share a pixel.</summary>
    static void AssertApart(IEnumerable<Node> pieces, string when)
    {
        var painted = pieces.Select(piece => Painted(piece).ToList()).ToList();
        for (var i = 0; i < painted.Count; i++)
        for (var j = i + 1; j < painted.Count; j++)
            foreach (var (a, aName) in painted[i])
            foreach (var (b, bName) in painted[j])
                Assert.False(a.Overlaps(b), $"{when}: {aName} {a} overlaps {bName} {b}");
    }

    static IEnumerable<(Rect Rect, string Name)> Painted(Node piece) =>
        piece
            .All<Graphic>()
            .Where(graphic => graphic.Node.IsShown && graphic.Node.Size != Vector2.Zero)
            .Select(graphic => (graphic.Node.ScreenRect, (graphic as Label)?.Text ?? graphic.Node.ToString()));

    /// <summary>The numbers that can be read: one that makes way for a warning or a coin fades out at once.</summary>
    static IEnumerable<Node> Numbers(Fight fight) =>
        fight
            .Battle.hitNumbers.Shown.Where(number => number.Node.Opacity >= 0.5f)
            .SelectMany(number => (Node[])[number.num.Node, .. number.tips.Children.Where(marker => marker.IsShown)]);

    [Fact]
    public void HitsOnOneEnemyOrOnTwoSideBySideAddUpOrStackAndNeverPrintOverEachOther()
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        var victim = fight.Enemies[0];
        victim.life = victim.maxLife = 1e6f;
        var head = victim.Node.All<childCollider>().First(zone => zone.isHead).Node.Position;

        // Pellets of one shot: the three body hits add up, the two with markers of their own take rows.
        foreach (
            var (power, critical, isHead) in (ValueTuple<float, bool, bool>[])
                [(12.2f, false, false), (12.2f, false, false), (12.2f, false, false), (5, true, true), (7, false, true)]
        )
            victim.HitMe(power, critical, isHead, head);
        fight.Game.Tick();
        Assert.Equal(["39", "5", "7"], fight.Battle.hitNumbers.Shown.Select(number => number.num.Text).Order());

        // Then a burst, a hit every few frames, for longer than a number lasts, and pellets into the one beside it.
        var beside = fight.Enemies[1];
        beside.life = beside.maxLife = 1e6f;
        for (var frame = 0; frame < 60; frame++)
        {
            if (frame % 7 == 0)
                victim.HitMe(30 + frame, HPower: frame % 21 == 0, isHead: frame % 14 == 0, head);
            if (frame % 10 == 3)
                beside.HitMe(
                    3300,
                    HPower: false,
                    isHead: frame % 20 == 3,
                    head + fight.Soldier.FPSCam.Node.Right * 0.4f
                );
            fight.Game.Tick();
            AssertApart(Numbers(fight), $"frame {frame}");
        }
    }

    /// <summary>Pellets that keep adding up swell the number each time, and a long total stays clear of its marker.</summary>
    [Theory]
    [InlineData(1828f, false)]
    [InlineData(1828f, true)]
    [InlineData(99999f, false)]
    public void ANumberThatSwellsAsPelletsAddUpStaysClearOfItsMarker(float pellet, bool isHead)
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        var victim = fight.Enemies[0];
        victim.life = victim.maxLife = 1e9f;
        for (var frame = 0; frame < 40; frame++)
        {
            if (frame % 5 == 0)
            {
                for (var hit = 0; hit < 3; hit++)
                    victim.HitMe(pellet, HPower: true, isHead, victim.Chest);
            }
            fight.Game.Tick();
            AssertApart(Numbers(fight), $"frame {frame}");
        }
    }

    [Fact]
    public void NumbersForHisLifeThatComeTogetherStandInAColumn()
    {
        var fight = new Fight();
        var soldier = fight.Soldier;
        soldier.life = 100;

        for (var frame = 0; frame < 60; frame++)
        {
            if (frame is 0 or 1 or 5 or 20)
            {
                soldier.AddBlood(50);
                soldier.AddBlood(10);
            }
            fight.Game.Tick();
            var shown = fight.Battle.AddBloodUINode.All<addBlood>().Where(number => number.Node.IsShown);
            AssertApart(shown.Select(number => number.addNum.Node), $"frame {frame}");
        }
    }

    /// <summary>
    /// Zombies' claws strike while life comes back, each before and after the other: a heal number is read over the
    /// wide mark of a strike, never under it.
    /// </summary>
    [Fact]
    public void AHealNumberIsReadOverTheMarksOfStrikes()
    {
        var fight = new Fight(new Skirmish(Zombie: true));
        fight.WaitForAllEnemies();
        fight.Expose();
        var soldier = fight.Soldier;
        var check = new LayoutCheck();

        for (var frame = 0; frame < 90; frame++)
        {
            soldier.life = soldier.maxLife / 2;
            if (frame % 12 == 0)
                soldier.HitMe(40);
            if (frame % 12 == 5 || frame % 24 == 0)
                soldier.AddBlood(60);
            fight.Game.Tick();
            var heals = fight
                .Battle.AddBloodUINode.All<Label>()
                .Where(label => label.Node.IsShown && label.Text.StartsWith('+'))
                .Select(label => label.Node)
                .ToList();
            var covered = check
                .Find(fight.Game.World)
                .Where(fault => fault.Kind == LayoutFaultKind.Covered && fault.Nodes.Any(heals.Contains));
            Assert.True(!covered.Any(), $"frame {frame}: {string.Join(", ", covered)}");
        }
    }

    /// <summary>Where a point ten metres ahead, or as far as told, shows, from the lower left of the screen to its upper right.</summary>
    static Vector3 Ahead(float across, float up, float metres = 10) =>
        Camera.Main!.FromViewport(new(across, up, metres));

    static bool IsNumber(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Find<bloodUI>() is not null)
                return true;
        }
        return false;
    }

    [Theory]
    [InlineData(0.5f, 0.55f, true, null)]
    [InlineData(0.98f, 0.6f, false, 0.5f)]
    [InlineData(0.45f, 0.97f, false, null)]
    [InlineData(0.3f, 0.12f, false, null)]
    public void ABurstsNumbersStayBesideTheirEnemyAndWholeOnTheScreenClearOfTheHud(
        float across,
        float up,
        bool near,
        float? besideAcross
    )
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        // Once the view has settled on the fight.
        fight.Game.Wait(0.5f);
        var victim = fight.Enemies[0];
        // These hits land away from him: his own bar and warning, which his numbers go round, stay out of it.
        victim.lifeBar.Node.Active = false;
        var hit = Ahead(across, up);
        // Another enemy further in, whose column must not be pushed onto this one's by the edge.
        var beside = Ahead(besideAcross ?? across, up);
        var screen = new Rect(Vector2.Zero, Screen.Size);

        // A head shot's banner stands at the top all the while, and the numbers keep under it once they have glided
        // out of its way.
        fight.Battle.StampHeadShot(isBoss: false);
        for (var frame = 0; frame < 45; frame++)
        {
            // The widest of numbers and markers, in rows: a critical head shot, then a plain hit.
            if (frame % 4 == 0)
                fight.Battle.hitNumbers.Show(victim, hit, 99999, isHead: frame % 8 == 0, HPower: frame % 8 == 0);
            if (besideAcross is not null && frame % 4 == 2)
                fight.Battle.hitNumbers.Show(fight.Enemies[1], beside, 9999, isHead: true, HPower: frame % 8 == 2);
            fight.Game.Tick();

            var numbers = Numbers(fight).ToList();
            AssertApart(numbers, $"frame {frame}");
            foreach (var (rect, name) in numbers.SelectMany(Painted))
                Assert.True(screen.Contains(rect), $"frame {frame}: {name} {rect} is not all on {screen}");
            var faults = new LayoutCheck().Find(fight.Game.World);
            if (frame >= 8)
            {
                Assert.True(
                    !faults.Any(fault => fault.Nodes.Any(IsNumber)),
                    $"frame {frame}: {string.Join(", ", faults)}"
                );
                AssertApart([fight.Battle.killTips.Node, .. numbers], $"frame {frame}");
            }

            var newest = fight.Battle.hitNumbers.Shown[^1].num.Node.ScreenRect;
            var from = Camera.Main!.ToScreen(hit).XY;
            var apart = Vector2.Distance(Vector2.Clamp(from, newest.Min, newest.Max), from) / Screen.Size.X * 720;
            Assert.True(!near || apart < 90, $"frame {frame}: the newest number is {apart:0} units from its hit");
        }
    }

    /// <summary>
    /// Two enemies side by side, one of them about to fire, each shot in turn with critical head shots whose pellets
    /// add up; then both fall and the wave pays its coins over where their numbers rise.
    /// </summary>
    [Fact]
    public void BarsWarningsCoinsAndBadgesKeepOffTheNumbers()
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Game.Wait(0.5f);
        var (near, beside) = (fight.Enemies[0], fight.Enemies[1]);
        foreach (var foe in (enemy[])[near, beside])
            foe.life = foe.maxLife = 1e6f;
        beside.Node.Position = near.Node.Position + fight.Soldier.FPSCam.Node.Right * 1.1f;
        var check = new LayoutCheck();

        for (var frame = 0; frame < 150; frame++)
        {
            if (frame == 10)
                beside.lifeBar.warring.Active = true;
            if (frame < 24 && frame % 4 == 0)
            {
                // Pellets of one shot, which add up in one number and swell it.
                for (var pellet = 0; pellet < 3; pellet++)
                    near.HitMe(3333, HPower: true, isHead: true, near.Head);
            }
            if (frame < 24 && frame % 6 == 3)
                beside.HitMe(777, HPower: frame % 12 == 3, isHead: false, beside.Chest);
            // The last shot lands under the crosshair, where the coins spring from, on the enemy whose numbers are gone.
            if (frame == 64)
            {
                beside.lifeBar.warring.Active = false;
                near.HitMe(near.life, HPower: true, isHead: false, Ahead(0.5f, 0.5f));
                beside.HitMe(beside.life, HPower: true, isHead: false, Ahead(0.5f, 0.5f));
            }
            fight.Game.Tick();

            var faults = check.Find(fight.Game.World).Where(fault => fault.Nodes.Any(IsNumber)).ToList();
            Assert.True(faults.Count == 0, $"frame {frame}: {string.Join(", ", faults)}");
            // Kept clear, and still read: a hit shows its number at once.
            var read = Numbers(fight)
                .Select(node => int.TryParse(node.Find<Label>()?.Text, out var total) ? total : 1)
                .ToList();
            if (frame < 24 && frame % 4 == 0)
                Assert.Contains(read, total => total % 9999 == 0);
            if (frame < 24 && frame % 6 == 3)
                Assert.Contains(read, total => total % 777 == 0);
        }
    }

    /// <summary>
    /// The blow that clears a wave lands under the crosshair, where the coins of its pay spring from: its number and
    /// badge are read where it struck, for as long as a number stays whole, and the coins go round them on their way.
    /// </summary>
    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, null)]
    [InlineData(true, true, null)]
    [InlineData(true, true, 0.62f)]
    [InlineData(true, false, 0.62f)]
    public void TheKillingBlowIsReadWhereItStruckAndThePaysCoinsGoRoundIt(bool HPower, bool isHead, float? farAcross)
    {
        const int Whole = 24;
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Game.Wait(0.5f);
        var check = new LayoutCheck();
        var last = fight.Enemies[^1];
        foreach (var other in fight.Enemies.SkipLast(1))
            Fight.Kill(other);
        fight.Game.Wait(1);
        var struckAt = Ahead(0.5f, 0.5f);
        // Or a far enemy, his bar up from a hit a moment before, felled by a wide critical number that has no room
        // on the right of that bar: his bar goes with him, and the number stays by him rather than over where it was.
        if (farAcross is { } across)
        {
            last.Node.Position += Ahead(across, 0.55f, 20) - last.Head;
            last.HitMe(1, HPower: false, isHead: false, last.Chest);
            fight.Game.Wait(0.7f);
            struckAt = isHead ? last.Head : last.Chest;
        }
        last.life = farAcross is null ? 4321 : 99999;
        last.HitMe(last.life, HPower, isHead, struckAt);
        fight.Game.Tick();
        var blow = fight.Battle.hitNumbers.Shown.Single();
        var struck = blow.Node.Position;
        var coinsSeen = 0;

        for (var frame = 1; frame < 90; frame++, fight.Game.Tick())
        {
            var faults = check.Find(fight.Game.World).Where(fault => fault.Nodes.Any(IsNumber)).ToList();
            Assert.True(faults.Count == 0, $"frame {frame}: {string.Join(", ", faults)}");
            var coins = fight.Battle.payCoins.Children.Where(coin => coin.IsShown).ToList();
            coinsSeen = Math.Max(coinsSeen, coins.Count);
            foreach (var coin in coins)
                AssertApart([coin, .. Numbers(fight)], $"frame {frame}");
            if (frame >= Whole)
                continue;
            Assert.True(fight.Battle.hitNumbers.Shown.Contains(blow), $"frame {frame}: the number is gone");
            Assert.True(blow.Node.Opacity >= 0.5f, $"frame {frame}: the number faded to {blow.Node.Opacity}");
            Assert.InRange(Vector3.Distance(blow.Node.Position, struck), 0, 60);
            var digits = blow.num.Node.ScreenRect;
            var from = Camera.Main!.ToScreen(struckAt).XY;
            var apart = Vector2.Distance(Vector2.Clamp(from, digits.Min, digits.Max), from) / Screen.Size.X * 720;
            Assert.True(apart < 80, $"frame {frame}: the number is {apart:0} units from its hit");
        }
        Assert.True(coinsSeen > 0, "No coins flew.");
    }

    /// <summary>
    /// Hits just left of a warned enemy near the right edge, where no column fits on his right: the numbers stand on
    /// his left and are read at once, wherever he stands to a hair. Hemmed in by a second warned enemy on the left
    /// too, they find no room on either side, and still none covers a warning. A warning that blinks, off as the hit
    /// lands, is gone round all the same, and so does not come back over them.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void NumbersBesideAWarnedEnemyGoRoundHisWarningWhereverHeStands(bool hemmed, bool blinking)
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Game.Wait(0.5f);
        var (warned, other) = (fight.Enemies[0], fight.Enemies[1]);
        var right = fight.Soldier.FPSCam.Node.Right;
        warned.Node.Position += Ahead(0.75f, 0.55f) - warned.Head;
        other.Node.Position += Ahead(hemmed ? 0.3f : 0.05f, hemmed ? 0.55f : 0.1f) - other.Head;
        Node[] warnings = [warned.lifeBar.warring, .. hemmed ? (Node[])[other.lifeBar.warring] : []];

        for (var place = 0; place < 40; place++)
        {
            // A fresh column each time, as they edge along: its way round them is looked for anew.
            warned.Node.Position += right * 0.0007f;
            other.Node.Position -= right * 0.0011f;
            Warn(shown: true);
            fight.Battle.hitNumbers.Show(new object(), Ahead(0.7f, 0.55f), 99999, isHead: true, HPower: true);
            for (var frame = 0; frame < 10; frame++)
            {
                Warn(shown: !blinking || frame > 0);
                var numbers = Numbers(fight).ToList();
                AssertApart([.. warnings, .. numbers], $"place {place}, frame {frame}");
                Assert.True(numbers.Count > 0, $"place {place}, frame {frame}: no number is read");
            }
            fight.Game.Wait(bloodUI.Seconds);
        }

        // Their warnings stay up all the while, whatever the enemies themselves are about.
        void Warn(bool shown)
        {
            (warned.lifeBar.warring.Active, warned.lifeBar.Warns) = (shown, true);
            other.lifeBar.warring.Active = other.lifeBar.Warns = hemmed;
            fight.Game.Tick();
        }
    }

    /// <summary>
    /// A burst into an enemy who runs across the view, or whom the view sweeps past: his numbers keep to him rather
    /// than to the column of his first hit, which the burst would keep alive, a screen away, for as long as it lasts.
    /// </summary>
    [Fact]
    public void TheNumbersOfAnEnemyWhoCrossesTheViewKeepToHim()
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Game.Wait(0.5f);
        foreach (var foe in fight.Enemies)
            foe.lifeBar.Node.Active = false;
        var runner = new object();
        var check = new LayoutCheck();

        for (var frame = 0; frame < 90; frame++)
        {
            var hit = Ahead(0.1f + frame * 0.009f, 0.5f);
            if (frame % 5 == 0)
                fight.Battle.hitNumbers.Show(runner, hit, 1840, isHead: false, HPower: frame % 15 == 0);
            fight.Game.Tick();
            var faults = check.Find(fight.Game.World).Where(fault => fault.Nodes.Any(IsNumber)).ToList();
            Assert.True(faults.Count == 0, $"frame {frame}: {string.Join(", ", faults)}");
            var newest = fight.Battle.hitNumbers.Shown[^1].num.Node.ScreenRect;
            var from = Camera.Main!.ToScreen(hit).XY;
            var apart = Vector2.Distance(Vector2.Clamp(from, newest.Min, newest.Max), from) / Screen.Size.X * 720;
            Assert.True(apart < 320, $"frame {frame}: the newest number is {apart:0} units from its hit");
        }
    }

    /// <summary>
    /// A burst into one enemy at ten shots a second, a critical hit among them now and then, near and far, and
    /// with another on a roof just behind a far one about to fire: the numbers rise by him wherever he stands, never
    /// higher over the hit than he is tall once he is small, and the newest is read as each shot lands.
    /// </summary>
    [Theory]
    [InlineData(5f, false)]
    [InlineData(10f, false)]
    [InlineData(15f, false)]
    [InlineData(15f, true)]
    [InlineData(25f, true)]
    public void ABurstsNumbersRiseByTheEnemyHoweverFarHeStands(float metres, bool warnedAloft)
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Game.Wait(0.5f);
        var victim = fight.Enemies[0];
        victim.life = victim.maxLife = 1e9f;
        victim.Node.Position = Ahead(0.5f, 0.45f, metres);
        foreach (var other in fight.Enemies.Skip(1))
            other.Node.Position = Ahead(-2, 0.45f, metres);
        var aloft = fight.Enemies[1];
        var check = new LayoutCheck();

        for (var frame = 0; frame < 90; frame++)
        {
            var shot = frame % 6 == 0;
            if (shot)
                victim.HitMe(1016, HPower: frame % 24 == 0, isHead: false, victim.Chest);
            if (warnedAloft)
            {
                aloft.Node.Position += Ahead(0.76f, 0.62f, metres) - aloft.Head;
                aloft.lifeBar.warring.Active = true;
            }
            fight.Game.Tick();
            var faults = check.Find(fight.Game.World).Where(fault => fault.Nodes.Any(IsNumber)).ToList();
            Assert.True(faults.Count == 0, $"frame {frame}: {string.Join(", ", faults)}");
            var newest = fight.Battle.hitNumbers.Shown[^1];
            Assert.True(!shot || newest.Node.Opacity >= 0.5f, $"frame {frame}: '{newest.num.Text}' is not read");
        }
    }

    /// <summary>
    /// A number with none under it starts within a row of its hit, or just over his bar: one that its column left a
    /// row over an empty one floats over its enemy's head.
    /// </summary>
    static void AssertNoneFloatsOverAnEmptyRow(Fight fight, string when)
    {
        var read = fight.Battle.hitNumbers.Shown.Where(number => number.Node.Opacity >= 0.5f).ToList();
        foreach (var number in read)
        {
            var digits = number.num.Node.CanvasRect;
            var under = read.Any(other =>
                other != number
                && other.num.Node.CanvasRect is var below
                && below.Max.Y <= digits.Min.Y + 1
                && below.Min.X < digits.Max.X
                && below.Max.X > digits.Min.X
            );
            var above = digits.Min.Y - number.HitOnCanvas.Y;
            // Or just over his bar, where there is no room beside it.
            var highest = HitNumbers.OwnSigns(number) is { } bar
                ? Math.Max(
                    bloodUI.RowHeight,
                    bar.Max.Y - number.HitOnCanvas.Y + HitNumbers.BarGap + HitNumbers.MostRise
                )
                : bloodUI.RowHeight;
            Assert.True(
                under || above < highest,
                $"{when}: '{number.num.Text}' stands {above:0} units over its hit with no number under it"
            );
        }
    }

    /// <summary>
    /// Bursts that sweep over two enemies who stand a body's width apart and then part to a third of the screen, wide
    /// critical head shots among them: each number stands on or right by the enemy it hit and is read as it comes,
    /// while their columns are shared and once they part, as near as he is tall when they stand far off.
    /// </summary>
    [Theory]
    [InlineData(10f)]
    [InlineData(20f)]
    public void BurstsOverEnemiesWhoStandCloseAndThenPartKeepEachNumberByItsEnemy(float metres)
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Game.Wait(0.5f);
        var foes = fight.Enemies.Take(2).ToList();
        var count = foes.Count;
        foreach (var foe in foes)
            foe.life = foe.maxLife = 1e9f;
        var check = new LayoutCheck();

        for (var frame = 0; frame < 150; frame++)
        {
            var apart = 0.06f + Math.Min(frame, 100) * 0.003f;
            for (var i = 0; i < count; i++)
                foes[i].Node.Position += Ahead(0.5f + (i - (count - 1) / 2f) * apart, 0.5f, metres) - foes[i].Head;
            var shot = frame % 3 == 0 ? foes[frame / 3 % count] : null;
            shot?.HitMe(frame % 9 == 0 ? 21416 : 1840, HPower: frame % 6 == 0, isHead: frame % 9 == 0, shot.Head);
            fight.Game.Tick();
            var faults = check.Find(fight.Game.World).Where(fault => fault.Nodes.Any(IsNumber)).ToList();
            Assert.True(faults.Count == 0, $"frame {frame}: {string.Join(", ", faults)}");
            AssertNoneFloatsOverAnEmptyRow(fight, $"frame {frame}");
            var newest = fight.Battle.hitNumbers.Shown[^1];
            Assert.True(shot is null || newest.Node.Opacity >= 0.5f, $"frame {frame}: '{newest.num.Text}' made way");
        }
    }

    /// <summary>
    /// A burst into an enemy by the right edge while another, just past it, is marked there: every hit's number starts
    /// clear of the marker and is read, rather than make way for it at once, shot after shot.
    /// </summary>
    [Fact]
    public void NumbersBesideTheMarkerOfAnEnemyOutOfSightAreRead()
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Game.Wait(0.5f);
        var (shot, unseen) = (fight.Enemies[0], fight.Enemies[1]);
        shot.Node.Position += Ahead(0.8f, 0.55f) - shot.Head;
        unseen.Node.Position += Ahead(1.4f, 0.56f) - unseen.Head;
        shot.lifeBar.Node.Active = false;
        fight.Game.Tick();
        var marker = fight.Battle.UINodeLit.Children.Single(thing =>
            thing.IsShown
            && thing.Find<bloodUI>() is null
            && thing.Find<enemyBarUI>() is null
            && thing != fight.Battle.payCoins
        );
        var check = new LayoutCheck();

        for (var frame = 0; frame < 60; frame++)
        {
            if (frame % 6 == 0)
                fight.Battle.hitNumbers.Show(shot, shot.Head, 21416, isHead: true, HPower: true);
            fight.Game.Tick();
            Assert.True(marker.IsShown, $"frame {frame}: the marker is gone");
            var faults = check.Find(fight.Game.World).Where(fault => fault.Nodes.Any(IsNumber)).ToList();
            Assert.True(faults.Count == 0, $"frame {frame}: {string.Join(", ", faults)}");
            var newest = fight.Battle.hitNumbers.Shown[^1];
            Assert.True(newest.Node.Opacity >= 0.5f, $"frame {frame}: '{newest.num.Text}' made way at once");
        }
    }

    /// <summary>
    /// A near enemy right of the middle, his bar up, and the marker of one out of sight at the right edge beside where
    /// his column would rise: a wide critical number has no room on the right of his bar, nor on its left by him, and
    /// starts just over his bar, rather than as high as its headroom would let it or over the room of a warning that
    /// does not show.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.7f)]
    [InlineData(0.6f, 0.75f)]
    [InlineData(0.58f, 0.75f)]
    public void ANumberWithNoRoomBesideHisBarStartsJustOverIt(float across, float markerUp)
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Game.Wait(0.5f);
        var (shot, unseen) = (fight.Enemies[0], fight.Enemies[1]);
        shot.life = shot.maxLife = 1e9f;
        shot.Node.Position += Ahead(across, 0.55f) - shot.Head;
        unseen.Node.Position += Ahead(1.4f, markerUp) - unseen.Head;
        shot.HitMe(1, HPower: false, isHead: false, shot.Chest);
        fight.Game.Wait(0.7f);
        // Where it starts, before it rises.
        shot.HitMe(74240, HPower: true, isHead: false, shot.Head);
        fight.Game.Tick();

        var number = fight.Battle.hitNumbers.Shown.Single(number => number.Node.Opacity >= 0.5f);
        var (bar, digits) = (shot.lifeBar.bar.Node.CanvasRect, number.num.Node.CanvasRect);
        Assert.InRange(digits.Min.Y - bar.Max.Y, 0, 2 * HitNumbers.BarGap);
    }

    /// <summary>
    /// Wide critical numbers of two enemies by the left edge, in turn: one just past the edge, whose column is pushed
    /// in onto the screen, and the other on the screen beside it. Then hits by the life gauge while the soldier heals
    /// a point at a time.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, 0.25f, 0.55f, false)]
    [InlineData(0.02f, null, 0.12f, true)]
    public void NumbersByTheEdgesKeepOffEachOtherAndOffTheHeals(float across, float? besideAcross, float up, bool heals)
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Game.Wait(0.5f);
        var (victim, beside) = (fight.Enemies[0], fight.Enemies[1]);
        victim.lifeBar.Node.Active = beside.lifeBar.Node.Active = false;
        var soldier = fight.Soldier;
        var check = new LayoutCheck();

        for (var frame = 0; frame < 60; frame++)
        {
            if (frame % 4 == 0)
                fight.Battle.hitNumbers.Show(victim, Ahead(across, up), 21416, isHead: frame % 8 == 0, HPower: true);
            if (besideAcross is { } other && frame % 4 == 2)
                fight.Battle.hitNumbers.Show(beside, Ahead(other, up), 10280, isHead: false, HPower: frame % 8 == 2);
            if (heals && frame % 3 == 0)
            {
                soldier.life = soldier.maxLife / 2;
                soldier.AddBlood(1);
            }
            fight.Game.Tick();
            var faults = check.Find(fight.Game.World).Where(fault => fault.Nodes.Any(IsNumber)).ToList();
            Assert.True(faults.Count == 0, $"frame {frame}: {string.Join(", ", faults)}");
            // Kept clear, and still read: a hit shows its number at once, rather than make way on its first frame.
            var newest = fight.Battle.hitNumbers.Shown[^1];
            Assert.True(frame % 4 != 0 || newest.Node.Opacity >= 0.5f, $"frame {frame}: '{newest.num.Text}' made way");
        }
    }

    /// <summary>
    /// Two enemies far enough apart that each has a column of his own, shot in turn with wide critical head shots
    /// while the view turns from them: the left edge gathers their columns as they reach it, and they share one while
    /// it stands by both, or stand one over the other. Each number is read while its hit is near enough the screen.
    /// </summary>
    [Fact]
    public void ColumnsThatTheViewBringsTogetherShareOne()
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Game.Wait(0.5f);
        foreach (var foe in fight.Enemies)
            foe.lifeBar.Node.Active = false;
        var (one, other) = (new object(), new object());
        var (onePoint, otherPoint) = (Ahead(0.02f, 0.55f), Ahead(0.52f, 0.56f));
        var soldier = fight.Soldier.Node;
        var check = new LayoutCheck();

        for (var frame = 0; frame < 90; frame++)
        {
            if (frame % 4 == 0)
                fight.Battle.hitNumbers.Show(one, onePoint, 15529, isHead: true, HPower: frame % 8 == 0);
            if (frame % 4 == 2)
                fight.Battle.hitNumbers.Show(other, otherPoint, 19747, isHead: true, HPower: true);
            soldier.Rotation = Quaternion.About(Vector3.Up, 0.3f) * soldier.Rotation;
            fight.Battle.RebaseLook();
            fight.Game.Tick();
            var faults = check.Find(fight.Game.World).Where(fault => fault.Nodes.Any(IsNumber)).ToList();
            Assert.True(faults.Count == 0, $"frame {frame}: {string.Join(", ", faults)}");
            // Until the second comes by the edge, where the markers of enemies out of sight take the room.
            var newest = fight.Battle.hitNumbers.Shown[^1];
            var inside =
                Camera.Main!.ToScreen(otherPoint).X > Screen.Size.X * 0.2f
                && newest.HitOnCanvas.X > -Screen.CanvasSize.X * 0.75f;
            Assert.True(!inside || newest.Node.Opacity >= 0.5f, $"frame {frame}: '{newest.num.Text}' is not read");
        }
    }

    /// <summary>
    /// A hit just too far past the left edge to show its number: the long line of a wide critical head shot, which
    /// starts beyond the edge, must not leave its badge on the screen alone.
    /// </summary>
    [Fact]
    public void AHitTooFarOffTheScreenShowsNoneOfItsLine()
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Game.Wait(0.5f);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        fight.Battle.hitNumbers.Show(fight.Enemies[0], Ahead(-0.27f, 0.55f), 21416, isHead: true, HPower: true);
        for (var frame = 0; frame < 20; frame++)
        {
            fight.Game.Tick();
            var seen = Numbers(fight).SelectMany(Painted).Where(part => part.Rect.Overlaps(screen)).ToList();
            Assert.True(seen.Count == 0, $"frame {frame}: {string.Join(", ", seen)}");
        }
    }

    [Fact]
    public void TheThanksForAFreePerkRisesClearOfItsCardAndOfTheNumbersOfTheFight()
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Soldier.life = 100;
        fight.Battle.PauseForOffer("Addplayerblood_3");
        fight.Game.Hammer(fight.Game.WaitFor<ChooseOne>().yesBtn);
        var thanks = fight.Game.WaitFor<toast>();
        var card = fight.Game.WaitFor<chooseUIItem>();
        var hit = Ahead(0.45f, 0.68f);

        for (var frame = 0; thanks.Exists(); frame++)
        {
            if (frame % 5 == 0)
                fight.Battle.hitNumbers.Show(fight.Enemies[0], hit, 1234, isHead: false, HPower: false);
            fight.Game.Tick();
            if (!thanks.Exists() || thanks.canvasGroup.Opacity < 0.05f)
                continue;
            // The card flies in over the fight, and may cover its numbers; the message is read over both.
            AssertApart([thanks.Node, .. Numbers(fight)], $"frame {frame}");
            if (card.Exists())
                AssertApart([thanks.Node, card.Node], $"frame {frame}");
        }
    }

    /// <summary>New cards, or other guns on trial: the offer stays open, and its thanks cover none of its words.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheThanksForASwapLeaveTheOfferThatStaysOpenReadable(bool trial)
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        Component offer;
        if (trial)
        {
            fight.Battle.OpenGunTrial(() => { });
            offer = fight.Game.WaitFor<changeGunUI>();
        }
        else
        {
            fight.Battle.OpenPerkChoice(new HardAndChoose { canChange = true }, null, () => { });
            offer = fight.Game.WaitFor<chooseUI>();
        }
        fight.Game.Wait(0.6f);
        fight.Game.Tap(offer is changeGunUI gunTrial ? gunTrial.changeBtn : ((chooseUI)offer).changeBtn);
        var thanks = fight.Game.WaitFor<toast>();

        for (var frame = 0; thanks.Exists(); frame++, fight.Game.Tick())
        {
            if (thanks.canvasGroup.Opacity < 0.05f)
                continue;
            foreach (
                var (words, name) in offer
                    .Node.All<Label>()
                    .Where(label => label.Text != "")
                    .SelectMany(label => Painted(label.Node))
            )
            foreach (var (over, _) in Painted(thanks.Node))
                Assert.False(over.Overlaps(words), $"frame {frame}: the thanks {over} cover {name} {words}");
        }
    }

    /// <summary>
    /// A gun taken on trial after a head-shot kill: the perk choice opens at once, and the thanks rise over its
    /// ribbon, whole on the screen, rather than mid-screen under the stamp that is still up.
    /// </summary>
    [Fact]
    public void TheThanksForATrialGunRiseOverThePerkChoiceThatFollowsClearOfTheHeadShotStamp()
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Battle.OpenGunTrial(() => fight.Battle.OpenPerkChoice(new HardAndChoose(), null, () => { }));
        var trial = fight.Game.WaitFor<changeGunUI>();
        fight.Game.Wait(0.6f);
        fight.Battle.StampHeadShot(isBoss: false);
        fight.Game.Tap(trial.allItem[1].btn);
        var thanks = fight.Game.WaitFor<toast>();
        var choice = fight.Game.WaitFor<chooseUI>();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var check = new LayoutCheck();

        for (var frame = 0; thanks.Exists(); frame++, fight.Game.Tick())
        {
            if (thanks.canvasGroup.Opacity < 0.05f)
                continue;
            var faults = check
                .Find(fight.Game.World)
                .Where(fault => fault.Nodes.Any(node => node.IsWithin(thanks.Node)));
            Assert.True(!faults.Any(), $"frame {frame}: {string.Join(", ", faults)}");
            Assert.True(screen.Contains(thanks.Node.ScreenRect), $"frame {frame}: the thanks {thanks.Node.ScreenRect}");
            Assert.True(
                thanks.Node.ScreenRect.Min.Y >= choice.title.Node.ScreenRect.Max.Y,
                $"frame {frame}: the thanks {thanks.Node.ScreenRect} are not over {choice.title.Node.ScreenRect}"
            );
        }
    }

    [Fact]
    public void BannersThatComeUpTogetherTakeRowsOfTheirOwnAsHighAsTheyFit()
    {
        var fight = new Fight();
        var battle = fight.Battle;
        Node[] banners =
        [
            battle.killTips.Node,
            battle.bossWarring.Node,
            battle.enemyPowerful.Node,
            battle.killTipsBoss.Node,
        ];

        battle.StampHeadShot(isBoss: false);
        battle.bossWarring.Node.Active = true;
        var top = 0f;
        for (var frame = 0; frame < 150; frame++)
        {
            if (frame == 10)
                battle.enemyPowerful.Node.Active = true;
            if (frame == 20)
                top = battle.killTips.Node.ScreenRect.Max.Y;
            // A boss's head shot takes the place of the stamp still showing; once that has gone, the next stamp
            // takes the row at the top again rather than one under the alarms.
            if (frame == 30)
                battle.StampHeadShot(isBoss: true);
            if (frame == 110)
                battle.StampHeadShot(isBoss: false);
            fight.Game.Tick();
            AssertApart(banners, $"frame {frame}");
            if (frame == 120)
                Assert.Equal(top, battle.killTips.Node.ScreenRect.Max.Y, 1);
        }
    }
}
