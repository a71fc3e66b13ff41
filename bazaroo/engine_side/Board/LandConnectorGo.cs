using Bazaroo.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Rendering;
using ZuLib;
using ZuLib.Native;

namespace Bazaroo.EngineSide;

/// <summary>One end of a link: a line from a land's cell to a linked land's cell, drawn behind the lands.</summary>
public sealed class LandConnectorGo : BaseGo
{
    [Inject] private BZGameSetting _setting = null!;

    /// <summary>How far behind the lands the line lies; in this 2D view it is its sorting order below them.</summary>
    public float _lineZDepth = 1f;

    public LineRenderer Line { get; set; } = null!;

    public void ConnectLine(Coord start, Coord end)
    {
        var a = _setting.CoordToVector3(start);
        var b = _setting.CoordToVector3(end);
        Line.Points.Clear();
        Line.Points.Add(new Vector2(a.X, a.Y));
        Line.Points.Add(new Vector2(b.X, b.Y));
        Line.SortingOrder = -(int)_lineZDepth;
    }

    public override void GoTick(float deltaTimeSec)
    {
    }
}
