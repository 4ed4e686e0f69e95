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
            .Select(graphic => (graphic.Node.ScreenRect, (graphic as Label)?.Text ?? graphic.Node.Name));

    static IEnumerable<Node> Numbers(Fight fight) =>
        fight.Battle.hitNumbers.Shown.SelectMany(number =>
            (Node[])[number.num.Node, .. number.tips.Children.Where(marker => marker.IsShown)]
        );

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

    [Fact]
    public void BannersThatComeUpTogetherTakeRowsOfTheirOwn()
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

        battle.killTips.Play();
        battle.bossWarring.Node.Active = true;
        for (var frame = 0; frame < 150; frame++)
        {
            if (frame == 10)
                battle.enemyPowerful.Node.Active = true;
            if (frame == 30)
                battle.killTipsBoss.Play();
            if (frame == 80)
                battle.killTips.Play();
            fight.Game.Tick();
            AssertApart(banners, $"frame {frame}");
        }
    }
}
