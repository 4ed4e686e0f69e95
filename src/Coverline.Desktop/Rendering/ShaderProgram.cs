/*
 * Builds an OpenGL program from two embedded shader sources and sets its uniforms by name. The
 * constructor compiles and links, and throws with the driver's log if either fails. Each Set finds
 * its uniform through Locate but writes to whichever program is in use, so Use has to be called
 * before it. Values stay with the program until they are set again.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Coverline.Desktop;

/// <summary>A vertex and a fragment shader from the Shaders folder, linked.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params (string Name, int Value)[] constants)
    {
        this.gl = gl;
        // GLSL wants #version ahead of all else, so it is put here and a source file can't bring
        // its own. The constant ("BONES", 1) becomes the line "#define BONES 1" in both shaders.
        var header = "#version 330 core\n" + string.Concat(constants.Select(c => $"#define {c.Name} {c.Value}\n"));
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Dispose() => gl.DeleteProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    public void SetRgb(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>
    /// The count is in vectors, not floats: 8 vectors go over as 32 floats with a count of 8.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Locate(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>Our rows are read as columns, which turns our <c>point * matrix</c> into the shaders' reverse.</summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> values) =>
        gl.UniformMatrix4(Locate(name), (uint)values.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    /// <summary>
    /// Asks the driver once per name. A name the linked program lacks gives -1, which is remembered
    /// too, and OpenGL ignores writes to it.
    /// </summary>
    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion; it lives on while attached, and goes when the
        // program is deleted.
        gl.DeleteShader(shader);
    }
}
