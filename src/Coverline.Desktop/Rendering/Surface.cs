using Silk.NET.OpenGL;

namespace Coverline.Desktop;

/// <summary>Pixels to draw on, off screen: multisampled with depth for 3D, or plain and usable as a texture.</summary>
sealed class Surface(GL gl, bool multisampled) : IDisposable
{
    const int Samples = 4;

    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint depth = multisampled ? gl.GenRenderbuffer() : 0;
    readonly uint color = multisampled ? gl.GenRenderbuffer() : gl.GenTexture();

    public PixelSize Size { get; private set; }

    /// <summary>Only a plain surface has one.</summary>
    public uint Texture => color;

    /// <summary>Makes this what is drawn on. A change of size loses the picture.</summary>
    public void Bind(PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != Size)
            Allocate(Size = size);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>Averages the samples into a plain surface, and leaves that one bound.</summary>
    public void ResolveInto(Surface plain)
    {
        plain.Bind(Size);
        CopyToBound(0, 0);
        plain.Bind(Size);
    }

    /// <summary>Copies the picture to whatever is bound for drawing, with its bottom left corner at a pixel.</summary>
    public void CopyToBound(int x, int y)
    {
        var (width, height) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            x,
            y,
            x + width,
            y + height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>Red, green, blue and alpha bytes, from the bottom row up.</summary>
    public byte[] Read()
    {
        var bytes = new byte[Size.Width * Size.Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.ReadPixels(
            0,
            0,
            (uint)Size.Width,
            (uint)Size.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            bytes.AsSpan()
        );
        return bytes;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        if (multisampled)
        {
            gl.DeleteRenderbuffer(depth);
            gl.DeleteRenderbuffer(color);
        }
        else
        {
            gl.DeleteTexture(color);
        }
    }

    void Allocate(PixelSize size)
    {
        if (multisampled)
        {
            Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
            return;
        }
        gl.DefineTexture(color, size);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            color,
            0
        );
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment role)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, Samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, Target, buffer);
    }
}
