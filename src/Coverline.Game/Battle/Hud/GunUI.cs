namespace Coverline.Game;

/// <summary>One of the HUD's two gun slots.</summary>
public sealed class GunUI
{
    public Button takeOnBtn;

    /// <summary>Everything that shows a gun.</summary>
    public Node gunDesc;
    public Image head;
    public Label ammo;
    public Label ammoMax;

    /// <summary>Marks the gun in hand.</summary>
    public Node usingNode;

    /// <summary>Shown in an empty slot.</summary>
    public Node dontHave;

    public void Show(Gun? gun, bool inHand, bool endless)
    {
        gunDesc.Active = gun is not null;
        dontHave.Active = gun is null;
        usingNode.Active = inHand;
        if (gun is null)
            return;

        head.Sprite = gun.gun_Head;
        ammo.Text = endless ? "∞" : gun.ammoNum.ToString();
        ammoMax.Text = $"/{gun.MaxAmmoNow()}";
    }
}
