namespace Coverline.Game;

/// <summary>Gives the image on its node the mark of a button that grants for free.</summary>
public sealed class ADIconState : Component
{
    protected override void OnCreate() => Node.Get<Image>().Sprite = GameSet.instance.matter.NOADIcon;
}
