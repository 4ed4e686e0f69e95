using Coverline.Desktop;

namespace Coverline.Playtest;

/// <summary>Draws worlds with the real renderer in a window, and counts the textures and buffers that it holds.</summary>
public sealed class GlPainter(Window window) : IDisposable
{
    const uint LongestGap = 4096;

    readonly Renderer renderer = new(window);

    public void Draw(World world)
    {
        var (width, height) = window.PixelSize;
        world.Viewport.Fit(width, height);
        renderer.Draw(world);
        renderer.Present(window);
    }

    public void Dispose() => renderer.Dispose();

    public int Textures()
    {
        var gl = window.Gl;
        var newest = gl.GenTexture();
        gl.DeleteTexture(newest);
        return Count(gl.IsTexture, newest);
    }

    /// <summary>Vertex and index buffers: a mesh's, a canvas's.</summary>
    public int Buffers()
    {
        var gl = window.Gl;
        var newest = gl.GenBuffer();
        gl.DeleteBuffer(newest);
        return Count(gl.IsBuffer, newest);
    }

    /// <summary>
    /// Names may be used again once freed, or not; so the count runs past the newest name that the driver hands out, and
    /// on until a long gap.
    /// </summary>
    static int Count(Func<uint, bool> isLive, uint newest)
    {
        var count = 0;
        for (uint name = 1, gap = 0; name <= newest || gap < LongestGap; name++)
        {
            if (isLive(name))
                (count, gap) = (count + 1, 0);
            else
                gap++;
        }
        return count;
    }
}
