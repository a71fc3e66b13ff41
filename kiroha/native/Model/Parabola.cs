namespace Kiroha.Native;

/// <summary>A throw from the origin under a constant downward gravity.</summary>
public class Parabola
{
    public Parabola(float startVelocity, float startDegree, float gravity)
    {
        StartVelocity = startVelocity;
        StartDegree = Math.Clamp(startDegree, -90f, 90f);
        StartRadian = StartDegree * Math.PI / 180d;
        StartVelocityX = StartVelocity * (float)Math.Cos(StartRadian);
        StartVelocityY = StartVelocity * (float)Math.Sin(StartRadian);
        Gravity = gravity;
    }

    /// <summary>Degrees, clamped to -90..90.</summary>
    public float StartDegree { get; }

    public double StartRadian { get; }

    public float StartVelocity { get; }

    public float StartVelocityX { get; }

    public float StartVelocityY { get; }

    /// <summary>Downward acceleration, positive.</summary>
    public float Gravity { get; }

    /// <summary>Seconds to the top of the arc.</summary>
    public float GetMaxHeightFlyTime() => StartVelocity <= 0f ? 0f : (float)Math.Sin(StartRadian) * StartVelocity / Gravity;

    public float GetMaxHeight() => StartVelocityY * StartVelocityY / (2f * Gravity);

    /// <summary>The range of one arc back to the launch height.</summary>
    public float GetMaxDistance() => 2f * GetMaxHeightFlyTime() * StartVelocityX;
}
