using Coverline.Desktop;

namespace Coverline.Playtest;

/// <summary>Draws worlds with the real renderer in a window, and counts the textures and buffers that it holds.</summary>
public sealed class GlPainter(Window window)
{
    /// <summary>Names are handed out from 1 and used again once freed, so a gap this long means no more.</summary>
    const uint LongestGap = 4096;

    readonly Renderer renderer = new(window);

    public void Draw(World world)
    {
        var (width, height) = window.PixelSize;
        world.Viewport.Fit(width, height);
        renderer.Draw(world);
        renderer.Present(window);
    }

    public int Textures() => Count(window.Gl.IsTexture);

    /// <summary>Vertex and index buffers: a mesh's, a canvas's.</summary>
    public int Buffers() => Count(window.Gl.IsBuffer);

    static int Count(Func<uint, bool> isLive)
    {
        var count = 0;
        for (uint name = 1, gap = 0; gap < LongestGap; name++)
        {
            if (isLive(name))
                (count, gap) = (count + 1, 0);
            else
                gap++;
        }
        return count;
    }
}
