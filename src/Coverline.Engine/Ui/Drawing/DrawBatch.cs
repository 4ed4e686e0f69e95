namespace Coverline.Engine;

/// <summary>A run of quads that one call can draw, or else a camera's view.</summary>
/// <param name="Page">The texture to sample; null for plain colour.</param>
/// <param name="Clip">Whole screen pixels outside which nothing is drawn.</param>
/// <param name="View">When set there are no quads: this is drawn over what is there, without a sky.</param>
public record struct DrawBatch(AtlasPage? Page, Rect Clip, int FirstQuad, int QuadCount, ViewCommand? View = null);

/// <summary>Draws what <paramref name="Camera"/> sees into <paramref name="Area"/>, in whole screen pixels.</summary>
public readonly record struct ViewCommand(Camera Camera, Rect Area, float Opacity);
