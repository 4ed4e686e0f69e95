namespace Coverline.Content;

/// <summary>Zooms in while a sniper rifle is raised, and swaps the rifle for the view through its scope.</summary>
sealed class Scope : Component
{
    const float OpenView = 60;
    const float ZoomedView = 30;
    const float RaiseSeconds = 0.25f;
    const float LowerSeconds = 0.12f;

    /// <summary>How far the rifle has come up when the eye meets the glass.</summary>
    const float AtEye = 0.7f;

    float raised;

    /// <summary>The round glass, and darkness above and below it however tall the screen is.</summary>
    public static Node Look() =>
        Group(Icon("hud/scope", 724), Blind().At(0, 359 + 500), Blind().At(0, -359 - 500)).Hidden();

    protected override void Update()
    {
        if (GameSet.instance.gameManager?.player is not { } soldier)
            return;
        var aims =
            soldier.usingGun is { GunType: GunType.Gun_Aim, reloading: false, changing: false } gun
            && gun.ani.GetBool("Aim");
        Show(Math.Clamp(raised + Time.Delta / (aims ? RaiseSeconds : -LowerSeconds), 0, 1));
    }

    protected override void OnDisable() => Show(0);

    static Image Blind() => new Image { Color = "#060B16" }.Sized(724, 1000);

    void Show(float share)
    {
        raised = share;
        Node.Children[0].Active = share >= AtEye;
        if (GameSet.instance.gameManager?.player?.FPSCam is not { } camera)
            return;
        camera.FieldOfView = float.Lerp(OpenView, ZoomedView, Ease.InOutQuad.At(share));
        camera.ShowsFirstPerson = share < AtEye;
    }
}
