/*
 * Tests the layout check on small hand-built screens, and the watch that follows a running stage
 * and keeps the faults that last. Screen builds a sample by name, and Check puts it on a stage of
 * its own, lets it settle and returns the faults found. Each name in Faults must match an arm of
 * Screen. Several clean cases start from the same faulty samples and change one thing, so they
 * show what makes the check let a screen be. The watch tests move nodes on a live stage instead,
 * because there the length of a fault decides the result.
 */
using Coverline.Content;
using static Coverline.Content.Kit;

namespace Coverline.Tests;

public class LayoutCheckTests
{
    /// <summary>A small screen of each fault that the check knows, and the node it must name.</summary>
    public static TheoryData<string, LayoutFaultKind, string> Faults =>
        new()
        {
            { "two names on one spot", LayoutFaultKind.Overlap, "second" },
            { "a long name on a short card", LayoutFaultKind.PastPanel, "long" },
            { "a figure pressed to its card's edge", LayoutFaultKind.Cramped, "pressed" },
            { "a line just above a button", LayoutFaultKind.NearButton, "line" },
            { "a name wider than its tile", LayoutFaultKind.WiderThanTile, "name" },
            { "a long name squeezed into a tile", LayoutFaultKind.Shrunk, "squeezed" },
            { "a cost drawn small by its row's scale", LayoutFaultKind.Shrunk, "cost" },
            { "a button hanging off the right edge", LayoutFaultKind.OffScreen, "hanging" },
            { "a pill whose words are empty", LayoutFaultKind.EmptyPlate, "pill" },
            { "a name that wraps past the room under its tile", LayoutFaultKind.Overflow, "name" },
            { "a cost that hangs under its coin onto the well's edge", LayoutFaultKind.PastPanel, "cost" },
            { "a plate laid over a button's words", LayoutFaultKind.Covered, "notice" },
            { "a hand that reaches past its light onto the next label", LayoutFaultKind.Covered, "hand" },
            { "a ring over the name under it", LayoutFaultKind.Covered, "ring" },
            { "a panel that cuts a name in two", LayoutFaultKind.Covered, "guide" },
            { "a pop-up over a pop-up that shows through", LayoutFaultKind.ThroughVeil, "countdown" },
            { "a third pop-up that shows the second through", LayoutFaultKind.ThroughVeil, "countdown" },
        };

    /// <summary>
    /// Runs once for each row of Faults, so a new kind of sample needs a row there and an arm in
    /// Screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void EachFaultIsFoundAndNamed(string screen, LayoutFaultKind kind, string node)
    {
        // Fails on no fault and also on a second one, so a sample must show its own fault and be
        // tidy in everything else, its margins and sizes included.
        var fault = Assert.Single(Check(Screen(screen)));

        Assert.Equal(kind, fault.Kind);
        // A fault can list several nodes, as two names that overlap may, so the expected one need
        // only be among them. The detail must also carry its name, since that text is what a
        // reader gets.
        Assert.Contains(fault.Nodes, found => found.Name == node);
        Assert.Contains(node, fault.Detail);
    }

    /// <summary>
    /// Each screen here holds something that would be a fault but for one circumstance: a mark on
    /// the node, a cover over it, or a position that clears the letters.
    /// </summary>
    [Fact]
    public void AnOverlapThatItsTemplateMeansIsLetBeAndSoIsWhatAPopUpOrACardHides()
    {
        var badge = Screen("two names on one spot");
        // Without this mark the same screen yields the Overlap fault that the first row of Faults
        // expects.
        badge.Find("second")!.Overlaps();
        var underPopUp = Screen("two names on one spot");
        // The two names still overlap beneath; the pop-up is added after them and so lies on top.
        underPopUp.Containing(Modal(Panel(600, 400, Text().Saying("On top"))));
        var underCard = Screen("two names on one spot");
        // The card back is 400 by 200, and the names sit at (0, 0) and (20, 6), so it hides both
        // of them whole.
        underCard.Containing(Tappable(400, 200, Art("cardBack", 400, 200)));
        // A ring round a name, and a light whose hand stays within it, cover no letter that is not meant.
        var ringed = Panel(600, 400, Text().Saying("Sharp Eye").At(0, -98), Art("talents/select", 256, 290));
        var lit = Screen("a hand that reaches past its light onto the next label");
        // The light is 236 wide, so it reaches 118 to each side of its centre. At x = 0 the hand,
        // 96 wide, spans -48 to 48 and stays inside; at the sample's x = 200 it spans 152 to 248
        // and leaves it.
        lit.Find("hand")!.At(0, -10);
        // The kit's pop-up over another deepens its veil.
        var stacked = Layer(
            Modal(Panel(600, 300, Text().Saying("Closes in 3")).At(0, -400)),
            Modal(Panel(600, 400, Text().Saying("Rewards")))
        );

        Assert.Empty(Check(badge));
        Assert.Empty(Check(underPopUp));
        Assert.Empty(Check(underCard));
        Assert.Empty(Check(ringed));
        Assert.Empty(Check(lit));
        Assert.Empty(Check(stacked));
    }

