using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Platform.Engine.Spatial;

/// <summary>
/// Builds faceted low-poly meshes in code from primitive parts (balls, cones, boxes), each placed by a matrix and
/// put into a material slot. Every triangle gets its own flat normal, so the facets catch the light.
/// </summary>
public sealed class MeshBuilder
{
    private static readonly Vector3 ConeCentroid = new(0f, 0.25f, 0f);
    private readonly List<VertexPositionNormalTexture>[] _slots;

    public MeshBuilder(int materialSlots = 1)
    {
        if (materialSlots < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(materialSlots), materialSlots, "at least one material slot");
        }

        _slots = new List<VertexPositionNormalTexture>[materialSlots];
        for (var i = 0; i < materialSlots; i++)
        {
            _slots[i] = [];
        }
    }

    /// <summary>A ball of radius 1 at the origin before <paramref name="place"/>: <paramref name="segments"/> around, <paramref name="rings"/> from pole to pole; texture u around, v from top.</summary>
    public MeshBuilder Ball(Matrix place, int slot = 0, int segments = 12, int rings = 8)
    {
        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = BallPoint(s, r, segments, rings);
                var b = BallPoint(s + 1, r, segments, rings);
                var c = BallPoint(s + 1, r + 1, segments, rings);
                var d = BallPoint(s, r + 1, segments, rings);
                if (r > 0)
                {
                    Triangle(slot, place, Vector3.Zero, a, b, c);
                }

                if (r < rings - 1)
                {
                    Triangle(slot, place, Vector3.Zero, a, c, d);
                }
            }
        }

        return this;
    }

    /// <summary>A cone with its base of radius 1 at y 0 and its tip at y 1, before <paramref name="place"/>.</summary>
    public MeshBuilder Cone(Matrix place, int slot = 0, int segments = 8)
    {
        var tip = new Point3(Vector3.UnitY, new Vector2(0.5f, 0f));
        var centre = new Point3(Vector3.Zero, new Vector2(0.5f, 1f));
        for (var s = 0; s < segments; s++)
        {
            var a = Rim(s, segments, 0f);
            var b = Rim(s + 1, segments, 0f);
            Triangle(slot, place, ConeCentroid, a, b, tip);
            Triangle(slot, place, ConeCentroid, b, a, centre);
        }

        return this;
    }

    /// <summary>A box from -1 to 1 on each axis before <paramref name="place"/>.</summary>
    public MeshBuilder Box(Matrix place, int slot = 0)
    {
        Span<Vector3> normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in normals)
        {
            var side = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var other = Vector3.Cross(n, side);
            var p0 = new Point3(n - side - other, new Vector2(0f, 1f));
            var p1 = new Point3(n + side - other, new Vector2(1f, 1f));
            var p2 = new Point3(n + side + other, new Vector2(1f, 0f));
            var p3 = new Point3(n - side + other, new Vector2(0f, 0f));
            Triangle(slot, place, Vector3.Zero, p0, p1, p2);
            Triangle(slot, place, Vector3.Zero, p0, p2, p3);
        }

        return this;
    }

    public Mesh Build(string name)
    {
        var vertices = new List<VertexPositionNormalTexture>();
        var subMeshes = new List<SubMesh>();
        foreach (var slot in _slots)
        {
            subMeshes.Add(new SubMesh(vertices.Count, slot.Count));
            vertices.AddRange(slot);
        }

        if (vertices.Count > short.MaxValue)
        {
            throw new InvalidOperationException($"mesh {name} has {vertices.Count} vertices; a mesh holds at most {short.MaxValue}");
        }

        var indices = new short[vertices.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = (short)i;
        }

        return new Mesh(name, [.. vertices], indices, subMeshes);
    }

    // The normal points away from the part's centre, whatever the winding and however the part is placed.
    private void Triangle(int slot, Matrix place, Vector3 partCentre, Point3 a, Point3 b, Point3 c)
    {
        var pa = Vector3.Transform(a.Position, place);
        var pb = Vector3.Transform(b.Position, place);
        var pc = Vector3.Transform(c.Position, place);
        var normal = Vector3.Cross(pb - pa, pc - pa);
        if (normal.LengthSquared() < 1e-12f)
        {
            return;
        }

        normal.Normalize();
        var centre = Vector3.Transform(partCentre, place);
        if (Vector3.Dot(normal, ((pa + pb + pc) / 3f) - centre) < 0f)
        {
            normal = -normal;
        }

        var list = _slots[slot];
        list.Add(new VertexPositionNormalTexture(pa, normal, a.Uv));
        list.Add(new VertexPositionNormalTexture(pb, normal, b.Uv));
        list.Add(new VertexPositionNormalTexture(pc, normal, c.Uv));
    }

    private static Point3 BallPoint(int s, int r, int segments, int rings)
    {
        var u = s / (float)segments;
        var v = r / (float)rings;
        var theta = u * MathF.Tau;
        var phi = v * MathF.PI;
        var position = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
        return new Point3(position, new Vector2(u, v));
    }

    private static Point3 Rim(int s, int segments, float y)
    {
        var theta = s / (float)segments * MathF.Tau;
        return new Point3(new Vector3(MathF.Cos(theta), y, MathF.Sin(theta)), new Vector2(s / (float)segments, 1f));
    }

    private readonly record struct Point3(Vector3 Position, Vector2 Uv);
}
