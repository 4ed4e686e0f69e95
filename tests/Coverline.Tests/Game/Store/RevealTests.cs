/*
 * Checks the reveal that plays when a chest opens: the shut chest, the burst, the prizes one by
 * one, and then the award list. Some tests call openBoxAni.Show directly with chosen prizes,
 * others open real chests by tapping. The save already holds a chest's prizes while the reveal
 * runs, so these tests are about what is shown and when: order, pictures, and the moment the
 * status bar catches up.
 */
namespace Coverline.Tests;

public class RevealTests
{
    /// <summary>
    /// Each amount is different, so its label alone tells which prize is on show.
    /// </summary>
    static readonly List<Price> Prizes = [new(AllObject.Coin, 1), new(AllObject.Rock, 2), new(AllObject.Ticket, 3)];

    /// <summary>Taps every that many frames, from the first: inside the opening, during pops and between them.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(19)]
    [InlineData(45)]
    [InlineData(1000)]
    public void HoweverOftenItIsTappedEachPrizeShowsOnceAndInOrder(int framesApart)
    {
        var shop = new Shop();
        var reveal = openBoxAni.Show(AllChest.mission, Prizes, null);
        List<string> shown = [];

        // Steps the game frame by frame until the award list appears, noting the prize on show
        // before each step.
        for (var frame = 0; shop.Game.Find<UIAwardView>() is null; frame++)
        {
            if (
                reveal.Exists()
                && reveal.itemNode.Children is [var first, ..]
                && first.Get<takePriceItem>() is { } icon
            )
            {
                // A prize stays up for many frames, so only a change is noted. One that came back
                // after another would be added again and fail the comparison.
                if (shown.LastOrDefault() != icon.num!.Text)
                    shown.Add(icon.num.Text);
            }
            // With 7, the taps fall on frames 6, 13, 20 and so on. With 1000, the first 999 frames
            // pass untouched.
            if (frame % framesApart == framesApart - 1 && shop.Game.CanTap(reveal.Node))
                shop.Game.Tap(Driver.PointOf(reveal.Node));
            else
                shop.Game.Tick();
            // Turns a reveal that hangs into a failure instead of an endless loop.
            Assert.True(frame < 1200, "the reveal never ended");
        }

        Assert.Equal(["x1", "x2", "x3"], shown);
        shop.Game.Wait(1);
        // The list may spread its prizes over several groups, so their sizes are added up.
        Assert.Equal(3, shop.Game.Find<UIAwardView>()!.awardGroup.Sum(group => group.Children.Count));
    }

    /// <summary>
    /// What a chest held is granted as it opens, but the status bar counts it only with the press that takes it: before
    /// then it would tell the prizes before the reveal does, or while they still wait for a choice, as the free
    /// chest's bonus. The bonus lands on the bar with the press that closes its own list.
    /// </summary>
    [Fact]
    public void TheStatusBarCountsAChestsPrizesWithThePressThatTakesThem()
    {
        var shop = new Shop(save => (save.rock, save.coin) = (1000, 10_000));
        // The free opening is still 5000 seconds away, so this chest costs 300 gems.
        shop.Game.State.storeData.rockBox = new() { index = 1, timeSet = Shop.Now + 5000 };
        shop.Open();
        var game = shop.Game;
        var bar = game.Set.mainManager.userDataUI;
        string[] Bar() => [bar.rockLab.Text, bar.coinLab.Text];
        string[] Balances() => [$"{game.State.rock}", $"{game.State.coin}"];

        game.Tap(shop.Section<rockBox>().takeBtn.Node);
        game.WaitFor<openBoxAni>();
        game.Wait(1.5f);
        // The payment shows at once, 1000 - 300 = 700, but the prizes already granted do not.
        Assert.Equal(["700", "10000"], Bar());
        var award = game.WaitFor<UIAwardView>();
        game.WaitUntil(() => award.closeBtn.Node.IsShown, 10);
        Assert.Equal(["700", "10000"], Bar());
        game.Tap(award.closeBtn.Node);
        // The bar needs a moment to reach the new balance after the press.
        game.Wait(0.6f);
        Assert.Equal(Balances(), Bar());
        game.WaitUntilGone(award);

        var before = Bar();
        game.Tap(shop.Section<freeBox>().takeBtn.Node);
        game.WaitFor<openBoxAni>();
        award = game.WaitFor<UIAwardView>();
        game.WaitUntil(() => award.adMoreBtn.Node.IsShown, 10);
        game.Wait(1);
        Assert.Equal(before, Bar());
        game.Tap(award.adMoreBtn.Node);
        // The bonus arrives in a second list. Without the comparison, the wait could end on the
        // first one while it is still closing.
        game.WaitUntil(() => game.Find<UIAwardView>() is { } next && next != award, 5);
        var bonus = game.Find<UIAwardView>()!;
        game.WaitUntil(() => bonus.closeBtn.Node.IsShown, 10);
        // The bonus is already in the balance here, but its own list has not been closed yet.
        Assert.NotEqual(Balances(), Bar());
        game.Tap(bonus.closeBtn.Node);
        game.Wait(0.6f);
        Assert.Equal(Balances(), Bar());
        Assert.Equal($"{game.State.storeData.rockBag.ticket}/1", shop.Section<rockBag>().ticketNum.Text);
    }

