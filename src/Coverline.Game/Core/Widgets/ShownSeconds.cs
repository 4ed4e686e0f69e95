namespace Coverline.Game;

/// <summary>
/// Counts the seconds of a motion that the eye must follow, such as a row that moves to another place, by the
/// pictures that the window shows. A loaded machine draws one picture to several frames, and a motion that counted
/// them all would be seen in two or three jumps; this one moves on by a frame's time and by no more than a short step
/// between two pictures, and so takes longer there instead. Where no window shows the world, every frame counts.
/// </summary>
public struct ShownSeconds
{
    /// <summary>The most of its time that a motion moves on by between two pictures.</summary>
    const float MostAPicture = 0.05f;

    float sincePicture;

    /// <summary>The seconds by which the motion moves on in this frame.</summary>
    public float Step()
    {
        if (World.Current.Time.HasShown(Time.Frame - 1))
            sincePicture = 0;
        var step = Math.Clamp(MostAPicture - sincePicture, 0, Time.Delta);
        sincePicture += step;
        return step;
    }
}
