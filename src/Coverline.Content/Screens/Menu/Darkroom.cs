namespace Coverline.Content;

/// <summary>
/// Draws the zombie list's postcards for as long as the menu runs, whichever tab is open: once the menu has come in,
/// every stand's, those nearest the row that the list opens at first, so that the player finds them there.
/// </summary>
sealed class Darkroom : Component
{
    /// <summary>The menu's first moments build its own scene and paint its pages; the drawing keeps out of their way.</summary>
    const float Delay = 0.5f;

    readonly Postcards postcards = Postcards.Current;

    protected override void OnStart()
    {
        if (BuiltWhenDrawn.IsDrawing)
            After(Delay, MakeAhead);
    }

    protected override void Update() => postcards.DrawNext();

    void MakeAhead()
    {
        var stands = GameSet.instance.matter.mapConfigsZombie;
        var first = Math.Clamp(GameSet.instance.userData.LevelCheckZombie, 0, stands.Count - 1);
        var cards = stands
            .Select((stand, row) => (Card: postcards.Of(stand, ZombieList.PictureSize), Row: row))
            .OrderBy(each => Math.Abs(each.Row - first))
            .Select(each => each.Card);
        var pixels = ZombieList.PictureSize * World.Current.Viewport.PixelsPerUnit;
        postcards.MakeAhead(cards, (int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y));
    }
}
