/*
 * Gathers what one camera sees into two draw passes, with the light, sky and lamps that go with
 * them. Capture begins both passes, offers each drawable to the one that PassOf names, ends them
 * and then picks the lamps. The passes and the list of lamps are reused, so a span read from here
 * holds only until the next Capture.
 */
using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>All that a renderer needs for one camera's picture. It is filled anew each frame, without allocating.</summary>
public sealed class CameraFrame
{
    public const int MostLights = 2;
    const float FirstPersonNear = 0.02f;

    readonly List<PointLight> lights = [];

    public DrawPass Scene { get; } = new();

    /// <summary>Goes over <see cref="Scene"/>, however near that is.</summary>
    public DrawPass FirstPerson { get; } = new();

    /// <summary>Null for a view inside a screen, which has neither sky nor haze.</summary>
    public Atmosphere? Atmosphere { get; private set; }

    public Mesh? Sky => Atmosphere?.Sky;
    public Vector3 Eye => Scene.Effects.Eye;
    public Lighting Lighting { get; private set; } = Lighting.Daylight;

    /// <summary>In the world's axes, whichever those of <see cref="Lighting"/> are.</summary>
    public Vector3 ToSun { get; private set; }

    public ReadOnlySpan<PointLight> Lights => CollectionsMarshal.AsSpan(lights);

    public void Capture(Camera camera, float aspect)
    {
        // A build may enable new drawables, so it has to finish before the walk over Drawables
        // below.
        BuiltWhenDrawn.BuildAll();
        Atmosphere = camera.Subject is null ? Atmosphere.Current : null;
        Lighting = Atmosphere?.Lighting ?? camera.SubjectLighting;
        ToSun = Atmosphere is null ? camera.Node.Rotation * Lighting.ToSun : Lighting.ToSun;

        var view = camera.View;
        Scene.Begin(camera, view * camera.Projection(aspect, camera.Near));
        FirstPerson.Begin(camera, view * camera.Projection(aspect, FirstPersonNear));
        foreach (var drawable in Visuals.Current.Drawables)
            PassOf(drawable.Node, camera)?.Offer(drawable);
        Scene.End();
        FirstPerson.End();
        PickLights(camera);
    }

    /// <summary>
    /// An ordinary camera's null subject equals the null root of what is plainly in the scene; a
    /// camera with a subject matches only nodes whose nearest layer root is that subject. Null
    /// leaves the node out of this picture.
    /// </summary>
    DrawPass? PassOf(Node node, Camera camera)
    {
        var root = node.LayerRoot;
        if (root == camera.Subject)
            return Scene;
        var inHand = root?.DrawLayer == DrawLayer.FirstPerson;
        return inHand && camera is { Subject: null, ShowsFirstPerson: true } ? FirstPerson : null;
    }

    void PickLights(Camera camera)
    {
        lights.Clear();
        foreach (var light in Visuals.Current.Lights)
        {
            if (PassOf(light.Node, camera) is null)
                continue;

            // Keeps the lamps sorted by how near their reach comes: one 10 m off with range 8
            // counts as 2 and goes before one 5 m off with range 1, which counts as 4.
            var place = lights.Count;
            while (place > 0 && Distance(light) < Distance(lights[place - 1]))
                place--;
            lights.Insert(place, light);
            if (lights.Count > MostLights)
                lights.RemoveAt(MostLights);
        }
    }

    float Distance(PointLight light) => Vector3.Distance(Eye, light.Node.Position) - light.Range;
}
