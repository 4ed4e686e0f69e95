namespace Coverline.Content;

/// <summary>The moments in which a map moves the view itself.</summary>
static class Cutscenes
{
    static readonly Clip Swoop = new Clip("arrival", 1.5f)
        .Move("camera", (0, 0.8f, 3.2f, -6), (1.5f, 0, 0, 0))
        .Turn("camera", (0, -9, -7, 3), (0.8f, 2, -2, 1), (1.5f, 0, 0, 0))
        .Event(1.5f, aniState.Relay);

    // The helicopter hovers on behind the victory banner, long after the clip has told the battle to end.
    static readonly Clip PickUp = new Clip("extraction", 12)
        .Move("camera", (0, 0, 0, 0), (3, 0, 1.2f, 2))
        .Turn("camera", (0, 0, 0, 0), (1, -17, 0, 0), (3, -8, 0, 0))
        .Move("helicopter", (0, 2, 13, 14), (2.2f, 0, 0.6f, 0), (5, 0, 0, 0), (8, 0, 0.5f, 0), (12, 0, 0, 0))
        .Turn("helicopter", (0, 16, 35, 0), (1.5f, -10, 12, 8), (3, 0, 0, 0))
        .Turn("rotor", (0, 0, 0, 0), (12, 0, 16000, 0))
        .Eased(Ease.Linear)
        .Event(1.7f, aniState.Relay);

    /// <summary>Glides down into the soldier's eyes.</summary>
    public static aniState Arrival(Site start) => Scene(start, Swoop, Eye()).Hidden();

    public static aniState Extraction(Site last) =>
        Scene(last, PickUp, Eye(), Helicopter.Build().Named("helicopter").At(0, 5, 15).Turned(0, 140, 0)).Hidden();

    /// <summary>Carries whatever is put under it over a barrier.</summary>
    public static aniState Vault(Site takeOff, float length)
    {
        // A clip's offsets are in its node's parent's space, which here is the world's.
        var (ahead, up) = (takeOff.Rotation * Vector3.Forward * length, Vector3.Up);
        var leap = new Clip("vault", 0.95f)
            .Move(
                "",
                (0, Vector3.Zero),
                (0.12f, ahead * 0.1f - up * 0.15f),
                (0.45f, ahead * 0.5f + up),
                (0.8f, ahead * 0.92f - up * 0.25f),
                (0.95f, ahead)
            )
            .Event(0.95f, aniState.Relay);
        return Scene(takeOff, leap);
    }

    static Node Eye() =>
        new Camera { Priority = 1, ShowsFirstPerson = false }
            .Named("camera")
            .At(0, SoldierRig.EyeHeight);

    static aniState Scene(Site site, Clip clip, params Node[] cast)
    {
        var scene = new aniState { ani = new Animation(clip) };
        site.ToNode(clip.Name).With(scene, scene.ani).Containing(cast);
        return scene;
    }
}
