namespace Coverline.Content;

/// <summary>The camera that follows a killing bullet: close by in flight, then drawing back to watch the fall.</summary>
static class BulletCamera
{
    /// <summary>Game time, of which the flight takes the first fifth of a second or so.</summary>
    const float Seconds = 1.8f;

    static readonly Clip[] Moves =
    [
        Move("shellCam", new(0.12f, 0.05f, -0.5f), new(0.3f, 0.1f, -0.7f), new(1.2f, 0.5f, -4)),
        Move("shellCam1", new(-0.3f, 0.03f, -0.15f), new(-0.3f, 0.12f, -0.8f), new(-1.4f, 0.4f, -4)),
        Move("shellCam2", new(0.05f, 0.3f, -0.35f), new(-0.1f, 0.3f, -0.9f), new(0.4f, 1.4f, -3.8f)),
        Move("shellCam3", new(0.35f, 0, 0.1f), new(0.25f, 0.05f, -0.75f), new(-0.8f, 0.7f, -4.2f)),
    ];

    public static void AddTo(Catalog catalog) => catalog.AddTemplate<shellLook>("fx/shellCam", Rig);

    static Node Rig(shellLook look) =>
        look.With(look.ani = new Animation(Moves))
            .Containing(
                look.cam = new Camera
                {
                    Priority = 1,
                    ShowsFirstPerson = false,
                    Near = 0.03f,
                }
            );

    static Clip Move(string name, Vector3 start, Vector3 flight, Vector3 end) =>
        new Clip(name, Seconds).Move(nameof(Camera), (0, start), (0.12f, flight), (0.6f, end * 0.85f), (Seconds, end));
}
