namespace ZuLib.Native;

/// <summary>Anything placed on the grid.</summary>
public interface ICoordProvider
{
    Coord Coord { get; }
}
