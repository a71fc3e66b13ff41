/*
 * Shows the alert texts raised through Event_ShowAlertPopup, from creation until destruction. Each
 * alert replaces the text, sets the group to full alpha and starts a new fade, so only the latest
 * alert is visible. Label and group are optional, and each is skipped when missing.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>The alert strip: shows each alert text at full opacity and fades it out over <see cref="fadeSecond"/> seconds.</summary>
public sealed class RFPopUpAlertView : Component
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    private Tween? _fade;

    public Label? t_alertText { get; set; }

    public CanvasGroup? i_background { get; set; }

    public float fadeSecond { get; set; } = 2f;

    public string ShownText => t_alertText?.Text ?? string.Empty;

    public float Opacity => i_background?.Alpha ?? 0f;

    public void ShowAlert(string alertText)
    {
        ArgumentNullException.ThrowIfNull(alertText);
        if (t_alertText is not null)
        {
            t_alertText.Text = alertText;
        }

        if (i_background is { } group)
        {
            // A fade still running from the previous alert would keep pulling the alpha down under
            // the new text, so it is stopped before the alpha is reset.
            _fade?.Kill();
            group.Alpha = 1f;

            // Easing in keeps the text readable for most of the fade.
            _fade = group.FadeTo(0f, fadeSecond).WithEase(Ease.InQuad);
        }
    }

    protected override void OnCreated() => _rfEventManager.Event_ShowAlertPopup += ShowAlert;

    protected override void OnStarted()
    {
        if (i_background is not null)
        {
            i_background.Alpha = 0f;
        }

        RuffoLib.FindAndAttachToCanvas(Owner, null);
    }

    protected override void OnDestroyed() => _rfEventManager.Event_ShowAlertPopup -= ShowAlert;
}
