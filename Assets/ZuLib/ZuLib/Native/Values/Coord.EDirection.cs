namespace ZuLib.Native;

public partial struct Coord
{
    /// <summary>A compass direction on the grid; north is +Y, east is +X.</summary>
    public enum EDirection
    {
        Center = 0,
        N = 1,
        NE = 2,
        E = 3,
        SE = 4,
        S = 5,
        SW = 6,
        W = 7,
        NW = 8,
    }
}
