namespace Coverline.Game;

/// <summary>A scene's player of sound effects. It also sends coins and gems flying to their counters.</summary>
public sealed class audioManager : Component
{
    const int ScatterWidth = 200;
    const int ScatterHeight = 100;
    const float FlightLegSeconds = 0.5f;

    public AudioSource reloadAudioSource;

    readonly List<AudioSource> audioSources = [];
    float mul = 1;

    static GameSet Game => GameSet.instance;

    protected override void OnCreate() => Game.audioManager = this;

    public void PlayAudio(AudioClip clip)
    {
        var source = IdleSource();
        if (clip == Game.matter.btn)
            Game.Shake(AllShake.btn);
        if (Game.userData.setData.sound)
            source.PlayOnce(clip);
    }

    /// <summary>Plays a reload <paramref name="mul"/> times as fast as it was made, and slower in slow motion.</summary>
    public void PlayReload(AudioClip clip, float mul)
    {
        reloadAudioSource.Clip = clip;
        this.mul = mul;
        ResetPitch();
        if (Game.userData.setData.sound)
            reloadAudioSource.Play();
    }

    public void ResetPitch() => reloadAudioSource.Pitch = mul * Game.gameTimeMul;

    /// <summary>
    /// Scatters copies of <paramref name="target"/> from <paramref name="startPos"/> (zero is the parent's centre) and
    /// flies them to <paramref name="endPos"/>. Each landing runs <paramref name="everyCall"/>; the last one also runs
    /// <paramref name="call"/>. Where <paramref name="keepLeftOf"/> is a canvas x, every copy scatters wholly left of
    /// it, and so flies on that side to an end on that side: a column of buttons beside their way, which the player
    /// may be about to press, stays in sight.
    /// </summary>
    public static void FlyObj(
        Template target,
        Node parnet,
        Vector3 startPos,
        Vector3 endPos,
        int flyNum,
        Action call,
        Action everyCall,
        float? keepLeftOf = null
    )
    {
        for (var i = 0; i < flyNum; i++)
        {
            var icon = target.Create(parnet);
            if (startPos != Vector3.Zero)
                icon.Position = startPos;

            var (from, rightmost) = (icon.LocalPosition, icon.LocalPosition.X + ScatterWidth);
            if (keepLeftOf is { } column)
                rightmost = Math.Min(rightmost, parnet.ToLocal(new(column - Reach(icon), 0, 0)).X);
            var x = Rng.Range(from.X - ScatterWidth, Math.Max(rightmost, from.X - ScatterWidth));
            var y = from.Y + Rng.Range(-ScatterHeight, ScatterHeight);
            var flight = Tween
                .Sequence(icon)
                .Then(icon.MoveLocalTo(new(x, y, 0), FlightLegSeconds))
                .Then(icon.MoveTo(endPos, FlightLegSeconds))
                .OnComplete(icon.Destroy)
                .OnComplete(everyCall);
            if (i == flyNum - 1)
                flight.OnComplete(call);
        }
    }

    /// <summary>How far the picture of a flying copy reaches right of its middle, on the canvas.</summary>
    static float Reach(Node icon)
    {
        icon.LayOutNow();
        var reach = 0f;
        foreach (var part in icon.Children)
            reach = Math.Max(reach, part.CanvasRect.Max.X - icon.Position.X);
        return reach;
    }

    AudioSource IdleSource()
    {
        foreach (var source in audioSources)
        {
            if (!source.IsPlaying)
                return source;
        }
        audioSources.Add(Node.Add(new AudioSource()));
        return audioSources[^1];
    }
}