    [Fact]
    public void ATidyScreenHasNoFaults()
    {
        // The button is 96 high and centred at -100, so its top is at -52, and the line at 40
        // stands 92 above that. In the sample of a line just above a button, the line's centre is
        // only 16 above the button's top.
        var screen = Panel(
            600,
            400,
            Heading().Saying("Settings").At(0, 120),
            Text().Saying("Sound").At(0, 40),
            ToneButton(Tone.Main, 240, 96, ButtonText().Saying("Collect")).At(0, -100)
        );

        Assert.Empty(Check(screen));
    }

    /// <summary>
    /// The same overlap is shown three times on one stage, twice briefly and once at rest, and only
    /// the last may be kept.
    /// </summary>
    [Fact]
    public void TheWatchKeepsAFaultThatStaysAndNotOneThatPassesByInMotion()
    {
        var stage = new Sandbox(GameContent.Catalog);
        var watch = new LayoutWatch("the test");
        // The watch is attached before the screen is added, so it follows the names from their
        // first frame.
        watch.Watch(stage);
        var screen = stage.Add(new Canvas().Containing(Screen("two names on one spot")));
        var second = screen.Node.Find("second")!;

        // Sliding past the first name for a tenth of a second is motion, not a fault.
        stage.Wait(0.1f);
        // Moves the second name from (20, 6) to clear of the first, which ends the overlap after a
        // tenth of a second.
        second.LocalPosition = new(150, 0, 0);
        stage.Wait(1);
        // So is one that slow motion draws out over half a second.
        stage.World.Time.Scale = 0.2f;
        // Half a second at a scale of 0.2 is 0.5 × 0.2 = 0.1 seconds of the world's own time, no
        // longer than the first overlap. A watch that counted unscaled time would see five times
        // as much.
        second.LocalPosition = Vector3.Zero;
        stage.Wait(0.5f);
        second.LocalPosition = new(150, 0, 0);
        // Full speed returns only once the names are apart, so no part of the overlap runs at the
        // normal rate.
        stage.World.Time.Scale = 1;
        stage.Wait(1);
        Assert.Null(watch.Verdict());

        // The names now rest on each other for a whole second at full speed, which is long enough
        // to be kept.
        second.LocalPosition = Vector3.Zero;
        stage.Wait(1);
        Assert.Contains("second", watch.Verdict());
        // The overlap lasts over many frames but counts once, and neither of the brief ones has
        // added to the count.
        Assert.Equal(1, watch.Counts[LayoutFaultKind.Overlap]);
    }

    /// <summary>The short form of the layout verb: the first battles of a new player, and a monkey on other saves.</summary>
    [Fact]
    public void TheFirstBattlesAndAShortMonkeyShowNoLayoutFault()
    {
        // Each run has a watch of its own, so a fault is reported under the run that showed it.
        var campaign = new LayoutWatch("the campaign of seed 1");
        var monkeying = new LayoutWatch("the monkey of seed 5");

        // The seeds are fixed, and the names given to the watches repeat them; change both
        // together, or a report will point to the wrong run.
        new Campaign(seed: 1, upgrades: true, layout: campaign).PlayTo(Mode.Easy, 2);
        new Monkey(5) { Layout = monkeying }.Run(taps: 1500);

        // The verdict is also the failure message, so a failed run prints what was found. Both
        // runs are over by now, but a fault in the campaign stops the test before the monkey's
        // verdict is read.
        Assert.True(campaign.Verdict() is null, campaign.Verdict());
        Assert.True(monkeying.Verdict() is null, monkeying.Verdict());
    }