    [Fact]
    public void AnEmptyChestJustCloses()
    {
        var shop = new Shop();
        // With no prizes there is nothing to list, so the reveal has to end without opening an
        // award list.
        openBoxAni.Show(AllChest.mission, [], null);
        shop.Game.Wait(5);
        Assert.Null(shop.Game.Find<openBoxAni>());
        Assert.Null(shop.Game.Find<UIAwardView>());
    }

    [Fact]
    public void TheFirstRevealOfASaveLeadsToTheFreeChestOnce()
    {
        var shop = new Shop(save => save.teachData.openRockBox = false);
        openBoxAni.Show(AllChest.mission, Prizes, null);
        // Nothing is tapped: the flag has to reach the save after the reveal has run by itself.
        shop.Game.WaitUntil(() => shop.Game.Saved.teachData.openRockBox, 30);
    }

    /// <summary>
    /// The legend chest, the free chest and the missions' chest: each comes in and shakes as the picture that was
    /// pressed, and bursts open in a picture and a light of its own.
    /// </summary>
    [Fact]
    public void EachChestIsRevealedAsTheChestThatWasOpened()
    {
        var shop = new Shop(save => save.rock = 1000).Open();
        var game = shop.Game;
        List<(Sprite Open, Color Light)> bursts = [];

        Opens(shop.Section<rockBox>().takeBtnIma, shop.Section<rockBox>().takeBtn.Node);
        Opens(shop.Section<freeBox>().takeBtnIma, shop.Section<freeBox>().takeBtn.Node);

        // The missions are reached from the battle tab, not from the store page.
        shop.Leave();
        game.Tap(game.Set.fightUI!.mission);
        var page = game.WaitFor<missionPage>();
        // Each daily mission is brought to its first target, so that the missions' chest can be
        // opened.
        foreach (var mission in game.State.missionData.dayMission.All)
            mission.nowIndex = mission.config[0].wantIndex;
        // The counts were changed behind the open page, so going to the other tab and back has the
        // daily one shown with them.
        game.Tap(page.Node.Find("missions.career")!);
        game.Tap(page.Node.Find("missions.daily")!);
        game.Wait(0.5f);
        Opens(page.boxAni.Node.All<Image>().Single(), page.missionBoxBtn.Node);

        Assert.Equal(3, bursts.Distinct().Count());
        // Distinct pairs alone would still allow two chests to share a picture or a light, so each
        // is also counted by itself.
        Assert.Equal(3, bursts.Select(burst => burst.Open).Distinct().Count());
        Assert.Equal(3, bursts.Select(burst => burst.Light).Distinct().Count());

        void Opens(Image pressed, Node button)
        {
            // Taken before the tap, because opening the chest may change the button's picture.
            var picture = pressed.Sprite;
            game.Tap(button);
            var reveal = game.WaitFor<openBoxAni>();
            game.Wait(0.9f);
            Assert.True(reveal.shut.Node.IsShown, "the chest is shut while it shakes");
            Assert.Equal(picture, reveal.shut.Sprite);

            // 0.9 seconds in, the chest was still shut; at 1.2 it must be open.
            game.Wait(0.3f);
            Assert.False(reveal.shut.Node.IsShown);
            Assert.True(reveal.open.Node.IsShown);
            var glow = reveal.Node.All<Image>().Single(image => image.Node.IsShown && image.Node.Name == "glow");
            bursts.Add((reveal.open.Sprite!, glow.Color));

            var award = game.WaitFor<UIAwardView>();
            // The free chest's list offers a bonus and is left through noBtn, while the others
            // close with closeBtn. Waiting for either lets one helper serve all three chests.
            game.WaitUntil(() => award.closeBtn.Node.IsShown || award.noBtn.Node.IsShown, 10);
            game.Tap(award.closeBtn.Node.IsShown ? award.closeBtn.Node : award.noBtn.Node);
            game.WaitUntil(() => game.Find<UIAwardView>() is null, 5);
        }
    }
}
