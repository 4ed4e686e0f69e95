namespace Coverline.Content;

/// <summary>
/// A closed tab is one whose icon the game has darkened. A dark icon alone still reads as a tab that opens, so a
/// padlock is laid on it and its name fades too.
/// </summary>
sealed class LockedLook(Graphic icon, Label name, Node padlock) : Component
{
    static readonly Color FadedName = Theme.Muted.Shade(0.55f);

    protected override void AfterAnimation()
    {
        var locked = icon.Color != Color.White;
        if (padlock.Active == locked)
            return;
        padlock.Active = locked;
        name.Color = locked ? FadedName : Theme.Muted;
    }
}
