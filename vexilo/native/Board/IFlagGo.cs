using System.Numerics;

namespace Vexilo.Native;

/// <summary>A flag on the board as the model sees it: its record and where it is.</summary>
public interface IFlagGo
{
    FlagData FlagData { get; }

    /// <summary>Its position in world units (one unit is 100 canvas pixels, the board's centre is the origin).</summary>
    Vector2 WorldPosition { get; }

    /// <summary>Its x relative to its parent on the board, in canvas pixels.</summary>
    float LocalX { get; }
}
