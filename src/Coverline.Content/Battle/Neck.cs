namespace Coverline.Content;

/// <summary>
/// Holds the eye straight above the soldier's feet however he pitches, so the view turns about the eye. It also leans
/// into a sidestep, which makes a peek feel like one.
/// </summary>
sealed class Neck(float eyeHeight) : Component
{
    const float LeanPerSpeed = 2.5f;
    const float MostLean = 5;
    const float Stiffness = 14;

    Vector3 lastPlace;
    float lean;

    protected override void OnCreate() => Node.LocalPosition = Vector3.Up * eyeHeight;

    protected override void AfterAnimation()
    {
        var feet = Node.Parent!;
        Node.LocalPosition = Quaternion.Conjugate(feet.Rotation) * Vector3.Up * eyeHeight;
        if (Time.Delta <= 0)
            return;

        var sideSpeed = (feet.LocalPosition.X - lastPlace.X) / Time.Delta;
        var wanted = Math.Clamp(-sideSpeed * LeanPerSpeed, -MostLean, MostLean);
        lean = float.Lerp(lean, wanted, Math.Min(Stiffness * Time.Delta, 1));
        lastPlace = feet.LocalPosition;
        Node.LocalRotation = Quaternion.Euler(0, 0, lean);
    }
}
