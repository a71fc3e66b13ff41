using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace ZuLib.EngineSide;

/// <summary>Shows the source renderer's sprite <see cref="DelayFrame"/> frames late, for trail and echo effects.</summary>
public sealed class DelaydeSpriteEffect : Component
{
    private readonly Queue<Sprite?> _queue = new();

    public int DelayFrame { get; set; } = 2;

    public SpriteRenderer? Source { get; set; }

    /// <summary>The renderer that shows the late sprite; the one on this object when not set.</summary>
    public SpriteRenderer? Target { get; set; }

    protected override void OnStarted() => Target ??= GetComponent<SpriteRenderer>();

    protected override void OnUpdate(float deltaSeconds)
    {
        if (Source is null)
        {
            return;
        }

        if (_queue.Count >= DelayFrame && Target is not null)
        {
            Target.Sprite = _queue.Dequeue();
        }

        _queue.Enqueue(Source.Sprite);
    }
}
