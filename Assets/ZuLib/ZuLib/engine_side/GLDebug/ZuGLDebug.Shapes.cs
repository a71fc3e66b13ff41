using System.Numerics;
using ZuLib.Native;

namespace QMB.GLDebug;

public partial class ZuGLDebug
{
    private const float Deg2Rad = MathF.PI / 180f;

    /// <summary>Scratch corners of <see cref="DrawRectangle(Vector3, float, int, TColor?, float, bool)"/>.</summary>
    public static readonly List<Vector3> CirclePointsCache = new(100);

    // The cube's corners in edge order: the lower face, then the upper face, each (+x+z, +x-z, -x-z, -x+z).
    private static readonly Vector3[] CubeCorners =
    [
        new(0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, -0.5f), new(-0.5f, -0.5f, -0.5f), new(-0.5f, -0.5f, 0.5f),
        new(0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(-0.5f, 0.5f, 0.5f),
    ];

    private static readonly Vector3[] SquareCorners =
    [
        new(0.5f, 0f, 0.5f), new(0.5f, 0f, -0.5f), new(-0.5f, 0f, -0.5f), new(-0.5f, 0f, 0.5f),
    ];

    /// <summary>The core: one line for <paramref name="duration"/> seconds (0: one frame). Needs a live drawer.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, TColor? color, float duration, bool depthTest)
    {
        var drawer = Live();
        drawer.Lines.Add(start, end, color ?? TColor.White, duration, depthTest, drawer.Now, drawer.Frame);
    }

    /// <summary>One line for one frame, drawn over everything.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, TColor color) => DrawLine(start, end, color, 0f, false);

    public static void DrawRay(Vector3 start, Vector3 dir, TColor? color, float duration, bool depthTest)
    {
        if (dir == Vector3.Zero)
        {
            return;
        }

        DrawLine(start, start + dir, color, duration, depthTest);
    }

    /// <summary>An arrow from start to end for one frame, head 0.25 long at 20 degrees, drawn over everything.</summary>
    public static void DrawArrow(Vector3 start, Vector3 end, TColor color) =>
        DrawLineArrow(start, end, 0.25f, 20f, color, 0f, false);

    public static void DrawLineArrow(
        Vector3 start, Vector3 end, float arrowHeadLength, float arrowHeadAngle, TColor? color, float duration, bool depthTest) =>
        DrawArrow(start, end - start, arrowHeadLength, arrowHeadAngle, color, duration, depthTest);

    public static void DrawArrow(
        Vector3 start, Vector3 dir, float arrowHeadLength, float arrowHeadAngle, TColor? color, float duration, bool depthTest)
    {
        if (dir == Vector3.Zero)
        {
            return;
        }

        DrawRay(start, dir, color, duration, depthTest);
        DrawArrowWings(start, dir, arrowHeadLength, arrowHeadAngle, color, duration, depthTest);
    }

    /// <summary>Two head strokes from the tip start + dir, each arrowHeadAngle degrees off the way back.</summary>
    public static void DrawArrowWings(
        Vector3 start, Vector3 dir, float arrowHeadLength, float arrowHeadAngle, TColor? color, float duration, bool depthTest)
    {
        if (dir == Vector3.Zero)
        {
            return;
        }

        var forward = Vector3.Normalize(dir);
        // The look rotation's up is the view axis of the 2D camera, so the head spreads in the drawn plane;
        // with the world's up axis both strokes would lie along the shaft as seen by that camera.
        var side = Vector3.Cross(Vector3.UnitZ, forward);
        if (side.LengthSquared() < 1e-12f)
        {
            side = Vector3.UnitX;
        }

        side = Vector3.Normalize(side);
        var right = WingDirection(forward, side, arrowHeadAngle + 180f);
        var left = WingDirection(forward, side, 180f - arrowHeadAngle);
        var tip = start + dir;
        DrawRay(tip, right * arrowHeadLength, color, duration, depthTest);
        DrawRay(tip, left * arrowHeadLength, color, duration, depthTest);
    }

    /// <summary>A dotted circle: 32 short upright strokes around the centre.</summary>
    public static void DrawCircleDot(Vector3 center, float radius, TColor? color, float duration, bool depthTest)
    {
        var twoPi = 2f * MathF.PI;
        for (var a = 0f; a < twoPi; a += 0.2f)
        {
            var p = new Vector3(center.X + (MathF.Cos(a) * radius), center.Y + (MathF.Sin(a) * radius), center.Z);
            DrawLine(p, p + new Vector3(0f, 0.02f, 0f), color, duration, depthTest);
        }
    }

    /// <summary>A cube of position, Euler rotation in degrees (Z, then X, then Y) and scale.</summary>
    public static void DrawCube(Vector3 pos, Vector3 rotEuler, Vector3 scale, TColor? color, float duration, bool depthTest) =>
        DrawCube(pos, FromEuler(rotEuler), scale, color, duration, depthTest);

    public static void DrawCube(Vector3 pos, Quaternion rot, Vector3 scale, TColor? color, float duration, bool depthTest) =>
        DrawCube(Trs(pos, rot, scale), color, duration, depthTest);

    /// <summary>The 12 edges of the unit cube moved by <paramref name="matrix"/>.</summary>
    public static void DrawCube(Matrix4x4 matrix, TColor? color, float duration, bool depthTest)
    {
        Span<Vector3> c = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            c[i] = Vector3.Transform(CubeCorners[i], matrix);
        }

        for (var i = 0; i < 4; i++)
        {
            DrawLine(c[i], c[(i + 1) % 4], color, duration, depthTest);
        }

        for (var i = 0; i < 4; i++)
        {
            DrawLine(c[i], c[i + 4], color, duration, depthTest);
        }

        for (var i = 0; i < 4; i++)
        {
            DrawLine(c[i + 4], c[((i + 1) % 4) + 4], color, duration, depthTest);
        }
    }

