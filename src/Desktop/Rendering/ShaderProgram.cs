/*
 * Compiles a vertex and fragment source into one GL program and sets its uniforms by name. Each
 * setter finds its location through a shared cache, then writes to whichever program is currently
 * enabled, so Use must come before any Set or SetSampler call. Dispose unloads the program.
 */
using System.Numerics;
using Raylib_cs;

namespace Yorbline.Desktop.Rendering;

/// <summary>A compiled GL program with its uniform locations looked up once by name.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = new(StringComparer.Ordinal);
    private readonly Shader shader;

    public ShaderProgram(string name, string vertex, string fragment)
    {
        shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // Raylib can hand back its built-in default program when compilation fails, so checking
        // for zero alone would let a failure pass and draw with the wrong shader.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The {name} shader did not compile; see the log for the driver's message.");
        }

        Name = name;
    }

    public string Name { get; }

    public uint Id => shader.Id;

    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>
    /// A by-value parameter lives on the stack, so its address can be passed without pinning.
    /// </summary>
    public void Set(string uniform, float value) => Rlgl.SetUniform(Location(uniform), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string uniform, Vector2 value) => Rlgl.SetUniform(Location(uniform), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string uniform, Vector3 value) => Rlgl.SetUniform(Location(uniform), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string uniform, Vector4 value) => Rlgl.SetUniform(Location(uniform), &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>Binds a sampler to a texture unit.</summary>
    public void SetSampler(string uniform, int unit) => Rlgl.SetUniform(Location(uniform), &unit, (int)ShaderUniformDataType.Int, 1);

    /// <summary>Sets a matrix written in row-vector form; GLSL multiplies column vectors, hence the transpose.</summary>
    public void Set(string uniform, Matrix4x4 value) => Rlgl.SetUniformMatrix(Location(uniform), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Location(string uniform)
    {
        if (!locations.TryGetValue(uniform, out var location))
        {
            location = Raylib.GetShaderLocation(shader, uniform);
            // A name the program lacks gives -1, which is cached too; GL ignores writes to that
            // location, so setting an absent uniform does nothing.
            locations[uniform] = location;
        }

        return location;
    }
}
