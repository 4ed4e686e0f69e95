namespace Coverline.Game;

/// <summary>Keeps something flat facing the camera, the right way round.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnStart() => Node.LocalScale = new(-1, 1, 1);

    protected override void Update()
    {
        if (Camera.Main is { } camera)
            Node.LookAt(camera.Node.Position);
    }
}
