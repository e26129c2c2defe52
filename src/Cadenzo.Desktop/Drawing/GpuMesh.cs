using System.Numerics;
using System.Runtime.InteropServices;
using Cadenzo.Engine;
using Raylib_cs;

namespace Cadenzo.Desktop;

/// <summary>A mesh on the GPU: one vertex array with a buffer per attribute, kept in <see cref="Mesh.HostHandle"/>.</summary>
sealed unsafe class GpuMesh
{
    uint _vao, _positions, _normals, _uvs, _colors, _indices;
    int _capacity, _indexCapacity;
    int _version = -1;
    Vector4[] _colorScratch = [];

    public int IndexCount { get; private set; }

    /// <summary>The mesh's GPU side, uploaded again when the mesh changed since.</summary>
    public static GpuMesh Of(Mesh mesh)
    {
        if (mesh.HostHandle is not GpuMesh gpu) mesh.HostHandle = gpu = new GpuMesh();
        if (gpu._version != mesh.Version) gpu.Upload(mesh);
        return gpu;
    }

    public void Bind() => Rlgl.EnableVertexArray(_vao);

    void Upload(Mesh mesh)
    {
        _version = mesh.Version;
        var n = mesh.Positions.Length;
        if (_colorScratch.Length < n) _colorScratch = new Vector4[Math.Max(n, _colorScratch.Length * 2)];
        for (var i = 0; i < n; i++) _colorScratch[i] = mesh.Colors is { } c && i < c.Length ? c[i].ToVector4() : Vector4.One;
        IndexCount = mesh.Indices.Length;
        // Meshes rebuilt every frame (sprites, trails) keep their buffers while they fit.
        if (_vao != 0 && n <= _capacity && IndexCount <= _indexCapacity)
        {
            // The index buffer binding belongs to the bound vertex array: bind ours first, or the
            // update lands in whichever mesh was drawn last.
            Rlgl.EnableVertexArray(_vao);
            Update(_positions, mesh.Positions.AsSpan(0, n));
            Update(_normals, Fit(mesh.Normals, n));
            Update(_uvs, Fit(mesh.Uvs, n));
            Update(_colors, _colorScratch.AsSpan(0, n));
            fixed (int* p = mesh.Indices) Rlgl.UpdateVertexBufferElements(_indices, p, IndexCount * 4, 0);
            return;
        }
        Release();
        _capacity = n;
        _indexCapacity = IndexCount;
        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        _positions = Attribute(0, 3, mesh.Positions.AsSpan(0, n));
        _normals = Attribute(1, 3, Fit(mesh.Normals, n));
        _uvs = Attribute(2, 2, Fit(mesh.Uvs, n));
        _colors = Attribute(3, 4, _colorScratch.AsSpan(0, n));
        fixed (int* p = mesh.Indices) _indices = Rlgl.LoadVertexBufferElement(p, IndexCount * 4, true);
        Rlgl.DisableVertexArray();
    }

    // A mesh without normals or uvs still gets a buffer of the right length, so no attribute reads past its end.
    static ReadOnlySpan<T> Fit<T>(T[] data, int n) where T : unmanaged => data.Length >= n ? data.AsSpan(0, n) : new T[n];

    static uint Attribute<T>(uint index, int size, ReadOnlySpan<T> data) where T : unmanaged
    {
        uint id;
        fixed (T* p = data) id = Rlgl.LoadVertexBuffer(p, data.Length * sizeof(T), true);
        Rlgl.SetVertexAttribute(index, size, Gl.Float, false, 0, 0);
        Rlgl.EnableVertexAttribute(index);
        return id;
    }

    static void Update<T>(uint buffer, ReadOnlySpan<T> data) where T : unmanaged
    {
        fixed (T* p = data) Rlgl.UpdateVertexBuffer(buffer, p, data.Length * sizeof(T), 0);
    }

    void Release()
    {
        if (_vao == 0) return;
        foreach (var b in (ReadOnlySpan<uint>)[_positions, _normals, _uvs, _colors, _indices]) rlUnloadVertexBuffer(b);
        rlUnloadVertexArray(_vao);
        _vao = 0;
    }

    [DllImport("raylib")]
    static extern void rlUnloadVertexArray(uint id);

    [DllImport("raylib")]
    static extern void rlUnloadVertexBuffer(uint id);
}
