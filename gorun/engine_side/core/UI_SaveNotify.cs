using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The saved notice: hidden until a save reaches the server, then shown with a short punch of its scale and
/// hidden again when the punch ends. Its text and look come from the scene's label.
/// </summary>
public sealed class UI_SaveNotify : Component
{
    public static readonly Vector2 Punch = new(0.1f, 0.1f);
    public const float PunchSeconds = 2f;
    public const int PunchVibrato = 3;
    public const float PunchElasticity = 0f;

    [Inject]
    private GrEventManager _grEventManager = null!;

    /// <summary>The rich-text label that shows the notice; set by the scene, else the one on this object.</summary>
    public Label? Label { get; set; }

    protected override void OnStarted()
    {
        Label ??= GetComponent<Label>();
        IDebug.AssertNotNull(Label, nameof(Label), nameof(OnStarted));
        _grEventManager.SaveSuccess += OnSaveSuccess;
        SetShown(false);
    }

    protected override void OnDestroyed() => _grEventManager.SaveSuccess -= OnSaveSuccess;

    private void OnSaveSuccess()
    {
        var target = Label!.Owner;
        // A save during a running punch starts it again from the label's resting scale.
        target.KillTweens(complete: true);
        SetShown(true);
        target.PunchScale(Punch, PunchSeconds, PunchVibrato, PunchElasticity).OnComplete(Hide);
    }

    private void Hide() => SetShown(false);

    private void SetShown(bool shown)
    {
        if (Label is not null)
        {
            Label.Enabled = shown;
        }
    }
}
