/*
 * Shows plain texts announced through the event manager. Enqueue only stores the request, and
 * OnUpdate turns the oldest one into a new object from the factory, so a burst of five takes five
 * updates to appear.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib;
using ZuLib.EngineSide;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>Serves the studio hub's plain floating texts: queued, one started a frame, each living 1 s under this object.</summary>
public sealed class UI_FloatingTextManager : Component
{
    public const float LifeTimeSec = 1f;

    [Inject] private EventManager _eventManager = null!;
    [Inject] private FloatingTextGo.Factory _floatingTextFactory = null!;

    /// <summary>
    /// Holds the sender's values as they came; position and colour are converted when the text
    /// starts. The 16 is an initial size, not a limit.
    /// </summary>
    private readonly Queue<(string Text, TVector3 WorldPosition, TColor Color, float YSpeed)> _showTextQueue = new(16);

    protected override void OnStarted() => _eventManager.ShowFloatingText_Vector3 += Enqueue;

    protected override void OnDestroyed() => _eventManager.ShowFloatingText_Vector3 -= Enqueue;

    protected override void OnUpdate(float deltaSeconds)
    {
        if (_showTextQueue.Count == 0)
        {
            return;
        }

        var (text, world, color, ySpeed) = _showTextQueue.Dequeue();
        var go = _floatingTextFactory.Create();
        go.Owner.SetParent(Owner);
        // World Z is dropped, as the text is placed in two dimensions.
        go.Init(text, new Vector2(world.X, world.Y), color.ToEngineColor(), ySpeed, LifeTimeSec);
    }

    private void Enqueue(string text, TVector3 worldPosition, TColor color, float ySpeed) => _showTextQueue.Enqueue((text, worldPosition, color, ySpeed));
}
