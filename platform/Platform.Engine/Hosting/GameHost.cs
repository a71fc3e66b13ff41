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
    private RenderTarget2D? _canvas;
    private RenderTarget2D? _frame;
    private SpriteBatch? _blit;
    private Letterbox _letterbox = Letterbox.For(540, 960);
    private long _frameIndex;
    private long _lastFrameTimestamp;
    private int _appliedFrameRate;
    private bool _exitAfterDraw;
    private bool _screenshotTaken;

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

    /// <summary>Frames stepped so far.</summary>
    public long FrameIndex => _frameIndex;

    protected override void Initialize()
    {
        Window.ClientSizeChanged += (_, _) => OnResize();
        Window.TextInput += (_, e) => _runtime.Input.Enqueue(InputEvent.Text(e.Character));
        base.Initialize();
    }

    protected override void LoadContent()
    {
        _context = new DrawContext(GraphicsDevice);
        _renderer = new SceneRenderer(_context);
        _blit = new SpriteBatch(GraphicsDevice);
        _canvas = new RenderTarget2D(GraphicsDevice, CanvasSize.Width, CanvasSize.Height, false, SurfaceFormat.Color, DepthFormat.Depth24, 0, RenderTargetUsage.PreserveContents);
        _runtime.Sprites.UseLoader(new GpuTextureLoader(GraphicsDevice));
        _ = AudioDevice.IsAvailable;
        OnResize();
        EngineLog.Info($"Window {GraphicsDevice.PresentationParameters.BackBufferWidth}x{GraphicsDevice.PresentationParameters.BackBufferHeight}, canvas {CanvasSize.Width}x{CanvasSize.Height}, renderer {GraphicsDevice.Adapter.Description}.");
        _runtime.Scenes.Load(_options.StartScene);
    }

    protected override void Update(GameTime gameTime)
    {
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
        DrawFrame();
        _runtime.Stats.AddDraw((float)Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        if (ScreenshotDue() || (_exitAfterDraw && _options.Screenshot is not null && !_screenshotTaken))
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
        // A screenshot for "the last frame" of an interactive run: the picture the player saw last.
        if (_options.Screenshot is { Frame: null } && !_screenshotTaken && _frame is not null)
        {
            SaveScreenshot(_options.Screenshot.Path);
        }

        base.OnExiting(sender, args);
    }

    private bool ScreenshotDue() => _options.Screenshot is { Frame: { } frame } && !_screenshotTaken && frame == _frameIndex;

    private void DrawFrame()
    {
        var device = GraphicsDevice;
        device.SetRenderTarget(_canvas);
        if (_runtime.ActiveScene is { } scene)
        {
            _renderer!.Draw(scene, _options.Background);
        }
        else
        {
            device.Clear(_options.Background);
        }

        device.SetRenderTarget(_frame);
        device.Clear(Color.Black);
        _blit!.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        _blit.Draw(_canvas, _letterbox.Destination, Color.White);
        _blit.End();

        device.SetRenderTarget(null);
        device.Clear(Color.Black);
        _blit.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        _blit.Draw(_frame, Vector2.Zero, Color.White);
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
            _frame!.SaveAsPng(stream, _frame.Width, _frame.Height);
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
        if (_frame is null || _frame.Width != width || _frame.Height != height)
        {
            _frame?.Dispose();
            _frame = new RenderTarget2D(GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
    }

    private void ApplyFrameRate()
    {
        _appliedFrameRate = _runtime.TargetFrameRate;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / _appliedFrameRate);
    }
}
