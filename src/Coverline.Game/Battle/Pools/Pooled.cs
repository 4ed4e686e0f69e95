namespace Coverline.Game;

/// <summary>Something that <see cref="bulletPool"/> hands out and takes back.</summary>
public abstract class Pooled : BattleComponent
{
    /// <summary>The key it goes back under: its template's place in its list of the main table.</summary>
    public int id;
}
