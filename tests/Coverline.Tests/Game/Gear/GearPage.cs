namespace Coverline.Tests;

/// <summary>The real menu with the gear tab open, on a save that the test arranges.</summary>
sealed class GearPage
{
    public GearPage(Action<UserData> arrange, Catalog? catalog = null)
    {
        var game = catalog is null ? new Driver() : new Driver(catalog);
        Game = game.Install(Saves.After(12, arrange, catalog)).Restart();
        Game.Tap(Game.Set.mainManager.zbBtn);
        Page = Game.WaitFor<bagUI>();
        Game.Tick(2);
    }

    public Driver Game { get; }
    public bagUI Page { get; private set; }
    public UserData State => Game.State;

    /// <summary>The tiles of the grid now shown, in their order.</summary>
    public List<bagUIItem> Tiles =>
        [
            .. Page
                .ItemNode.Children.Where(cell => !cell.IsDoomed)
                .Select(cell => cell.Find<bagUIItem>())
                .OfType<bagUIItem>(),
        ];

    /// <summary>Taps the grid's tile of that piece and waits for its item screen.</summary>
    public descUI OpenTile(string key)
    {
        var index = Page
            .ItemNode.Children.Where(cell => !cell.IsDoomed)
            .ToList()
            .FindIndex(cell => cell.Find<bagUIItem>() is { } tile && Shows(tile, key));
        Game.Tap(Page.ItemNode.Children.Where(cell => !cell.IsDoomed).ElementAt(index));
        return Game.WaitFor<descUI>();
    }

    public bagUIItem SlotOf(GearSlot slot) =>
        slot switch
        {
            GearSlot.MainGun => Page.mainGun,
            GearSlot.SecondGun => Page.secGun,
            GearSlot.Head => Page.head,
            GearSlot.Body => Page.body,
            GearSlot.Hand => Page.hand,
            _ => Page.knee,
        };

    public descUI OpenSlot(bagUIItem slot)
    {
        Game.Tap(slot.click.Node);
        return Game.WaitFor<descUI>();
    }

    public void Tap(Button button)
    {
        Game.Tap(button.Node);
        Game.Tick(2);
    }

    public void ChooseTab(AllTab tab)
    {
        Game.Tap(Page.allToggle[(int)tab].Node);
        Game.Tick(2);
    }

    /// <summary>Kills the process, launches it again and opens the gear tab.</summary>
    public void Restart()
    {
        Game.Restart();
        Game.Tap(Game.Set.mainManager.zbBtn);
        Page = Game.WaitFor<bagUI>();
        Game.Tick(2);
    }

    public bool Shows(string textKey) => Game.All<Label>().Any(label => label.Text == Game.Set.GetLangValue(textKey));

    bool Shows(bagUIItem tile, string key)
    {
        var item = Game.Set.Item(key);
        return tile.head.Sprite == item.Icon && tile.level.Text == $"{item.Level + 1}";
    }
}