    public static void DrawMatrixSquare(Vector3 pos, Vector3 rotEuler, Vector3 scale, TColor? color, float duration, bool depthTest) =>
        DrawMatrixSquare(pos, FromEuler(rotEuler), scale, color, duration, depthTest);

    public static void DrawMatrixSquare(Vector3 pos, Quaternion rot, Vector3 scale, TColor? color, float duration, bool depthTest) =>
        DrawMatrixSquare(Trs(pos, rot, scale), color, duration, depthTest);

    /// <summary>The 4 edges of the unit square in the XZ plane moved by <paramref name="matrix"/>.</summary>
    public static void DrawMatrixSquare(Matrix4x4 matrix, TColor? color, float duration, bool depthTest)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        for (var i = 0; i < 4; i++)
        {
            c[i] = Vector3.Transform(SquareCorners[i], matrix);
        }

        for (var i = 0; i < 4; i++)
        {
            DrawLine(c[i], c[(i + 1) % 4], color, duration, depthTest);
        }
    }

    /// <summary>A closed regular polygon of <paramref name="edgeCount"/> edges in the XY plane, the first corner on +X.</summary>
    public static void DrawRectangle(Vector3 center, float radius, int edgeCount, TColor? color, float duration, bool depthTest)
    {
        if (edgeCount <= 0)
        {
            return;
        }

        CirclePointsCache.Clear();
        var twoPi = 2f * MathF.PI;
        var step = twoPi / edgeCount;
        // The float sum may stop one step early or late; a polygon is never given more corners than edges.
        for (var angle = 0f; angle <= twoPi && CirclePointsCache.Count < edgeCount; angle += step)
        {
            CirclePointsCache.Add(new Vector3(center.X + (MathF.Cos(angle) * radius), center.Y + (MathF.Sin(angle) * radius), center.Z));
        }

        for (var i = 0; i < CirclePointsCache.Count - 1; i++)
        {
            DrawLine(CirclePointsCache[i], CirclePointsCache[i + 1], color, duration, depthTest);
        }

        DrawLine(CirclePointsCache[^1], CirclePointsCache[0], color, duration, depthTest);
    }

    /// <summary>The polygon for one frame, drawn over everything.</summary>
    public static void DrawRectangle(Vector3 center, float radius, int edgeCount, TColor color) =>
        DrawRectangle(center, radius, edgeCount, color, 0f, false);

    /// <summary>A four-edge outline through two opposite corners.</summary>
    public static void DrawSquare(Vector3 start, Vector3 end, TColor? LineColor, float duration, bool depthTest)
    {
        var b = new Vector3(start.X, end.Y, 0f);
        var d = new Vector3(end.X, start.Y, 0f);
        DrawLine(start, b, LineColor, duration, depthTest);
        DrawLine(b, end, LineColor, duration, depthTest);
        DrawLine(end, d, LineColor, duration, depthTest);
        DrawLine(d, start, LineColor, duration, depthTest);
    }

    private static Vector3 WingDirection(Vector3 forward, Vector3 side, float yawDegrees)
    {
        // The look rotation turned about its own up axis, applied to its forward axis.
        var yaw = yawDegrees * Deg2Rad;
        return (side * MathF.Sin(yaw)) + (forward * MathF.Cos(yaw));
    }

    private static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Deg2Rad, degrees.X * Deg2Rad, degrees.Z * Deg2Rad);

    private static Matrix4x4 Trs(Vector3 pos, Quaternion rot, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rot) * Matrix4x4.CreateTranslation(pos);
}
