/*
 * Compiles and links a vertex and a fragment shader in the constructor, throwing a
 * DesktopException with the driver's log if either step fails. Call Use before Set, because OpenGL
 * writes uniforms to the program in use, not to this one.
 */
using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>A linked pair of embedded shaders, NAME.vert and NAME.frag. Uniforms are set while it is in use.</summary>
sealed unsafe class ShaderProgram
{
    readonly Dictionary<string, int> locations = [];
    readonly GL gl;
    readonly uint handle;

    /// <param name="macros">Macros that the sources test with #ifdef.</param>
    public ShaderProgram(Gpu gpu, string name, params string[] macros)
    {
        gl = gpu.Gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", macros);
        Attach(ShaderType.FragmentShader, $"{name}.frag", macros);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DesktopException($"The graphics driver cannot link the {name} shader: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Alpha is dropped, so the shader must declare a vec3.
    /// </summary>
    public void Set(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>
    /// Sent untransposed: OpenGL reads each .NET row as a column, so shaders multiply matrix by
    /// vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    int Locate(string name)
    {
        // A name that the linked program lacks gives -1, which is cached too, and OpenGL silently
        // ignores writes to it.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string file, string[] macros)
    {
        uint shader = gl.CreateShader(type);
        // SHADOWED and SOFT become two #define lines. They follow #version, which GLSL wants
        // first, so the embedded sources must not carry their own.
        string defines = string.Concat(macros.Select(macro => $"#define {macro}\n"));
        gl.ShaderSource(shader, $"#version 330 core\n{defines}{Embedded.Text(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DesktopException($"The graphics driver cannot compile {file}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion, so linking still works.
        gl.DeleteShader(shader);
    }
}
