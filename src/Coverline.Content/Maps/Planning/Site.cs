namespace Coverline.Content;

/// <summary>A position, and the way that something upright faces there.</summary>
public readonly record struct Site(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    /// <summary>So far to its right and ahead, and turned so much further.</summary>
    public Site Moved(float x, float z, float turn = 0) => new(ToWorld(new(x, 0, z)), Yaw + turn);

    public Site Raised(float height) => this with { Position = Position + Vector3.Up * height };

    public Site Facing(Vector3 target) => this with { Yaw = Quaternion.Facing((target - Position).Flat).EulerAngles.Y };

    public Node ToNode(string name) => new Node(name).At(Position).Turned(0, Yaw, 0);
}
