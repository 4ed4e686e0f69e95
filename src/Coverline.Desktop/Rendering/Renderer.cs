using Silk.NET.OpenGL;

namespace Coverline.Desktop;

/// <summary>
/// Draws a world off screen, and shows or hands out the picture. Only the 3D is multisampled: the screens' art has
/// smooth edges of its own, and blending it four times over would be the dearest part of a frame.
/// </summary>
public sealed class Renderer
{
    static readonly Color Ink = "#0B1424";

    readonly GL gl;
    readonly SceneRenderer scenes;
    readonly Surface samples;
    readonly Surface picture;

    public Renderer(Window window)
    {
        gl = window.Gl;
        scenes = new(gl);
        samples = new(gl, multisampled: true);
        picture = new(gl, multisampled: false);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Draw(World world, PixelSize size)
    {
        if (Camera.Main is { } camera)
        {
            samples.Bind(size);
            scenes.Draw(camera, size.Aspect);
            samples.ResolveInto(picture);
        }
        else
        {
            picture.Bind(size);
            gl.Fill(Ink);
        }
        scenes.EndFrame();
    }

    /// <summary>Puts the last picture in the middle of the window.</summary>
    public void Present(Window window)
    {
        var (outer, inner) = (window.PixelSize, picture.Size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (outer != inner)
            gl.Fill(Ink);
        if (inner != default)
            picture.CopyToBound((outer.Width - inner.Width) / 2, (outer.Height - inner.Height) / 2);
        window.Swap();
    }

    /// <summary>The last picture's red, green, blue and alpha bytes, from the bottom row up.</summary>
    public byte[] ReadPixels() => picture.Read();
}
