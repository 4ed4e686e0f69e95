namespace Coverline.Engine;

// What a template sets. Lengths are metres, times are game seconds and angles are degrees.
public sealed partial class Particles
{
    /// <summary>How many it gives off at once, each time it is enabled.</summary>
    public int Burst { get; init; }

    /// <summary>How many it gives off each second.</summary>
    public float Rate { get; set; }

    /// <summary>How long after being enabled the burst comes and the flow starts.</summary>
    public float Delay { get; init; }

    /// <summary>How long the flow lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been flowing all along, as weather and chimneys should.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>The size of the box, about the node, in which they appear.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>
    /// Counts the node's position from the main camera, so that rain or snow is wherever the player is.
    /// </summary>
    public bool AroundCamera { get; init; }

    /// <summary>They move with the node, as a muzzle flash does, instead of staying behind in the world.</summary>
    public bool Attached { get; init; }

    /// <summary>Which way they leave, in the node's axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.Forward;

    /// <summary>How far they may stray from <see cref="Direction"/>: 0 is a jet, 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    public Between Speed { get; init; }
    public Between Life { get; init; } = 1;

    /// <summary>Pulls them down, in m/s²; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which they lose speed; at 5 they have all but stopped after half a second.</summary>
    public float Drag { get; init; }

    /// <summary>The speed at which they wander from side to side, as snow and leaves do.</summary>
    public float Flutter { get; init; }

    public ParticleShape Shape { get; init; } = ParticleShape.Smoke;

    /// <summary>The width of one.</summary>
    public Between Size { get; init; } = 0.2f;

    /// <summary>Factors on the size, evenly spread over a life.</summary>
    public float[] Growth { get; init; } = [1];

    /// <summary>Evenly spread over a life. End on an alpha of 0 to fade out.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>A factor on each one's colour, which gives a cloud depth.</summary>
    public Between Shade { get; init; } = 1;

    /// <summary>From 0, covering what is behind as smoke does, to 1, only adding light.</summary>
    public float Glow { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Draws each as a streak over the way that it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>
    /// They lie square to <see cref="Direction"/>, like a ring on the ground, and don't face the camera.
    /// </summary>
    public bool Flat { get; init; }
}
