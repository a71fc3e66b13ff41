using ZuLib.Native;

namespace Gorun.Native;

/// <summary>A throw without air: angles come in degrees, clamped to a half turn about the horizontal.</summary>
public sealed class Parabola
{
    public Parabola(float startVelocity, float startDegree, float gravity)
    {
        StartVelocity = startVelocity;
        StartDegree = Math.Clamp(startDegree, -90f, 90f);
        StartRadian = StartDegree * Math.PI / 180.0;
        StartVelocityX = (float)(Math.Cos(StartRadian) * startVelocity);
        StartVelocityY = (float)(Math.Sin(StartRadian) * startVelocity);
        Gravity = gravity;
    }

    public float StartVelocity { get; }

    public float StartDegree { get; }

    public double StartRadian { get; }

    public float StartVelocityX { get; }

    public float StartVelocityY { get; }

    public float Gravity { get; }

    /// <summary>Seconds to the top of the arc.</summary>
    public float GetMaxHeightFlyTime() =>
        StartVelocity <= 0f ? 0f : (float)(Math.Sin(StartRadian) * StartVelocity / Gravity);

    public float GetMaxDistance() => 2f * GetMaxHeightFlyTime() * StartVelocityX;

    public float GetMaxHeight() => StartVelocityY * StartVelocityY / (2f * Gravity);
}

/// <summary>A throw that bounces: each bounce keeps <see cref="COR"/> of the vertical speed until it falls to <see cref="StopVelocity"/>.</summary>
public sealed class BouncingParabola
{
    public const float MaxCor = 0.98f;

    public BouncingParabola(float startVelocity, float startDegree, float cor, float stopVelocity, float gravity)
    {
        FirstFlight = new Parabola(startVelocity, startDegree, gravity);
        if (cor >= 1f)
        {
            TDebug.LogWarning("Elastic too high!. set to max 0.98");
        }

        COR = Math.Clamp(cor, 0f, MaxCor);
        StopVelocity = Math.Max(0f, stopVelocity);
        Gravity = gravity;
    }

    public Parabola FirstFlight { get; }

    public float COR { get; }

    public float StopVelocity { get; }

    public float Gravity { get; }

    public float StartVelocity => FirstFlight.StartVelocity;

    public float StartDegree => FirstFlight.StartDegree;

    public float StartVelocityX => FirstFlight.StartVelocityX;

    public float StartVelocityY => FirstFlight.StartVelocityY;

    public int GetTotalBounceTimes()
    {
        if (COR >= 1f)
        {
            return int.MaxValue;
        }

        var count = 0;
        for (var vy = StartVelocityY; vy > StopVelocity; vy *= COR)
        {
            count++;
        }

        return count;
    }

    /// <summary>Each bounce flies as far as the first flight scaled by the square of its kept speed.</summary>
    public float GetTotalDistanceX()
    {
        var first = FirstFlight.GetMaxDistance();
        if (first == 0f)
        {
            return 0f;
        }

        var bounces = GetTotalBounceTimes();
        var total = first;
        var v = StartVelocity;
        for (var i = 0; i < bounces; i++)
        {
            v *= COR;
            total += first * v * v / (StartVelocity * StartVelocity);
        }

        return total;
    }

    /// <summary>The arc as points is not drawn by anything; there is no list to give.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Part of the flight's own operations.")]
    public IReadOnlyList<float>? GetParabolaPointsUntilStop() => null;
}
