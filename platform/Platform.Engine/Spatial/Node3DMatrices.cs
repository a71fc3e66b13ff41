using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace Platform.Engine.Spatial;

/// <summary>The world matrix of a plain 2D object seen by the 3D layer: its 2D transform at depth 0.</summary>
internal static class Node3DMatrices
{
    public static Matrix Of(SceneObject obj)
    {
        var scale = obj.WorldScale;
        var position = obj.Position;
        return Matrix.CreateScale(scale.X, scale.Y, 1f)
            * Matrix.CreateRotationZ(MathHelper.ToRadians(obj.Rotation))
            * Matrix.CreateTranslation(position.X, position.Y, obj.WorldDepth);
    }
}
