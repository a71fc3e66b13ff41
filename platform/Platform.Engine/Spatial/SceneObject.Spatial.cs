using Platform.Engine.Spatial;

namespace Platform.Engine.Scenes;

/// <summary>The link from a scene object to its 3D node, and its depth for the far-to-near draw order.</summary>
public sealed partial class SceneObject
{
    /// <summary>The object's 3D node once it is live in a scene; null for plain 2D objects.</summary>
    internal Node3D? SpatialNode { get; set; }

    /// <summary>Depth in the world: the sum of the nodes' <see cref="Node3D.Z"/> up the parent chain (0 for plain 2D objects).</summary>
    public float WorldDepth
    {
        get
        {
            var depth = 0f;
            for (var obj = this; obj is not null; obj = obj.Parent)
            {
                if (obj.SpatialNode is { } node)
                {
                    depth += node.Z;
                }
            }

            return depth;
        }
    }
}
