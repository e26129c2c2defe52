using System.Numerics;
using Cadenzo.Engine;
using Raylib_cs;

namespace Cadenzo.Desktop;

/// <summary>A compiled program with its uniform locations looked up once per name.</summary>
sealed unsafe class ShaderProgram
{
    readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);

    ShaderProgram(Shader shader) => Shader = shader;

    public Shader Shader { get; }
    public uint Id => Shader.Id;

    public static ShaderProgram Compile(string vertex, string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException("A built-in shader did not compile");
        return new ShaderProgram(shader);
    }

    public int Location(string name)
    {
        if (!_locations.TryGetValue(name, out var loc)) _locations[name] = loc = Raylib.GetShaderLocation(Shader, name);
        return loc;
    }

    /// <summary>The program last put in use; drawing puts it back in use first (see <see cref="Bind"/>).</summary>
    public static ShaderProgram? Current { get; private set; }

    public void Use()
    {
        Current = this;
        Rlgl.EnableShader(Id);
    }

    /// <summary>
    /// The window library flushes its own batch on a blend change and leaves its own program bound
    /// after, so a draw binds ours again rather than trusting what is bound.
    /// </summary>
    public static void Bind()
    {
        if (Current is { } p) Rlgl.EnableShader(p.Id);
    }

    public void Set(string name, float v) => Raw(name, &v, ShaderUniformDataType.Float, 1);
    public void Set(string name, int v) => Raw(name, &v, ShaderUniformDataType.Int, 1);
    public void Set(string name, Vector2 v) => Raw(name, &v, ShaderUniformDataType.Vec2, 1);
    public void Set(string name, Vector3 v) => Raw(name, &v, ShaderUniformDataType.Vec3, 1);
    public void Set(string name, Vector4 v) => Raw(name, &v, ShaderUniformDataType.Vec4, 1);
    public void Set(string name, Color c) => Set(name, new Vector3(c.R, c.G, c.B));
    public void Set(string name, Matrix4x4 m) => Gl.UniformMatrix(Location(name), m);

    public void Set(string name, ReadOnlySpan<Vector4> v)
    {
        fixed (Vector4* p = v) Raw(name, p, ShaderUniformDataType.Vec4, v.Length);
    }

    public void Set(string name, ReadOnlySpan<Vector3> v)
    {
        fixed (Vector3* p = v) Raw(name, p, ShaderUniformDataType.Vec3, v.Length);
    }

    public void Texture(string name, uint textureId, int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(textureId);
        Set(name, slot);
    }

    void Raw(string name, void* value, ShaderUniformDataType type, int count)
    {
        var loc = Location(name);
        if (loc >= 0 && count > 0) Rlgl.SetUniform(loc, value, (int)type, count);
    }
}
