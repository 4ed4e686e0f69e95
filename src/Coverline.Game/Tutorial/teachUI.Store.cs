namespace Coverline.Game;

// The store lessons: the store opens on the legend chest, and the first chest opened leads to the free one.
public sealed partial class teachUI
{
    const float ScrollSeconds = 0.5f;

    /// <summary>
    /// Where her panel stands in the store: at the top of its list, under the page's heading, with the chest that she
    /// lights brought up beneath her.
    /// </summary>
    const float PortraitTop = 640;

    /// <summary>Where the store's heading, and the status bar above it, are: she keeps under them.</summary>
    Rect? storeHead;

    void Teach22() => Unlock(unlockStore, StoreIcon, Menu.StoreIcon, Teach23);

    /// <summary>For a player who has found the store by himself, the lesson begins at its legend chest.</summary>
    void Teach24InStore()
    {
        Begin(portraitY: null);
        Teach24();
    }

    void Teach23()
    {
        Begin(PortraitHigh);
        Say("teach14", Clips.teachClip21, Voice.Own);
        OverLevelPicker();
        Light(
            sc,
            Menu.StoreIcon,
            () =>
            {
                Menu.OpenStorePage();
                Teach24();
            }
        );
    }

    /// <summary>
    /// The store scrolls the legend chest up under her, and then her light goes to it. The lesson leads to the chest's
    /// first opening, which is free. A player who has opened it already is shown what it offers him now, and the light
    /// takes no press: his next opening may cost gems.
    /// </summary>
    void Teach24()
    {
        // The tab's icon gives way to its open look, which the light need not follow.
        lit = null;
        WhenStoreShows(() =>
        {
            InStore();
            if (!global::Coverline.Game.rockBox.FirstOpeningWaits)
            {
                Say("teach.legendChest", clip: null, Voice.Scene);
                StopAllAudio();
                ShowNextUnlit();
                BringUnderHer(Set.rockBox?.Node, ShowLegendChest);
                return;
            }
            Say("teach17", Clips.teachClip22, Voice.SceneAfterSilence);
            BringUnderHer(
                Set.rockBox?.Node,
                () =>
                {
                    pointAt = () => Set.rockBox?.takeBtn.Node;
                    Light(
                        rockBox,
                        Set.rockBox?.Node,
                        () =>
                        {
                            Tap(Set.rockBox?.takeBtn);
                            Close();
                        }
                    );
                }
            );
        });
    }

    /// <summary>Her light marks the chest, and "next" ends the lesson.</summary>
    void ShowLegendChest()
    {
        if (Set.rockBox?.Node is not { IsShown: true } chest)
        {
            Close();
            return;
        }
        Light(teach1Btn, Close);
        rockBoxMark.Node.Active = true;
        Cover(rockBoxMark.Node, chest);
        (lit, litBy) = (() => Set.rockBox?.Node, rockBoxMark.Node);
        HideUntilPlaced();
    }

    /// <summary>After the first chest, the free one; passed by a player who has opened it himself already.</summary>
    void Teach25()
    {
        if (Set.userData.storeData.freeBox.limit > 0)
        {
            Close();
            return;
        }
        Begin(portraitY: null);
        WhenStoreShows(() =>
        {
            InStore();
            Say("teach15", Clips.teachClip23, Voice.Scene);
            NameNext("teach.skip");
            ShowNextUnlit();
            BringUnderHer(Set.freeBox?.Node, LightFreeChest);
        });
    }

    /// <summary>Her light goes to the free chest, and "skip" passes it up.</summary>
    void LightFreeChest()
    {
        pointAt = () => Set.freeBox?.takeBtn.Node;
        Light(
            freeBox,
            Set.freeBox?.Node,
            () =>
            {
                Set.freeBox?.isFree = true;
                Tap(Set.freeBox?.takeBtn);
                Close();
            }
        );
        Light(
            teach1Btn,
            () =>
            {
                Set.freeBox?.isFree = false;
                Close();
            }
        );
    }

    /// <summary>
    /// A step in the store: she stands under its heading, and keeps off every section that the list shows whole. The
    /// section above the one she lights, which the list shows only in part, lies under her.
    /// </summary>
    void InStore()
    {
        Begin(PortraitTop);
        storeHead = null;
        About(() => storeHead, TabBar);
        AboutEach(() => SectionsShownWhole(Set.rockBox?.fatherSR));
        WholeOrNot(() => WordsShownInPart(Set.rockBox?.fatherSR));
    }

