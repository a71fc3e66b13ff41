using System.Collections;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>
/// One automatic finger: ring <c>ID / 30</c>, place <c>ID mod 30</c> on it (12 degrees apart). It pokes the
/// model every 29.1 s, first after 1 to 30 s by its place; a shown finger's poke earns like a touch. The poke
/// is drawn frame by frame (0.1 s in, 0.9 s back), so a tapping finger makes nothing new.
/// </summary>
public sealed class AutoFinger : Component
{
    public const float PokeDistance = 0.5f;
    public const float PokeInSeconds = 0.1f;
    public const float PokeBackSeconds = 0.9f;

    private const double Slack = 1e-5;

    [Inject]
    private RFEventManager _rfEventManager = null!;

    private WaitSeconds? _firstWait;
    private WaitSeconds? _restWait;
    private float _restY;

    public static float distanceFromCenter { get; set; } = -3f;

    public static float distacnePerSurface { get; set; } = -1f;

    public static float autoTouchDelay { get; set; } = 30f;

    public static int fingerPerSurface { get; set; } = 30;

    public int ID { get; set; }

    public int surfaceLV { get; private set; }

    public bool isActive { get; set; }

    public SceneObject? FingerImage { get; set; }

    /// <summary>Seconds before the first poke: 1 to 30 by the place on the ring.</summary>
    public float FirstDelaySeconds => autoTouchDelay / fingerPerSurface * ((ID % fingerPerSurface) + 1);

    public void Show(bool shown)
    {
        isActive = shown;
        FingerImage?.SetActive(shown);
    }

    protected override void OnStarted()
    {
        surfaceLV = ID / fingerPerSurface;
        _restY = distanceFromCenter + (distacnePerSurface * surfaceLV);
        if (FingerImage is not null)
        {
            FingerImage.LocalPosition = new Vector2(0f, _restY);
        }

        Owner.LocalRotation = 360 / fingerPerSurface * (ID % fingerPerSurface);
        _firstWait = Wait.Seconds(FirstDelaySeconds);

        // The move back plays during the wait after the poke: 29 s from its start, 29.1 s from poke to poke.
        _restWait = Wait.Seconds(autoTouchDelay - 1f - PokeBackSeconds);
        StartRoutine(Tapping());
    }

    private IEnumerator Tapping()
    {
        yield return _firstWait;
        while (true)
        {
            if (isActive)
            {
                _rfEventManager.Broadcast_Event_AutoFingerActivated();
            }

            var start = Runtime.Clock.Time;
            while (Runtime.Clock.Time + Slack < start + PokeInSeconds)
            {
                Lift(PokeDistance * (float)((Runtime.Clock.Time - start) / PokeInSeconds));
                yield return null;
            }

            start = Runtime.Clock.Time;
            while (Runtime.Clock.Time + Slack < start + PokeBackSeconds)
            {
                // Eased out, as the poke springs back.
                var t = (float)((Runtime.Clock.Time - start) / PokeBackSeconds);
                Lift(PokeDistance * (1f - (t * (2f - t))));
                yield return null;
            }

            Lift(0f);
            yield return _restWait;
        }
    }

    // Up the finger's own y axis is toward the model.
    private void Lift(float offset)
    {
        if (FingerImage is not null && FingerImage.ActiveSelf)
        {
            FingerImage.LocalPosition = new Vector2(0f, _restY + offset);
        }
    }
}
