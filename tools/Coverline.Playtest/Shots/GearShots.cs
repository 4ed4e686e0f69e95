/*
 * Plays through the gear page and the dialogs that open from it, taking pictures on the way. Each
 * shot starts from the save built by Kitted, altered where the shot needs it, and goes through
 * Launch, mostly by way of Open, which also taps through to the page. From there it acts as a
 * player would, with taps and drags, and waits before each picture so that the screen can catch
 * up. The taps depend on one another, since a dialog's buttons exist only while it is open.
 */
using Coverline.Content;

namespace Coverline.Playtest;

/// <summary>The gear page with each tab, the item screen in its states, its dialogs, and the soldier in each set.</summary>
sealed class GearShots : IShotList
{
    /// <summary>
    /// Paired by position with the page's toggles in Tabs, so the order must match theirs. A toggle
    /// with no name here gets no picture, since Zip stops at the shorter list.
    /// </summary>
    static readonly string[] TabNames = ["guns", "head", "body", "hands", "knees", "special"];

    public IEnumerable<Shot> Shots =>
        [
            new("gear/page", Tabs),
            new("gear/patrol", studio => Dressed(studio, grade: 1, "Gun_Glock", "Gun_S1897")),
            new("gear/assault", studio => Dressed(studio, grade: 2, "Gun_P90Sea", "Gun_Sniper")),
            new("gear/vanguard", studio => Dressed(studio, grade: 3, "Gun_M249Gold", "Gun_RPGColor")),
            new("gear/item", Item),
            new("gear/dialogs", Dialogs),
            new("gear/exchange", Exchange),
            new("gear/crowded", Crowded),
        ];

    /// <summary>A player of level 5, with helmets still locked, who has some of everything and wears a little of it.</summary>
    static UserData Kitted(Action<UserData>? change = null) =>
        Saves.After(
            12,
            save =>
            {
                (save.coin, save.rock, save.level, save.exp) = (12500, 340, 4, 1100);
                (save.allGunData.Chip, save.allHeadData.Chip, save.allBodyData.ChipPlus) = (400, 60, 3);
                save.Give("Gun_AK47", 31, GearSlot.MainGun);
                save.Give("Gun_M4A1", 11, GearSlot.SecondGun);
                save.Give("Head_2", 17, GearSlot.Head);
                save.Give("Gun_AK47Pink", 42);
                save.Give("Gun_SCARBlue", 35);
                save.Give("Gun_P90", 28);
                save.Give("Gun_UZI", 21);
                save.Give("Gun_Sniper", 14);
                save.Give("Gun_M249", 7);
                save.Give("Gun_S1897", 0);
                save.Give("Head_1", 3);
                save.Give("Head_3", 50);
                save.Give("Body_1", 8);
                save.Give("Body_3", 30);
                save.Give("Hand_2", 12);
                save.Give("Knee_1", 0);
                save.Give("Knee_3", 45);
                save.Give("Gun_SCARGold", 20);
                save.GunBag("Gun_P90").chip = 7;
                save.GunBag("Gun_AK47").chip = 3;
                save.Piece("Gun_AK47Pink-0").isNew = true;
                // Runs last so that a shot's own values win: Dialogs lowers the coins from 12500
                // to 0, and Dressed raises the level from 4 to 10.
                change?.Invoke(save);
            }
        );

    /// <summary>The page's layout is chosen by the window's shape, so the window takes the picture's first.</summary>
    static (Driver Game, bagUI Page) Open(Studio studio, UserData save)
    {
        var game = Launch(studio, save);
        game.Tap(game.Set.mainManager.zbBtn);
        var page = game.WaitFor<bagUI>();
        game.Wait(1);
        return (game, page);
    }

    static Driver Launch(Studio studio, UserData save)
    {
        var game = Driver.Launch(save);
        game.World.Viewport.Fit(studio.Size.Width, studio.Size.Height);
        // Runs a frame at the new size before any caller taps a button.
        game.Tick();
        return game;
    }

    static void Tabs(Studio studio)
    {
        var (game, page) = Open(studio, Kitted());
        studio.Snap("guns");
        var list = Driver.PointOf(page.DefaultWeapon);
        game.Drag(list, list + new Vector2(0, 900), frames: 6);
        game.Wait(2);
        studio.Snap("chips");
        game.Drag(
            Driver.PointOf(page.uiPlayer.Node.Parent!),
            Driver.PointOf(page.uiPlayer.Node.Parent!) + new Vector2(60, 0)
        );
        game.Wait(0.3f);
        studio.Snap("turned");
        // The first tab was already pictured when the page opened, so the loop starts from the
        // second.
        foreach (var (tab, name) in page.allToggle.Zip(TabNames).Skip(1))
        {
            game.Tap(tab.Node);
            game.Wait(0.4f);
            studio.Snap(name);
        }
    }

