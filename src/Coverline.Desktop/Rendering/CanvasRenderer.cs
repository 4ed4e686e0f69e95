/*
 * Turns a frame's quads into one vertex buffer and draws ranges of it. Load must come first in a
 * frame: it brings the textures in line with the atlas, sets both shaders' uniforms and fills the
 * buffer. Draw and Overlay then choose a shader and a texture for their part of that buffer, under
 * the blending and clipping that the caller has set.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Coverline.Desktop;

/// <summary>Draws the quads of a <see cref="DrawList"/> on the surface that is bound, and holds its atlas's pages.</summary>
sealed unsafe class CanvasRenderer(GL gl) : IDisposable
{
    const int CornersPerQuad = 6;

    readonly ShaderProgram plain = new(gl, "canvas.vert", "canvas.frag", ("TEXTURED", 0));
    readonly ShaderProgram textured = new(gl, "canvas.vert", "canvas.frag", ("TEXTURED", 1));
    readonly VertexBuffer<UiVertex> buffer = new(
        gl,
        VertexField.Floats(0, 2),
        VertexField.Floats(UiVertex.UvOffset, 2),
        VertexField.Rgba(UiVertex.RgbaOffset)
    );
    readonly Dictionary<AtlasPage, uint> textures = [];
    readonly List<UiVertex> triangles = [];

    /// <summary>Takes in a frame's quads and whatever was painted for them.</summary>
    public void Load(DrawList list, PixelSize size)
    {
        Update(list.Atlas);
        var screen = new Vector2(size.Width, size.Height);
        // A uniform belongs to one program, so each is put in use and set in turn.
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[plain, textured])
        {
            shader.Use();
            shader.Set("screenSize", screen);
            shader.Set("opacity", 1);
        }

        triangles.Clear();
        for (var quads = list.Vertices; !quads.IsEmpty; quads = quads[4..])
            AddQuad(quads[0], quads[1], quads[2], quads[3]);
        // Added after the list's own quads, so that the batches' quad numbers still hold.
        AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        buffer.Fill(CollectionsMarshal.AsSpan(triangles));

        UiVertex Corner(int x, int y) => new(screen * new Vector2(x, y), new(x, y), Color.White.Packed);
    }

    /// <summary>
    /// A batch with FirstQuad 2 and QuadCount 3 draws 18 corners, starting at corner 12. If it has
    /// a page, Load must have uploaded it, or the lookup throws.
    /// </summary>
    public void Draw(in DrawBatch batch)
    {
        (batch.Page is null ? plain : textured).Use();
        if (batch.Page is not null)
            gl.BindTexture(TextureTarget.Texture2D, textures[batch.Page]);
        buffer.Draw(batch.FirstQuad * CornersPerQuad, batch.QuadCount * CornersPerQuad);
    }

    /// <summary>Lays a screen-sized surface over the picture, with the last quad that <see cref="Load"/> made.</summary>
    public void Overlay(Surface surface, float opacity)
    {
        textured.Use();
        textured.Set("opacity", opacity);
        gl.BindTexture(TextureTarget.Texture2D, surface.Texture);
        buffer.Draw(triangles.Count - CornersPerQuad, CornersPerQuad);
        // Draw uses this shader too and doesn't set the opacity itself.
        textured.Set("opacity", 1);
    }

    public void Dispose()
    {
        plain.Dispose();
        textured.Dispose();
        buffer.Dispose();
        foreach (var texture in textures.Values)
            gl.DeleteTexture(texture);
        textures.Clear();
    }

    /// <summary>
    /// Two triangles that share the diagonal from a to c, so the corners must come in order around
    /// the quad.
    /// </summary>
    void AddQuad(UiVertex a, UiVertex b, UiVertex c, UiVertex d) => triangles.AddRange(a, b, c, a, c, d);

    void Update(Atlas atlas)
    {
        // Dropped pages go first, so a page that is in both lists ends up with a new texture.
        for (var i = 0; i < atlas.Dropped.Count; i++)
        {
            if (textures.Remove(atlas.Dropped[i], out var texture))
                gl.DeleteTexture(texture);
        }
        for (var i = 0; i < atlas.Uploads.Count; i++)
        {
            var (page, x, y, width, height, pixels) = atlas.Uploads[i];
            // A page's first upload makes a texture of the whole page's size; every upload then
            // fills only its own rectangle.
            if (!textures.TryGetValue(page, out var texture))
                gl.DefineTexture(textures[page] = texture = gl.GenTexture(), new(page.Width, page.Height));

            gl.BindTexture(TextureTarget.Texture2D, texture);
            fixed (byte* first = pixels.Span)
                gl.TexSubImage2D(
                    TextureTarget.Texture2D,
                    0,
                    x,
                    y,
                    (uint)width,
                    (uint)height,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    first
                );
        }
    }
}
