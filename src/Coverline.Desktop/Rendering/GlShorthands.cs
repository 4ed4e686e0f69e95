using Silk.NET.OpenGL;

namespace Coverline.Desktop;

/// <summary>OpenGL calls that always go together.</summary>
static unsafe class GlShorthands
{
    extension(GL gl)
    {
        /// <summary>Gives a texture its size. It is smoothly filtered and doesn't repeat.</summary>
        public void DefineTexture(uint texture, PixelSize size)
        {
            const TextureTarget Target = TextureTarget.Texture2D;
            var (width, height) = ((uint)size.Width, (uint)size.Height);
            gl.BindTexture(Target, texture);
            gl.TexImage2D(
                Target,
                0,
                InternalFormat.Rgba8,
                width,
                height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
            gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
            gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        }

        /// <summary>Confines all drawing, filling and copying to a rectangle, while the scissor test is on.</summary>
        public void ClipTo(Rect pixels) =>
            gl.Scissor((int)pixels.Min.X, (int)pixels.Min.Y, (uint)pixels.Width, (uint)pixels.Height);

        public void Fill(Color color, ClearBufferMask alsoClear = 0)
        {
            gl.ClearColor(color.R, color.G, color.B, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | alsoClear);
        }
    }
}
