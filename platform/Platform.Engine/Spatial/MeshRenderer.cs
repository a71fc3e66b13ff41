using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Platform.Engine.Spatial;

/// <summary>
/// Draws a shared <see cref="Mesh"/> with shared <see cref="Material"/>s (one per sub-mesh; the last one repeats)
/// at its object's 3D world matrix. Meshes are depth-tested among themselves; against sprites and labels they
/// take their place in the far-to-near order of the world. Swapping is by reference: <see cref="CopyFrom"/>.
/// </summary>
public sealed class MeshRenderer : Component, IWorldRenderable
{
    private static readonly Material[] NoMaterials = [];

    public Mesh? SharedMesh { get; set; }

    public IReadOnlyList<Material> SharedMaterials { get; set; } = NoMaterials;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Takes the other renderer's mesh and material list, the very same objects.</summary>
    public void CopyFrom(MeshRenderer template)
    {
        ArgumentNullException.ThrowIfNull(template);
        SharedMesh = template.SharedMesh;
        SharedMaterials = template.SharedMaterials;
    }

    /// <summary>Same mesh and same first material (by reference).</summary>
    public bool Shows(MeshRenderer other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var mine = SharedMaterials.Count > 0 ? SharedMaterials[0] : null;
        var theirs = other.SharedMaterials.Count > 0 ? other.SharedMaterials[0] : null;
        return ReferenceEquals(SharedMesh, other.SharedMesh) && ReferenceEquals(mine, theirs);
    }

    public void Draw(DrawContext context)
    {
        if (SharedMesh is { } mesh && SharedMaterials.Count > 0)
        {
            var world = Owner.SpatialNode?.WorldMatrix ?? Node3DMatrices.Of(Owner);
            MeshDrawer.Draw(context, mesh, SharedMaterials, world);
        }
    }
}
