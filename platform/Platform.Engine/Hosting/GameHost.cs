using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Platform.Core.Logging;
using Platform.Engine.Input;
using Platform.Engine.Rendering;

namespace Platform.Engine.Hosting;

/// <summary>
/// The window: one MonoGame game that steps an <see cref="EngineRuntime"/> at 60 frames a second and draws its
/// scene onto the 720 x 1280 canvas, letterboxed into a resizable window that opens at 540 x 960.
/// </summary>
public sealed class GameHost : Game
{
    private readonly EngineRuntime _runtime;
    private readonly HostOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    private readonly DesktopInput _desktopInput = new();
    private DrawContext? _context;
    private SceneRenderer? _renderer;
    private TextureAtlas? _atlas;
    private RenderTarget2D? _screenshotTarget;
    private SpriteBatch? _blit;
    private Letterbox _letterbox = Letterbox.For(540, 960);
    private long _frameIndex;
    private long _drawnFrames;
    private long _drawCallsTotal;
    private long _lastFrameTimestamp;
    private int _appliedFrameRate;
    private bool _exitAfterDraw;
    private bool _screenshotTaken;
    private bool _preRunUpdatePending;

    public GameHost(EngineRuntime runtime, HostOptions options)
    {
        _runtime = runtime;
        _options = options;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 540,
            PreferredBackBufferHeight = 960,
            SynchronizeWithVerticalRetrace = options.FixedDeltaTime is null,
        };
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = options.Title;
        if (options.FixedDeltaTime is not null)
        {
            // Automation: each frame counts as the fixed step, so there is no reason to wait for the wall clock.
            IsFixedTimeStep = false;
        }
        else
        {
            ApplyFrameRate();
        }
    }

    /// <summary>Frames stepped so far; frame N of --frames and --screenshot PATH@N is the Nth of them.</summary>
    public long FrameIndex => _frameIndex;

    /// <summary>Frames drawn so far (fewer than <see cref="FrameIndex"/> while only every Nth frame is drawn).</summary>
    public long DrawnFrames => _drawnFrames;

    /// <summary>Draw calls per drawn frame, averaged over the run (0 before the first draw).</summary>
    public double MeanDrawCalls => _drawnFrames == 0 ? 0d : _drawCallsTotal / (double)_drawnFrames;

    protected override void Initialize()
    {
        Window.ClientSizeChanged += (_, _) => OnResize();
        Window.TextInput += (_, e) => _runtime.Input.Enqueue(InputEvent.Text(e.Character));
        base.Initialize();
    }

    protected override void LoadContent()
    {
        _atlas = new TextureAtlas(GraphicsDevice);
        _runtime.UseAtlas(_atlas);
        _context = new DrawContext(GraphicsDevice, _atlas);
        _renderer = new SceneRenderer(_context);
        _blit = new SpriteBatch(GraphicsDevice);
        _ = AudioDevice.IsAvailable;
        OnResize();
        EngineLog.Info($"Window {GraphicsDevice.PresentationParameters.BackBufferWidth}x{GraphicsDevice.PresentationParameters.BackBufferHeight}, canvas {CanvasSize.Width}x{CanvasSize.Height}, renderer {GraphicsDevice.Adapter.Description}.");
        _runtime.Scenes.Load(_options.StartScene);
    }

    protected override void BeginRun()
    {
        // The framework runs one update before the loop starts, and no draw follows it. That update does not step
        // the game, so frame N is always a frame that can be drawn: --frames 1 with a screenshot @1 shows frame 1.
        _preRunUpdatePending = true;
        base.BeginRun();
    }

    protected override void Update(GameTime gameTime)
    {
        if (_preRunUpdatePending)
        {
            _preRunUpdatePending = false;
            base.Update(gameTime);
            return;
        }

        if (_runtime.QuitRequested)
        {
            Exit();
            return;
        }

        var now = Stopwatch.GetTimestamp();
        if (_lastFrameTimestamp != 0)
        {
            _runtime.Stats.AddFrameInterval((float)Stopwatch.GetElapsedTime(_lastFrameTimestamp, now).TotalSeconds);
        }

        _lastFrameTimestamp = now;
        var dt = _options.FixedDeltaTime ?? Math.Clamp((float)gameTime.ElapsedGameTime.TotalSeconds, 0f, 0.25f);
        _desktopInput.Poll(_runtime.Input, _letterbox, IsActive);
        _frameIndex++;
        _options.Script?.Feed(_runtime, _frameIndex, dt);
        _runtime.Step(dt);
        _options.AfterFrame?.Invoke(_runtime);
        if (_options.FixedDeltaTime is null && _appliedFrameRate != _runtime.TargetFrameRate)
        {
            ApplyFrameRate();
        }

        if (_options.MaxFrames is { } max && _frameIndex >= max)
        {
            _exitAfterDraw = true;
        }

        if (!_exitAfterDraw && !ScreenshotDue() && _frameIndex % _runtime.DrawEveryNthFrame != 0)
        {
            SuppressDraw();
        }

        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        var started = Stopwatch.GetTimestamp();
        var screenshot = ScreenshotDue() || (_exitAfterDraw && _options.Screenshot is not null && !_screenshotTaken);
        if (screenshot)
        {
            // Only a screenshot frame draws off screen: the picture is kept, then shown as it was.
            DrawFrame(ScreenshotTarget());
            ShowScreenshotTarget();
        }
        else
        {
            DrawFrame(null);
        }

        var drawCalls = (int)GraphicsDevice.Metrics.DrawCount;
        _drawnFrames++;
        _drawCallsTotal += drawCalls;
        _runtime.Stats.AddDraw((float)Stopwatch.GetElapsedTime(started).TotalMilliseconds, drawCalls);
        if (screenshot)
        {
            SaveScreenshot(_options.Screenshot!.Path);
        }

        base.Draw(gameTime);
        if (_exitAfterDraw)
        {
            Exit();
        }
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        _runtime.NotifyQuit();

        // A screenshot for "the last frame" of an interactive run: the picture the player saw last, drawn again.
        if (_options.Screenshot is { Frame: null } && !_screenshotTaken && _drawnFrames > 0)
        {
            DrawFrame(ScreenshotTarget());
            SaveScreenshot(_options.Screenshot.Path);
        }

        EngineLog.Info($"Frames: {_frameIndex} stepped, {_drawnFrames} drawn, {MeanDrawCalls:0.0} draw calls per drawn frame.");
        _context?.Dispose();
        base.OnExiting(sender, args);
    }

    private bool ScreenshotDue() => _options.Screenshot is { Frame: { } frame } && !_screenshotTaken && frame == _frameIndex;

    /// <summary>One pass: the scene drawn through the letterbox straight into <paramref name="target"/> (null: the window).</summary>
    private void DrawFrame(RenderTarget2D? target)
    {
        var device = GraphicsDevice;
        device.SetRenderTarget(target);
        var width = target?.Width ?? device.PresentationParameters.BackBufferWidth;
        var height = target?.Height ?? device.PresentationParameters.BackBufferHeight;
        var context = _context!;
        context.BeginFrame(_letterbox, width, height);
        if (!context.CanvasCoversTarget)
        {
            // The bars; the canvas itself is filled once by the scene's first clear.
            device.Clear(Color.Black);
        }

        if (_runtime.ActiveScene is { } scene)
        {
            _renderer!.Draw(scene, _options.Background);
        }
        else
        {
            context.ClearCanvas(_options.Background);
        }
    }

    private RenderTarget2D ScreenshotTarget()
    {
        var width = GraphicsDevice.PresentationParameters.BackBufferWidth;
        var height = GraphicsDevice.PresentationParameters.BackBufferHeight;
        if (_screenshotTarget is null || _screenshotTarget.Width != width || _screenshotTarget.Height != height)
        {
            _screenshotTarget?.Dispose();
            _screenshotTarget = new RenderTarget2D(GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24, 0, RenderTargetUsage.PreserveContents);
        }

        return _screenshotTarget;
    }

    private void ShowScreenshotTarget()
    {
        GraphicsDevice.SetRenderTarget(null);
        _blit!.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        _blit.Draw(_screenshotTarget, Vector2.Zero, Color.White);
        _blit.End();
    }

    private void SaveScreenshot(string path)
    {
        _screenshotTaken = true;
        try
        {
            var directory = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(directory))
            {
                Directory.CreateDirectory(directory);
            }

            using var stream = File.Create(path);
            var picture = _screenshotTarget!;
            picture.SaveAsPng(stream, picture.Width, picture.Height);
            EngineLog.Info($"Screenshot of frame {_frameIndex} written to {path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Screenshot {path} could not be written: {e.Message}");
            throw;
        }
    }

    private void OnResize()
    {
        var width = Math.Max(1, Window.ClientBounds.Width);
        var height = Math.Max(1, Window.ClientBounds.Height);
        if (_graphics.PreferredBackBufferWidth != width || _graphics.PreferredBackBufferHeight != height)
        {
            _graphics.PreferredBackBufferWidth = width;
            _graphics.PreferredBackBufferHeight = height;
            _graphics.ApplyChanges();
        }

        _letterbox = Letterbox.For(width, height);
    }

    private void ApplyFrameRate()
    {
        _appliedFrameRate = _runtime.TargetFrameRate;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / _appliedFrameRate);
    }
}
