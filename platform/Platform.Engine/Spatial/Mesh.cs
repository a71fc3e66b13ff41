using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Platform.Engine.Spatial;

/// <summary>
/// Triangles shared by every renderer that shows them: positions, normals and texture coordinates, and index
/// ranges (sub-meshes), one per material slot. Immutable once built; the GPU copy is made on the first draw.
/// </summary>
public sealed class Mesh : IDisposable
{
    private readonly VertexPositionNormalTexture[] _vertices;
    private readonly short[] _indices;
    private VertexBuffer? _vertexBuffer;
    private IndexBuffer? _indexBuffer;

    public Mesh(string name, VertexPositionNormalTexture[] vertices, short[] indices, IReadOnlyList<SubMesh> subMeshes)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(indices);
        ArgumentNullException.ThrowIfNull(subMeshes);
        if (subMeshes.Count == 0)
        {
            throw new ArgumentException("a mesh needs at least one sub-mesh", nameof(subMeshes));
        }

        foreach (var sub in subMeshes)
        {
            if (sub.Start < 0 || sub.Count % 3 != 0 || sub.Start + sub.Count > indices.Length)
            {
                throw new ArgumentException($"sub-mesh {sub.Start}+{sub.Count} does not fit {indices.Length} indices in whole triangles", nameof(subMeshes));
            }
        }

        Name = name;
        _vertices = vertices;
        _indices = indices;
        SubMeshes = subMeshes;
        Bounds = BoundingBox.CreateFromPoints(Positions(vertices));
    }

    public string Name { get; }

    public IReadOnlyList<SubMesh> SubMeshes { get; }

    public int VertexCount => _vertices.Length;

    public int TriangleCount => _indices.Length / 3;

    /// <summary>The box around every vertex, in the mesh's own units.</summary>
    public BoundingBox Bounds { get; }

    public override string ToString() => $"Mesh {Name} ({VertexCount} vertices, {TriangleCount} triangles)";

    /// <summary>Releases the GPU copy; the mesh makes a new one if it is drawn again.</summary>
    public void Dispose()
    {
        _vertexBuffer?.Dispose();
        _indexBuffer?.Dispose();
        _vertexBuffer = null;
        _indexBuffer = null;
    }

    internal void Bind(GraphicsDevice device)
    {
        if (_vertexBuffer is null || _vertexBuffer.GraphicsDevice != device)
        {
            _vertexBuffer = new VertexBuffer(device, VertexPositionNormalTexture.VertexDeclaration, _vertices.Length, BufferUsage.WriteOnly);
            _vertexBuffer.SetData(_vertices);
            _indexBuffer = new IndexBuffer(device, IndexElementSize.SixteenBits, _indices.Length, BufferUsage.WriteOnly);
            _indexBuffer.SetData(_indices);
        }

        device.SetVertexBuffer(_vertexBuffer);
        device.Indices = _indexBuffer;
    }

    private static IEnumerable<Vector3> Positions(VertexPositionNormalTexture[] vertices)
    {
        foreach (var v in vertices)
        {
            yield return v.Position;
        }
    }
}

/// <summary>A run of <see cref="Count"/> indices from <see cref="Start"/> drawn with one material slot.</summary>
public readonly record struct SubMesh(int Start, int Count);
