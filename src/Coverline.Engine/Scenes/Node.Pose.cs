namespace Coverline.Engine;

// Where a node is. The world pose is worked out when somebody asks, and kept until something above it moves.
public sealed partial class Node
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    int poseVersion;
    bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field != value)
            {
                NoteReshaped();
                NoteScaled(field, value);
            }
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>A shake's offset. It lies on top of the local position, so shaking never makes a node drift.</summary>
    internal Vector3 Jolt
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        set =>
            LocalRotation = Parent is null
                ? value
                : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Takes points from this node's space to the world's.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Settle();
            return ref worldMatrix;
        }
    }

    /// <summary>Differs from the last reading whenever the world pose may have changed.</summary>
    public int PoseVersion
    {
        get
        {
            Settle();
            return poseVersion;
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetPose(Node other) => SetPose(other.Position, other.Rotation);

    /// <summary>Turns the forward axis to a point of the world, without roll.</summary>
    public void LookAt(Vector3 target)
    {
        if (target != Position)
            Rotation = Quaternion.Facing(target - Position);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no space of its own; the answer is then its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    void MarkMoved()
    {
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    void Settle()
    {
        if (!moved)
            return;

        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One)
            local = Matrix4x4.CreateScale(LocalScale) * local;
        local.Translation = LocalPosition + Jolt;

        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
        poseVersion++;
        moved = false;
    }
}
