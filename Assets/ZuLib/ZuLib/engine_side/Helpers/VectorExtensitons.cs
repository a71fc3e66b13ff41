using System.Numerics;

namespace Assets.Scripts.QMB.Extensions;

public static class VectorExtensitons
{
    /// <summary>The three components, each truncated toward zero.</summary>
    public static (int X, int Y, int Z) FromVector3(Vector3 v) => ((int)v.X, (int)v.Y, (int)v.Z);

    /// <summary>The point halfway between a and b.</summary>
    public static Vector3 Avg(Vector3 a, Vector3 b) => (a + b) / 2f;

    public static Microsoft.Xna.Framework.Vector2 Avg(Microsoft.Xna.Framework.Vector2 a, Microsoft.Xna.Framework.Vector2 b) => (a + b) / 2f;
}
