namespace Coverline.Engine;

/// <summary>A level slice of a lofted body: a rectangle with its corners cut off, centred on X, Y, Z.</summary>
/// <param name="Round">0 keeps the corners, 0.6 makes an even octagon of a square, and 1 a diamond.</param>
public readonly record struct Section(float Y, float Width, float Depth, float Round = 0.5f, float X = 0, float Z = 0);
