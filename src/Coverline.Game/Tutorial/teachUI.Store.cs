namespace Coverline.Game;

// The store lessons: the store opens on the legend chest, and the first chest opened leads to the free one.
public sealed partial class teachUI
{
    const float ScrollSeconds = 0.5f;

    /// <summary>Where the store shows the legend chest, and where the free chest.</summary>
    const float LegendChestScroll = 0.6f;
    const float FreeChestScroll = 0.7f;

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
    /// The store scrolls to the legend chest first, while the store tab's light stays where it was. The lesson leads
    /// to the chest's first opening, which is free. A player who has opened it already is shown what it offers him
    /// now, and the light takes no press: his next opening may cost gems.
    /// </summary>
    void Teach24()
    {
        // The tab's icon gives way to its open look, which the light need not follow.
        lit = null;
        ScrollStore(
            LegendChestScroll,
            () =>
            {
                Begin(PortraitLow);
                if (!global::Coverline.Game.rockBox.FirstOpeningWaits)
                {
                    ShowLegendChest();
                    return;
                }
                Say("teach17", Clips.teachClip22, Voice.SceneAfterSilence);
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
    }

    /// <summary>Her light marks the chest, and "next" ends the lesson.</summary>
    void ShowLegendChest()
    {
        Say("teach.legendChest", clip: null, Voice.Scene);
        StopAllAudio();
        Light(teach1Btn, Close);
        if (Set.rockBox?.Node is not { IsShown: true } chest)
            return;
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
        ScrollStore(
            FreeChestScroll,
            () =>
            {
                Begin(PortraitLow);
                Say("teach15", Clips.teachClip23, Voice.Scene);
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
                NameNext("teach.skip");
                Light(
                    teach1Btn,
                    () =>
                    {
                        Set.freeBox?.isFree = false;
                        Close();
                    }
                );
            }
        );
    }

    /// <summary>Scrolls the store, once it is open, and then goes on. With no store open the lesson ends.</summary>
    void ScrollStore(float position, Action then) => Run(Scrolling(position, then));

    IEnumerable<Wait> Scrolling(float position, Action then)
    {
        for (
            var waited = 0f;
            waited < ScreenPatience && Set.rockBox?.fatherSR is not { Node.IsShown: true };
            waited += Time.Delta
        )
            yield return Wait.Frame;
        if (Set.rockBox?.fatherSR is not { Node.IsShown: true } store)
        {
            Close();
            yield break;
        }
        store.ScrollTo(position, ScrollSeconds);
        yield return Wait.Seconds(ScrollSeconds);
        then();
    }
}