    /// <summary>
    /// Builds a new tree on every call, so a test may alter its copy freely. An unknown name
    /// throws, so a misspelt row fails. Positions are measured from the parent's centre, and many
    /// samples miss by little: the pressed figure ends at 117 in a card whose edge is at 120, and
    /// the hanging cost is centred at -70 in a well whose edge is at -75, so its lower half crosses
    /// it. Resizing a panel, card or font can therefore remove a fault or add a second.
    /// </summary>
    static Node Screen(string name) =>
        name switch
        {
            "two names on one spot" => Panel(
                600,
                400,
                Text().Saying("Armour").Named("first"),
                Text().Saying("Armour").Named("second").At(20, 6)
            ),
            "a long name on a short card" => Panel(
                600,
                400,
                Card(160, 80, Text().Saying("A name far too long for its card").Named("long"))
            ),
            // Inside the card by less than the margin that words keep from its sides.
            "a figure pressed to its card's edge" => Panel(
                600,
                400,
                Card(240, 90, Text().Saying("72.3%").Named("pressed").FromRight().At(117, 0))
            ),
            "a line just above a button" => Panel(
                600,
                400,
                Text().Saying("Hold to lean out of cover").Named("line").At(0, 64),
                ToneButton(Tone.Main, 200, 96, ButtonText().Saying("Next"))
            ),
            "a name wider than its tile" => Panel(
                600,
                400,
                Layouts.Grid(2, new(150, 160), 8, Tile("Armour"), Tile("Commander's Vest", "name")).Node
            ),
            "a long name squeezed into a tile" => Panel(
                600,
                400,
                Card(120, 120, Squeezed("Commander's Vest", into: 90).Named("squeezed"))
            ),
            "a cost drawn small by its row's scale" => Panel(
                600,
                400,
                Layouts.Row(0, Text().Saying("120/300").Named("cost")).Scaled(0.6f)
            ),
            "a button hanging off the right edge" => Group(
                ToneButton(Tone.Main, 240, 96, ButtonText().Saying("Collect")).Named("hanging").At(300, 0)
            ),
            "a pill whose words are empty" => Panel(600, 400, Pill(160, 48, Text()).Named("pill")),
            "a name that wraps past the room under its tile" => Panel(
                600,
                400,
                Text().Saying("Commander's Tactical Vest Chip").Font(20).Wrapping(120, 46).Named("name")
            ),
            "a cost that hangs under its coin onto the well's edge" => Panel(
                600,
                400,
                Well(500, 150, Icon("coinHead", 90), Text().Saying("9900/2600").Named("cost").At(0, -70))
            ),
            "a plate laid over a button's words" => Panel(
                600,
                400,
                ToneButton(Tone.Second, 200, 96, ButtonText().Saying("Missions")),
                Pill(340, 64, Text().Saying("Opens at level 5")).Named("notice").At(0, 12)
            ),
            // The light is as large as the button it lies over; the hand reaches out of it onto the next one.
            "a hand that reaches past its light onto the next label" => Panel(
                600,
                400,
                Layouts.Row(
                    24,
                    ToneButton(Tone.Second, 200, 96, ButtonText().Saying("Equip")),
                    ToneButton(Tone.Main, 200, 96, ButtonText().Saying("Upgrade"))
                ),
                Group(Icon("hand", 96).Named("hand").At(200, -10)).Sized(236, 132).At(-112, 0).Overlaps()
            ),
            "a ring over the name under it" => Panel(
                600,
                400,
                Text().Saying("Sharp Eye").At(0, -98),
                Icon("talents/select", 236).Named("ring")
            ),
            "a panel that cuts a name in two" => Panel(
                600,
                400,
                Text().Saying("Upgrade Chip").At(0, 40),
                Panel(300, 200, Text().Saying("Grab your bonus")).Named("guide").At(-170, -50)
            ),
            // The second pop-up's veil is the first's, as a pop-up that knew nothing of the one beneath would have.
            "a pop-up over a pop-up that shows through" => Layer(
                Modal(Panel(600, 300, Text().Saying("Closes in 3").Named("countdown")).At(0, -400)),
                Layer(new Image().Tinted(Theme.Veil).Stretched(), Panel(600, 400, Text().Saying("Rewards"))).Blocking()
            ),
            // The second lies on the deepest veil, which the third's must not thin out.
            "a third pop-up that shows the second through" => Layer(
                Modal(Panel(600, 400, Text().Saying("Rewards"))),
                Modal(Panel(600, 300, Text().Saying("Closes in 3").Named("countdown")).At(0, -400)),
                Layer(new Image().Tinted(Theme.Veil).Stretched(), Panel(600, 400, Text().Saying("Level up"))).Blocking()
            ),
            _ => throw new ArgumentException(name),
        };

