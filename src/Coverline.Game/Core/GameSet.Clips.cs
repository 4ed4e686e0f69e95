namespace Coverline.Game;

// How long a character's motions last, for rules that wait for one to end.
public sealed partial class GameSet
{
    /// <summary>The length of the first clip of that name, or 0 when there is none.</summary>
    public static float GetClipLength(ClipPlayer? animator, string? clipName)
    {
        if (animator is null || string.IsNullOrEmpty(clipName))
            return 0;
        foreach (var clip in animator.Clips)
        {
            if (clip.Name == clipName)
                return clip.Seconds;
        }
        return 0;
    }
}
