using Bazaroo.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Core.Logging;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Bazaroo.EngineSide;

/// <summary>
/// The map camera: sized to the board at start (in unit-test mode at a fixed test view), and moved to a cell on the
/// studio hub's camera request. Scrolling and zoom helpers exist but the game does not use them.
/// </summary>
public sealed class MainCameraController : Component
{
    [Inject] private EventManager _eventManager = null!;
    [Inject] private BZGameSetting _setting = null!;

    private bool _isGameFocused;
    private Vector2 _maxCameraPosition_X;
    private Vector2 _minCameraPosition_Y;

    public Camera2D? MainCamera { get; set; }

    public int Boundary = 10;
    public float cameraSizeSpeed = 10f;
    public float CamModeCameraSizeSpeed = 5f;
    public float CamModeMaxCameraSize = 30f;
    public float CamModeMinCameraSize = 5f;
    public float DragSpeed = 0.1f;
    public float MapModeCameraDefaultSize = 50f;
    public float MapModeCameraScrollSpeedMultiplier = 1f;
    public float MaxCameraSize = 100f;
    public float MinCameraSize = 5f;
    public float WheelZoomSpeed = 10f;

    /// <summary>Where the camera looks at start in play: the board's centre (the scene sets it).</summary>
    public Vector2 StartPosition { get; set; }

    /// <summary>The size in play; the default size is for a landscape view and leaves the portrait board cut off.</summary>
    public float BoardViewSize { get; set; } = 50f;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation callers reach through the object.")]
    public float ZDepth => 0f;

    public bool IsGameFocused => _isGameFocused;

    public (Vector2 X, Vector2 Y) AllowedRanges => (_maxCameraPosition_X, _minCameraPosition_Y);

    public void OnCameraMoveTo(Coord coord)
    {
        var p = _setting.CoordToVector3(coord);
        MainCamera!.Owner.Position = new Vector2(p.X, p.Y);
    }

    public void MaintainCameraInMap()
    {
        var p = Owner.Position;
        var clamped = new Vector2(
            Math.Clamp(p.X, _maxCameraPosition_X.X, _maxCameraPosition_X.Y),
            Math.Clamp(p.Y, _minCameraPosition_Y.X, _minCameraPosition_Y.Y));
        MainCamera!.Owner.Position = clamped;
    }

    protected override void OnStarted()
    {
        TDebug.AssertNotNull(MainCamera, nameof(MainCamera), nameof(OnStarted));
        TDebug.AssertNotNull(_eventManager, nameof(_eventManager), nameof(OnStarted));
        var camera = MainCamera!;
        _maxCameraPosition_X = new Vector2(0f, _setting.TileWidth * _setting.mapSizeX);
        _minCameraPosition_Y = new Vector2(0f, _setting.TileWidth * _setting.mapSizeY);
        if (_setting.IsUnitTestMode)
        {
            camera.Owner.LocalPosition = new Vector2(14f, 4f);
            camera.Size = MapModeCameraDefaultSize * 2f;
        }
        else
        {
            camera.Owner.Position = StartPosition;
            camera.Size = BoardViewSize;
        }

        _eventManager.CameraMoveTo += OnCameraMoveTo;
        OnApplicationFocus(true);
    }

    protected override void OnDestroyed() => _eventManager.CameraMoveTo -= OnCameraMoveTo;

    private void OnApplicationFocus(bool focused)
    {
        _isGameFocused = focused;
        EngineLog.Info("game focused : " + focused);
    }
}