    static void Dressed(Studio studio, int grade, string main, string second)
    {
        var (game, page) = Open(
            studio,
            Kitted(save =>
            {
                save.level = 10;
                // For grade 2 the main gun is given with 30, the second with 20 and each worn
                // piece, such as Head_2, with 24. They name slots that Kitted has partly filled,
                // so they must come after it.
                save.Give(main, grade * 15, GearSlot.MainGun);
                save.Give(second, grade * 10, GearSlot.SecondGun);
                foreach (var slot in (GearSlot[])[GearSlot.Head, GearSlot.Body, GearSlot.Hand, GearSlot.Knee])
                    save.Give($"{slot}_{grade}", grade * 12, slot);
            })
        );
        studio.Snap("front");
        var centre = Driver.PointOf(page.touch.Node);
        game.Drag(centre, centre + new Vector2(90, 0));
        game.Wait(0.3f);
        studio.Snap("side");
    }

    static void Item(Studio studio)
    {
        var (game, page) = Open(studio, Kitted());
        game.Tap(page.mainGun.click.Node);
        game.Wait(0.6f);
        studio.Snap("mainGun");
        game.Tap(game.WaitFor<descUI>().upBtn.Node);
        game.Wait(0.6f);
        studio.Snap("upgraded");
        game.Tap(game.Find<descUI>()!.Node.Find("close")!);
        game.Wait(0.4f);

        game.Tap(page.head.click.Node);
        game.Wait(0.6f);
        studio.Snap("helmet");
        game.Tap(game.Find<descUI>()!.Node.Find("close")!);
        game.Tap(page.allToggle[(int)AllTab.body].Node);
        game.Wait(0.4f);
        // Takes the first tile of whichever tab is open, so the body tab has to be tapped first.
        game.Tap(page.ItemNode.Children[0].Find("tile")!);
        game.Wait(0.6f);
        studio.Snap("vest");
    }

    static void Dialogs(Studio studio)
    {
        // Having no coins sets up the picture named freeUpgrade. From there each tap needs what
        // the last one opened: the item screen, then the dismantling dialog, then the refund,
        // which gets four more seconds before the page is used again.
        var (game, page) = Open(studio, Kitted(save => save.coin = 0));
        game.Tap(page.secGun.click.Node);
        game.Wait(0.6f);
        studio.Snap("freeUpgrade");
        game.Tap(game.WaitFor<descUI>().deleBtn.Node);
        game.Wait(0.6f);
        studio.Snap("dismantle");
        game.Tap(game.WaitFor<killUI>().yesBtn.Node);
        game.Wait(1.5f);
        studio.Snap("refund");
        game.Wait(4);

        // Looked up only after the dismantling, so that the tile belongs to the list as it stands
        // now.
        var tile = page.ItemNode.All<bagUIItem>().First();
        game.Tap(tile.click.Node);
        game.Wait(0.6f);
        game.Tap(game.WaitFor<descUI>().takeOnBtn.Node);
        game.Wait(0.6f);
        studio.Snap("chooseSlot");
        game.Tap(game.WaitFor<mainOrSecUI>().ToSecBtn.Node);
        game.Wait(0.6f);
        studio.Snap("equipped");

        game.Wait(1);
        game.Tap(page.ItemNode.All<bagUIItem>().Last().click.Node);
        game.Wait(0.6f);
        studio.Snap("gunInfo");
    }

    static void Exchange(Studio studio)
    {
        // Replaces the 3 and 7 chips from Kitted with 25 and 12. After the gear button nothing
        // more is tapped: the pictures come about 1, 4.5 and 11.5 seconds later and follow what
        // plays by itself.
        var save = Kitted(save => (save.GunBag("Gun_AK47").chip, save.GunBag("Gun_P90").chip) = (25, 12));
        var game = Launch(studio, save);
        game.Tap(game.Set.mainManager.zbBtn);
        game.Wait(1);
        studio.Snap("first");
        game.Wait(3.5f);
        studio.Snap("second");
        game.Wait(7);
        studio.Snap("after");
    }

    /// <summary>Three hundred guns, scrolled to the middle.</summary>
    static void Crowded(Studio studio)
    {
        var (game, page) = Open(
            studio,
            Kitted(save =>
            {
                // The ids start over once the list is used up, and the number cycles through 0 to
                // 59, so gun 61 gets 1 and each number comes up five times.
                for (var gun = 0; gun < 300; gun++)
                    save.Give(Ids[gun % Ids.Length], gun % 60);
            })
        );
        var list = Driver.PointOf(page.DefaultWeapon);
        game.Drag(list, list + new Vector2(0, 400), frames: 20);
        game.Wait(0.5f);
        studio.Snap("scrolled");
    }

    static readonly string[] Ids = [.. Tables.Load<AllGunConfigData>(GameContent.Catalog).allGunConfig.Ids];
}
