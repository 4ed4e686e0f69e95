namespace Coverline.Playtest;

/// <summary>
/// Between battles, visits the gear page as a thrifty player would: it puts on the strongest piece it owns in each
/// slot, and upgrades the main gun while it can pay, or when a free upgrade is offered. It spends only what it has.
/// </summary>
sealed class Quartermaster(Driver game)
{
    /// <summary>Long enough for a screen to pop in.</summary>
    const float Settle = 0.5f;

    GameSet Set => game.Set;
    UserData State => game.State;

    /// <summary>Families in the order of the page's tabs.</summary>
    static readonly AllEquip[] Families = Enum.GetValues<AllEquip>();

    /// <summary>True when there is something on the gear page worth the visit.</summary>
    public bool HasWork => Families.Any(family => Better(family) is not null) || CanUpgradeMainGun;

    /// <summary>Opens the gear page, does all it can there and goes back to the battle tab.</summary>
    public void Visit()
    {
        game.Tap(Set.mainManager.zbBtn.Node);
        var page = game.WaitFor<bagUI>();
        game.Wait(Settle);
        TakeGrants();
        foreach (var family in Families)
            if (Better(family) is { } key)
                PutOn(page, family, key);
        if (CanUpgradeMainGun)
            UpgradeMainGun(page);
        game.Tap(Set.mainManager.gkBtn.Node);
        game.WaitUntil(() => Set.fightUI is not null);
        game.Wait(Settle);
    }

    /// <summary>The page hands over each gun whose chips are all collected, one pop-up after another, as it opens.</summary>
    void TakeGrants()
    {
        while (game.Find<UIAwardView>() is { } grant)
        {
            game.Tap(grant.noBtn.Node.IsShown ? grant.noBtn.Node : grant.closeBtn.Node);
            game.WaitUntilGone(grant.Node);
            game.Wait(Settle);
        }
    }

    bool CanUpgradeMainGun =>
        Set.Worn(GearSlot.MainGun) is { } gun
        && gun.NextPay is not null
        && (gun.CanUpgrade(State) || gun.Piece.canADUp);

    /// <summary>The strongest piece of the family that is owned but not worn, if it beats the one worn.</summary>
    string? Better(AllEquip family)
    {
        if (State.level < Set.matter.UnlockLevel(family))
            return null;
        var worn = State.useData.In(family.Slot);
        var best = Set.Items(family)
            .Where(item => !State.useData.Wears(item.Key))
            .MaxBy(item => Set.DealPower(item.Key));
        return best is not null && (worn == "" || Set.DealPower(best.Key) > Set.DealPower(worn)) ? best.Key : null;
    }

    /// <summary>Opens the tiles of the family's tab one after another until it finds the piece, and wears it.</summary>
    void PutOn(bagUI page, AllEquip family, string key)
    {
        game.Tap(page.allToggle[(int)family].Node);
        game.Wait(Settle);
        for (var tile = 0; ; tile++)
        {
            var tiles = Tiles(page);
            if (tile >= tiles.Count)
                throw new PlaytestFailedException($"The gear page shows no tile for '{key}'.");
            game.Tap(tiles[tile].click.Node);
            var item = game.WaitFor<descUI>();
            game.Wait(Settle);
            if (item.targetId != key)
            {
                Close(item);
                continue;
            }
            game.Tap(item.takeOnBtn.Node);
            if (family == AllEquip.Gun)
                game.Tap(game.WaitFor<mainOrSecUI>().ToMainBtn.Node);
            game.WaitUntilGone(item.Node);
            game.Wait(Settle);
            if (State.useData.In(family.Slot) != key)
                throw new PlaytestFailedException($"Tapped to put on '{key}', but it isn't worn.");
            return;
        }
    }

    /// <summary>The tiles of owned pieces: those with a level badge.</summary>
    static List<bagUIItem> Tiles(bagUI page) =>
        [
            .. page
                .ItemNode.Children.Where(cell => !cell.IsDoomed)
                .Select(cell => cell.Find<bagUIItem>())
                .OfType<bagUIItem>()
                .Where(tile => tile.level.Node.Parent!.Active),
        ];

    void UpgradeMainGun(bagUI page)
    {
        game.Tap(page.mainGun.click.Node);
        var item = game.WaitFor<descUI>();
        game.Wait(Settle);
        while (item.upBtn.Interactable && item.upBtn.OnClick is not null)
        {
            var (coin, level) = (State.coin, item.nowLevel);
            game.Tap(item.upBtn.Node);
            game.Wait(Settle);
            if (item.nowLevel <= level || State.coin > coin)
                throw new PlaytestFailedException($"An upgrade of '{item.targetId}' at level {level + 1} did nothing.");
        }
        Close(item);
    }

    void Close(descUI item)
    {
        game.Tap(item.Node.All<Button>().First(button => button.Node.Name == "close" && button.Node.IsShown).Node);
        game.WaitUntilGone(item.Node);
    }
}
