using Microsoft.Xna.Framework;

namespace Platform.Engine.Spatial;

/// <summary>Angle conversions of the 3D layer.</summary>
public static class SpatialMath
{
    /// <summary>Degrees about x, then y, then z, each turn about the axes as the previous turns left them.</summary>
    public static Quaternion FromEulerDegrees(Vector3 degrees)
    {
        var x = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathHelper.ToRadians(degrees.X));
        var y = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathHelper.ToRadians(degrees.Y));
        var z = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathHelper.ToRadians(degrees.Z));
        return Quaternion.Normalize(x * y * z);
    }
}
