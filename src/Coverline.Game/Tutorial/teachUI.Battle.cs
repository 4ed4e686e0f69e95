namespace Coverline.Game;

// The lessons of the first battle: leaning out and aiming, the second gun, two perks, the power bar and its skill.
public sealed partial class teachUI
{
    const float PortraitLow = -470;
    const float PortraitMiddle = -180;

    /// <summary>The intro's second line types this much faster, and can't be passed before it is all there.</summary>
    const float QuickPace = 0.3f;

    static GameManager Battle => Set.gameManager!;

    static matter Clips => Set.matter;

    void Teach1()
    {
        Begin(PortraitLow);
        Say("teach18", Clips.teachClip1, Voice.Own);
        Light(teach1Btn, Teach2);
    }

    void Teach2()
    {
        Begin(PortraitLow);
        canClose = false;
        Say("teach19", Clips.teachClip2, Voice.SceneAfterSilence, QuickPace);
        T1.Active = true;
        Light(teach1Btn, Close);
    }

    void Teach3()
    {
        Begin(PortraitMiddle);
        Say("teach20", Clips.teachClip3, Voice.Scene);
        var swap = Battle.secGunUI.takeOnBtn;
        swap.Node.Active = true;
        Light(
            changeGunNode,
            swap.Node,
            () =>
            {
                Battle.ChangeGunSec();
                Close();
            }
        );
    }

    /// <summary>The card to take: the middle one of the perk screen's fixed three.</summary>
    static Button? MiddleCard => Set.teachNeedChooseUI.Exists() ? Set.teachNeedChooseUI.allItem[1].touch : null;

    /// <summary>Its take button, which a player taps as readily as the card: the light spreads over both.</summary>
    static Node? MiddleTake => Set.teachNeedChooseUI.Exists() ? Set.teachNeedChooseUI.allItem[1].takeBtn.Node : null;

    void Teach4()
    {
        Begin(PortraitLow);
        Say("teach21", Clips.teachClip4, Voice.Scene);
        litToo = pointAt = () => MiddleTake;
        LightWhenShown(
            chooseHighNode,
            () => MiddleCard?.Node,
            () =>
            {
                var card = MiddleCard;
                Close();
                Tap(card);
            }
        );
    }

    void Teach5()
    {
        Begin(PortraitLow);
        Say("teach22", Clips.teachClip5, Voice.Scene);
        litToo = pointAt = () => MiddleTake;
        LightWhenShown(
            chooseShootSpeedNode,
            () => MiddleCard?.Node,
            () =>
            {
                Tap(MiddleCard);
                Close();
            }
        );
    }

    void Teach6()
    {
        Begin(PortraitMiddle);
        Say("teach23", Clips.teachClip6, Voice.Scene);
        Battle.PlayerSkillBar.Active = true;
        Light(teach1Btn, Close);
        // Only "next" listens: this light just points.
        skillShowNode.Node.Active = true;
        Cover(skillShowNode.Node, Battle.playerPower.Node);
    }

    void Teach7()
    {
        Begin(PortraitMiddle);
        Say("teach24", Clips.teachClip7, Voice.Scene);
        Battle.player!.FullPower();
        Light(
            skillUseNode,
            Battle.skillBtn.Node,
            () =>
            {
                Battle.PlayerUseSkill();
                Close();
            }
        );
    }

    static gameOverWin? Won() => Battle.UINode.All<gameOverWin>().FirstOrDefault();

    /// <summary>The words of the victory's rewards that its list shows: names, levels and counts.</summary>
    static IEnumerable<Rect> RewardNames()
    {
        if (Won() is not { } won || won.itemNode.FindAbove<ScrollView>() is not { } list)
            yield break;
        var shown = list.Node.ScreenRect;
        foreach (var words in won.itemNode.All<Label>())
        {
            if (words.Node.IsShown && words.Text != "" && words.Node.ScreenRect.Overlaps(shown))
                yield return words.Node.ScreenRect;
        }
    }

    /// <summary>Where the victory's tally is, and the list of its rewards when it has some.</summary>
    static Rect? SummaryOf(gameOverWin won)
    {
        Rect? summary = null;
        foreach (var count in (Label[])[won.killNum, won.headShootNum, won.ammoShootOn])
            summary = Union(summary, count.Node.Parent!.ScreenRect);
        if (won.itemNode.FindAbove<ScrollView>() is { Node.IsShown: true } list)
            summary = Union(summary, list.Node.ScreenRect);
        return summary;
    }

    void Teach8()
    {
        Begin(PortraitMiddle);
        Say("teach1", Clips.teachClip8, Voice.Scene);
        // She talks of the rewards, whose names must stay whole in sight; where there is no room beside them all she
        // may lie over their pictures, but never cut a name. The screen's title is what it is about, and the tally
        // and the rewards' list stay in sight where the screen has room.
        About(() => Won()?.title.Node.ScreenRect);
        RatherClearOf(() => Won() is { } won ? SummaryOf(won) : null);
        // Under the bonus there is room for her panel once the hand points from beside it. The rewards that the bonus
        // adds to are lit with it.
        PointsFromBeside = true;
        litToo = () => Won()?.itemNode.FindAbove<ScrollView>() is { Node.IsShown: true } list ? list.Node : null;
        pointAt = () => Won()?.moreBtn;
        AboutEach(RewardNames);
        // The victory screen that starts this lesson is still coming in.
        LightWhenShown(
            morePrice,
            () => Won()?.moreBtn,
            () =>
            {
                Set.teachUseCall?.Invoke();
                // Kept, it would hold the victory screen, and its battle with it, for as long as the game runs.
                Set.teachUseCall = null;
                Close();
            },
            Click.None
        );
    }
}
