namespace Coverline.Game;

/// <summary>The store's buttons carry an animation that draws the eye while they have something to give.</summary>
public static class Beckoning
{
    public static void Beckon(this Button button, bool beckons)
    {
        var motion = button.Node.Get<Animation>();
        if (!beckons)
            motion.Rewind();
        else if (!motion.IsPlaying)
            motion.Play();
    }
}
