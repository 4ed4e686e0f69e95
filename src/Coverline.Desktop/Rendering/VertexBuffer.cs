/*
 * Keeps a list of vertices on the graphics card together with the layout by which a shader reads
 * them. The constructor records the layout once in a vertex array, Fill replaces the vertices and
 * their count, and Draw draws them as triangles. A field's place in the constructor's list is its
 * attribute location in the shader.
 */
using Silk.NET.OpenGL;

namespace Coverline.Desktop;

/// <summary>One input of a vertex shader, and where it lies within a vertex.</summary>
readonly record struct VertexField(int Offset, int Count, VertexAttribPointerType Type, bool Normalized = false)
{
    public static VertexField Floats(int offset, int count) => new(offset, count, VertexAttribPointerType.Float);

    public static VertexField Bytes(int offset, int count) => new(offset, count, VertexAttribPointerType.UnsignedByte);

    /// <summary>
    /// Normalized bytes reach the shader as 0 to 1, so 255 reads as 1; those from Bytes keep their
    /// value and read as 255.
    /// </summary>
    public static VertexField Rgba(int offset) => Bytes(offset, 4) with { Normalized = true };
}

/// <summary>Triangles in the graphics card's memory.</summary>
sealed unsafe class VertexBuffer<T> : IDisposable
    where T : unmanaged
{
    readonly GL gl;
    readonly uint array;
    readonly uint buffer;
    int length;

    public VertexBuffer(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        (this.gl, array, buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (var i = 0; i < fields.Length; i++)
        {
            var (offset, count, type, normalized) = fields[i];
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, count, type, normalized, (uint)sizeof(T), (void*)offset);
        }
    }

    public void Fill(ReadOnlySpan<T> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        // The vertex array doesn't remember this binding, so another buffer may be bound by now
        // and would be overwritten.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        length = vertices.Length;
    }

    public void Draw() => Draw(0, length);

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(array);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }
}
