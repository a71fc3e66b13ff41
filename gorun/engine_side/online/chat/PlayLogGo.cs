using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The mini overlay on the main screen: the newest public and crew lines, at most one more every 0.2 s, five shown,
/// each cut to 30 characters. Tapping it opens the full chat; in the full chat it turns transparent and lets taps through.
/// </summary>
public sealed class PlayLogGo : Component
{
    public const float PrintIntervalSec = 0.2f;
    public const float LineHeight = 25f;
    private const float BoxPadding = 16f;

    [Inject] private BackendEventManager _backendEventManager = null!;

    private readonly List<Label> _logGos = [];
    private float _printCarrySec;

    public SceneObject ChatGrid { get; set; } = null!;

    /// <summary>Makes one line label under the grid.</summary>
    public Func<SceneObject, Label> ChatPrf { get; set; } = null!;

    public int _chatCountPerPage { get; set; } = 5;

    public Button Button_ChangeMode { get; set; } = null!;

    public CanvasGroup CanvasGroup { get; set; } = null!;

    /// <summary>The overlay's box: hidden until the first line, then as tall as its lines.</summary>
    public RectLayout? Box { get; set; }

    public PlayLogFeed Feed { get; } = new();

    /// <summary>The shown lines, oldest first.</summary>
    public IReadOnlyList<Label> Lines => _logGos;

    protected override void OnCreated()
    {
        _backendEventManager.ChatPopulated += Feed.Enqueue;
        _backendEventManager.ChatModeChange += OnChatModeChange;
        Button_ChangeMode.SetListener(() => _backendEventManager.Notify_ChatModeChange(EChatMode.Full));
        Box?.Owner.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        _backendEventManager.ChatPopulated -= Feed.Enqueue;
        _backendEventManager.ChatModeChange -= OnChatModeChange;
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        _printCarrySec += deltaSeconds;
        if (_printCarrySec < PrintIntervalSec)
        {
            return;
        }

        _printCarrySec -= PrintIntervalSec;
        if (Feed.TryTakeNext(out var text))
        {
            Print(text);
        }
    }

    private void Print(string text)
    {
        var line = ChatPrf(ChatGrid);
        if (_logGos.Count >= _chatCountPerPage)
        {
            _logGos[0].Owner.Destroy();
            _logGos.RemoveAt(0);
        }

        _logGos.Add(line);
        line.Text = text;
        if (Box is not null)
        {
            Box.Owner.SetActive(true);
            Box.Size = new Microsoft.Xna.Framework.Vector2(Box.Size.X, BoxPadding + _logGos.Count * LineHeight);
        }
    }

    private void OnChatModeChange(EChatMode mode)
    {
        var isMini = mode == EChatMode.Mini;
        CanvasGroup.Alpha = isMini ? 1f : 0f;
        CanvasGroup.Interactable = isMini;
        CanvasGroup.BlocksPointer = isMini;
    }
}