    /// <summary>Goes on once the store is open. With no store open the lesson ends.</summary>
    void WhenStoreShows(Action then) => Run(WaitingForStore(then));

    IEnumerable<Wait> WaitingForStore(Action then)
    {
        for (
            var waited = 0f;
            waited < ScreenPatience && Set.rockBox?.fatherSR is not { Node.IsShown: true };
            waited += Time.Delta
        )
            yield return Wait.Frame;
        if (Set.rockBox?.fatherSR is not { Node.IsShown: true })
        {
            Close();
            yield break;
        }
        then();
    }

    /// <summary>
    /// Her "next" is there from the start, so that the store is scrolled to her panel as tall as it will be; it takes its
    /// press with the light.
    /// </summary>
    void ShowNextUnlit() => teach1Btn.Node.Active = true;

    /// <summary>
    /// Scrolls the store so that <paramref name="section"/> and its light lie just beneath her panel, and lights it once
    /// it is there: a light that rode up with the list would land on the chest before the chest has come to her. Her
    /// panel waits with it.
    /// </summary>
    void BringUnderHer(Node? section, Action light)
    {
        HideUntilPlaced();
        Run(Bringing(section, light));
    }

    IEnumerable<Wait> Bringing(Node? section, Action light)
    {
        // Her panel takes the height of her line in the frame after it is set.
        yield return Wait.Frame;
        if (Set.rockBox?.fatherSR is { Node.IsShown: true } store && section is { IsShown: true })
        {
            var view = World.Current.Viewport;
            var units = view.PixelsPerUnit;
            storeHead = HeadOf(store.Node.Parent!, store.Node);
            var panel = headIma.ScreenRect;
            var drawn = HighestOf(headIma, panel.Max.Y) - panel.Min.Y;
            // Her panel's top lies a gap under the heading, and the light's a gap under her panel's foot, a unit spare.
            var wanted = storeHead.Value.Min.Y - drawn - (2 * ClearGap + LightMargin + 1) * units;
            var range = store.Content.Size.Y - store.Node.Size.Y;
            if (range > 0)
            {
                // The list's position rises towards its top, as its content sinks.
                var position = store.Position - (wanted - section.ScreenRect.Max.Y) / units / range;
                var scrolling = store.ScrollTo(Math.Clamp(position, 0, 1), ScrollSeconds);
                while (scrolling.IsPlaying)
                    yield return Wait.Frame;
                // The list lays its rows out at their new place as the frame ends.
                yield return Wait.Frame;
            }
        }
        light();
    }

    /// <summary>Where the page shows what stands above its list, from the screen's top down to its lowest words.</summary>
    static Rect HeadOf(Node page, Node list)
    {
        var view = World.Current.Viewport;
        var foot = (float)view.Height;
        foreach (var words in page.All<Label>())
        {
            var rect = words.Node.ScreenRect;
            if (words.Node.IsShown && words.Text != "" && rect.Min.Y >= list.ScreenRect.Max.Y)
                foot = Math.Min(foot, rect.Min.Y);
        }
        return new Rect(new(0, foot), new(view.Width, view.Height));
    }

    /// <summary>Where the store's list shows a section whole.</summary>
    List<Rect> SectionsShownWhole(ScrollView? store)
    {
        sections.Clear();
        if (store is null)
            return sections;
        var window = store.Node.ScreenRect;
        foreach (var section in store.Content.Children)
        {
            if (section.IsShown && window.Contains(section.ScreenRect))
                sections.Add(section.ScreenRect);
        }
        return sections;
    }

    readonly List<Rect> sections = [];

    /// <summary>
    /// Where the store shows the words and buttons of the sections that it shows only in part: where the list can't
    /// bring the chest under her, she may stand over the next section, but cuts none of what it says.
    /// </summary>
    List<Rect> WordsShownInPart(ScrollView? store)
    {
        partly.Clear();
        if (store is null)
            return partly;
        var window = store.Node.ScreenRect;
        foreach (var section in store.Content.Children)
        {
            if (!section.IsShown || window.Contains(section.ScreenRect) || !window.Overlaps(section.ScreenRect))
                continue;
            foreach (var words in section.All<Label>())
            {
                if (words.Node.IsShown && words.Text != "" && Shown(words.Node, words.Node.ScreenRect) is { } rect)
                    partly.Add(rect);
            }
            foreach (var button in section.All<Button>())
            {
                if (button.Node.IsShown && Shown(button.Node, button.Node.ScreenRect) is { } rect)
                    partly.Add(rect);
            }
        }
        return partly;
    }

    readonly List<Rect> partly = [];
}
