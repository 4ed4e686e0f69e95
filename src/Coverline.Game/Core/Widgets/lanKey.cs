namespace Coverline.Game;

/// <summary>Gives the label on its node a fixed text from the text table.</summary>
public sealed class lanKey : Component
{
    [TextKey]
    public string key = "";

    protected override void OnStart() => Node.Get<Label>().Text = GameSet.instance.Text(key);
}