    /// <summary>A tile of a grid with a name under it.</summary>
    static Node Tile(string name, string? node = null) =>
        Group(Icon("star", 96).At(0, 20), Text().Saying(name).Font(22).Named(node ?? name).At(0, -52)).Sized(150, 160);

    /// <summary>Words that may shrink as far as they must, as the kit's words may not.</summary>
    static Label Squeezed(string words, float into)
    {
        var label = Text().Saying(words).Within(into);
        // With a floor of 1 the words can shrink until they fit the given width, which brings
        // about the Shrunk fault that the sample needs.
        label.MinFontSize = 1;
        return label;
    }

    /// <summary>
    /// Small words count as a fault only when their size is at rest, so the test shows first a
    /// window whose scale keeps changing, then one that stays at 0.6.
    /// </summary>
    [Fact]
    public void TheWatchTellsWordsThatRestSmallFromWordsThatGrowAndThenSqueeze()
    {
        var stage = new Sandbox(GameContent.Catalog);
        var watch = new LayoutWatch("the test");
        watch.Watch(stage);
        var window = Panel(600, 400, Text().Saying("Coins").Named("coins"));
        stage.Add(new Canvas().Containing(window));
        // One tick lets the watch meet the window at full size before its scale drops to zero.
        stage.Tick();

        // A pop-in that a close cuts short, taking twice as long as a fault must stay to be kept.
        window.LocalScale = Vector3.Zero;
        // The scale grows to 0.5 in 0.5 seconds and falls to 0.1 in 0.3, which makes the 0.8
        // seconds waited below. It never reaches full size, yet never rests either.
        Tween.Sequence(window).Then(window.ScaleTo(0.5f, 0.5f)).Then(window.ScaleTo(0.1f, 0.3f));
        stage.Wait(0.8f);
        // The window must go as soon as the tween ends; left at a scale of 0.1, its words would be
        // small and at rest, a fault to be kept.
        window.Destroy();
        stage.Wait(0.5f);
        Assert.Null(watch.Verdict());

        var small = Panel(600, 400, Text().Saying("Coins").Named("coins")).Scaled(0.6f);
        stage.Add(new Canvas().Containing(small));
        stage.Wait(1);
        Assert.Contains("coins", watch.Verdict());
        // The count spans the whole test, so a total of one also shows that the first window added
        // nothing.
        Assert.Equal(1, watch.Counts[LayoutFaultKind.Shrunk]);
    }

    /// <summary>
    /// Looks at a single moment after the wait, so unlike the watch it reports a fault however
    /// briefly it lasts. Each call makes its own stage, which keeps one sample's nodes out of
    /// another's result.
    /// </summary>
    static IReadOnlyList<LayoutFault> Check(Node screen)
    {
        var stage = new Sandbox(GameContent.Catalog);
        stage.Add(new Canvas().Containing(screen));
        // Long enough for a veil to have faded in.
        stage.Wait(0.5f);
        return new LayoutCheck { ReadsDrawnSize = true }.Find(stage.World);
    }
}
