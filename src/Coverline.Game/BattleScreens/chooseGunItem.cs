namespace Coverline.Game;

/// <summary>One gun of a trial offer. The card and its button both take it.</summary>
public sealed class chooseGunItem : Component
{
    public Button btn;
    public Label nameLab;
    public Label ammoLab;
    public Image head;
    public Button btn2;

    /// <summary>The frame of the gun's quality at the trial level.</summary>
    public Image frame;
    public Label levelLab;

    /// <summary>Draws the eye to one card when the offer opens.</summary>
    public Animation highlight;
}
