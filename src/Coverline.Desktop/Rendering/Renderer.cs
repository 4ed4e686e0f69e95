using Silk.NET.OpenGL;

namespace Coverline.Desktop;

/// <summary>
/// Draws a world off screen, and shows or hands out the picture. Only the 3D is multisampled: the screens' art has
/// smooth edges of its own, and blending it four times over would be the dearest part of a frame. Its shaders, buffers
/// and textures live in the window's context: it is disposed before the window.
/// </summary>
public sealed class Renderer : IDisposable
{
    static readonly Color Ink = "#0B1424";

    readonly GL gl;
    readonly DrawList list = new();
    readonly SceneRenderer scenes;
    readonly CanvasRenderer canvas;
    readonly Surface samples;
    readonly Surface inset;
    readonly Surface picture;
    (World World, Node Scene)? last;

    public Renderer(Window window)
    {
        gl = window.Gl;
        scenes = new(gl);
        canvas = new(gl);
        samples = new(gl, multisampled: true);
        inset = new(gl, multisampled: false);
        picture = new(gl, multisampled: false);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Of the last picture.</summary>
    public PixelSize Size => picture.Size;

    /// <param name="size">Left out, that of the world's viewport.</param>
    public void Draw(World world, PixelSize? size = null)
    {
        picture.Bind(size ?? new(world.Viewport.Width, world.Viewport.Height));
        list.Fill(world);
        if (!list.HidesScene)
            DrawScene();
        DrawCanvases();
        // Some draw several worlds in turn, as the benchmark does; only a world's own change of scene counts.
        var arrived = last is var (lastWorld, lastScene) && lastWorld == world && lastScene != world.Stage.Scene;
        last = (world, world.Stage.Scene);
        scenes.EndFrame(arrived);
        if (arrived)
            NativeHeap.GiveBackFreePages();
    }

    /// <summary>Puts the last picture in the middle of the window.</summary>
    public void Present(Window window)
    {
        var (outer, inner) = (window.PixelSize, Size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (outer != inner)
            gl.Fill(Color.Black);
        picture.CopyToBound((outer.Width - inner.Width) / 2, (outer.Height - inner.Height) / 2);
        window.Swap();
    }

    /// <summary>The last picture's red, green, blue and alpha bytes, from the bottom row up.</summary>
    public byte[] ReadPixels() => picture.Read();

    public void Dispose()
    {
        scenes.Dispose();
        canvas.Dispose();
        samples.Dispose();
        inset.Dispose();
        picture.Dispose();
    }

    void DrawScene()
    {
        if (Camera.Main is not { } camera)
        {
            gl.Fill(Ink);
            return;
        }
        samples.Bind(Size);
        scenes.Draw(camera, Size.Aspect);
        samples.ResolveInto(picture);
    }

    void DrawCanvases()
    {
        canvas.Load(list, Size);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.View is { } view)
            {
                DrawInset(view, batch.Clip);
            }
            else if (!batch.Clip.IsEmpty)
            {
                gl.ClipTo(batch.Clip);
                canvas.Draw(batch);
            }
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>A 3D view inside a screen. It borrows the scene's samples, which have been resolved by now.</summary>
    void DrawInset(ViewCommand view, Rect clip)
    {
        var (camera, area, opacity) = view;
        var visible = area.Intersect(clip);
        if (visible.IsEmpty)
            return;

        gl.ClipTo(visible);
        samples.Bind(Size);
        gl.Viewport((int)area.Min.X, (int)area.Min.Y, (uint)area.Width, (uint)area.Height);
        scenes.Draw(camera, area.Width / area.Height);
        samples.ResolveInto(inset);
        picture.Bind(Size);
        canvas.Overlay(inset, opacity);
    }
}
