using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The saved notice: after each successful save its label punches for two seconds, then hides again.</summary>
public sealed class UI_SaveNotify : Component
{
    private static readonly Vector2 Punch = new(0.1f, 0.1f);

    [Inject] private GrEventManager _grEventManager = null!;
    private Action? _hide;

    public Label Label { get; set; } = null!;

    protected override void OnStarted()
    {
        _hide = () =>
        {
            Label.Owner.LocalScale = Vector2.One;
            Label.Owner.SetActive(false);
        };
        _grEventManager.SaveSuccess += OnSaveSuccess;
        Label.Owner.SetActive(false);
    }

    protected override void OnDestroyed() => _grEventManager.SaveSuccess -= OnSaveSuccess;

    private void OnSaveSuccess()
    {
        var owner = Label.Owner;
        owner.KillTweens();
        owner.LocalScale = Vector2.One;
        owner.SetActive(true);
        owner.PunchScale(Punch, 2f, vibrato: 3, elasticity: 0f).OnComplete(_hide!);
    }
}
