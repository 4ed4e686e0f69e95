namespace Coverline.Engine;

/// <summary>Looks along its node's forward axis. Of those that run, <see cref="Main"/> fills the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The shape of screen that <see cref="FieldOfView"/> is meant for.</summary>
    const float DesignAspect = 9 / 16f;

    /// <summary>The highest <see cref="Priority"/> among those without a subject; at a tie, the last enabled.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Visuals.Current.Cameras)
            {
                if (camera.Subject is null && (main is null || camera.Priority >= main.Priority))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>Degrees from top to bottom. A taller screen than 9:16 keeps the width and sees more.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 500;
    public int Priority { get; set; }

    /// <summary>Turn it off for a camera that leaves the player's eyes, as one that follows a bullet does.</summary>
    public bool ShowsFirstPerson { get; set; } = true;

    /// <summary>
    /// Makes this a camera for a 3D view inside a screen. It sees only this node's tree, with nothing behind it, and
    /// no other camera sees that tree.
    /// </summary>
    public Node? Subject
    {
        get;
        init
        {
            field = value;
            value?.DrawLayer = DrawLayer.Apart;
        }
    }

    /// <summary>What lights a <see cref="Subject"/>. Its sun is given in this camera's own axes.</summary>
    public Lighting SubjectLighting { get; init; } = Lighting.Studio;

    internal Frustum Frustum => new(View * Projection(ScreenAspect, Near));

    /// <summary>A camera in a screen is scaled along with that screen and its subject, which cancels out.</summary>
    internal Matrix4x4 View =>
        Subject is not null && Matrix4x4.Invert(Node.WorldMatrix, out var view)
            ? view
            : Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    static float ScreenAspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>
    /// Where a point of the world appears: x and y from 0 at the bottom left to 1 at the top right, and z in metres
    /// ahead of the camera, negative behind it.
    /// </summary>
    public Vector3 ToViewport(Vector3 worldPoint)
    {
        const float Nearest = 1e-5f;
        var seen = Vector3.Transform(worldPoint, View);
        var depth = Math.Abs(seen.Z) < Nearest ? Nearest : seen.Z;
        return new(seen.XY / (2 * depth * Slopes(ScreenAspect)) + new Vector2(0.5f), seen.Z);
    }

    /// <summary>The way back from <see cref="ToViewport"/>.</summary>
    public Vector3 FromViewport(Vector3 point)
    {
        var across = (point.XY - new Vector2(0.5f)) * 2 * point.Z * Slopes(ScreenAspect);
        return Node.Position + Node.Rotation * new Vector3(across, point.Z);
    }

    /// <summary>Where a point of the world appears on the <see cref="Screen"/>; z is as for the viewport.</summary>
    public Vector3 ToScreen(Vector3 worldPoint) => ToViewport(worldPoint) * new Vector3(Screen.Size, 1);

    public Vector3 FromScreen(Vector3 point) => FromViewport(point / new Vector3(Screen.Size, 1));

    /// <summary>To the cube from -1 to 1 on all three axes.</summary>
    internal Matrix4x4 Projection(float aspect, float near)
    {
        var slopes = Slopes(aspect);
        return new()
        {
            M11 = 1 / slopes.X,
            M22 = 1 / slopes.Y,
            M33 = (Far + near) / (Far - near),
            M34 = 1,
            M43 = -2 * Far * near / (Far - near),
        };
    }

    protected override void OnEnable() => Visuals.Current.Cameras.Add(this);

    protected override void OnDisable() => Visuals.Current.Cameras.Remove(this);

    /// <summary>How far right and up the picture's edges are, one metre ahead.</summary>
    Vector2 Slopes(float aspect)
    {
        var up = MathF.Tan(Space.Radians(FieldOfView) / 2);
        if (Subject is null && aspect < DesignAspect)
            up *= DesignAspect / aspect;
        return new(up * aspect, up);
    }
}
