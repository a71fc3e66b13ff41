using ZuLib.Native;

namespace Kiroha.Native;

/// <summary>
/// A throw that bounces on the ground line, each bounce keeping <see cref="COR"/> of the speed, until the vertical
/// speed is down to <see cref="StopVelocity"/>: the prediction logged at launch.
/// </summary>
public class BouncingParabola
{
    private const float MaxCor = 0.98f;
    private readonly Parabola _parabola;

    public BouncingParabola(float startVelocity, float startDegree, float cor, float stopVelocity, float gravity)
    {
        _parabola = new Parabola(startVelocity, startDegree, gravity);
        Gravity = gravity;
        if (cor >= 1f)
        {
            TDebug.Log("Elastic too high!. set to max 0.98");
        }

        COR = Math.Clamp(cor, 0f, MaxCor);

        // A negative stop speed would never be reached by a shrinking speed, and the bounce count would not end.
        StopVelocity = Math.Max(0f, stopVelocity);
    }

    public float COR { get; }

    public float Gravity { get; }

    public float StopVelocity { get; }

    public float StartDegree => _parabola.StartDegree;

    public double StartRadian => _parabola.StartRadian;

    public float StartVelocity => _parabola.StartVelocity;

    public float StartVelocityX => _parabola.StartVelocityX;

    public float StartVelocityY => _parabola.StartVelocityY;

    public int GetTotalBounceTimes()
    {
        float v = StartVelocityY;
        int n = 0;

        while (v > StopVelocity)
        {
            n++;
            float next = v * COR;

            // With a stop speed of 0 the smallest float times the restitution rounds back to itself; count no further.
            if (next >= v)
            {
                break;
            }

            v = next;
        }

        return n;
    }

    public float GetTotalDistanceX()
    {
        float first = _parabola.GetMaxDistance();
        if (first == 0f)
        {
            return 0f;
        }

        int n = GetTotalBounceTimes();
        if (n <= 0)
        {
            return first;
        }

        float d = first;
        float v = StartVelocity;
        float v0Squared = StartVelocity * StartVelocity;
        for (int i = 0; i < n; i++)
        {
            v *= COR;
            d += first * v * v / v0Squared;
        }

        return d;
    }
}
