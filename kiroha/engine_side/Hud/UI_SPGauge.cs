/*
 * Draws one special-move chance as an icon and a bar. Init binds the chance, and the bar then
 * follows its remaining seconds on every late update.
 */
using Kiroha.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Kiroha.EngineSide;

/// <summary>One open special-move chance: the kind's icon and a bar that shrinks with the seconds left.</summary>
public sealed class UI_SPGauge : Component
{
    public Image CharaImage { get; set; } = null!;

    public RectLayout GaugeBar { get; set; } = null!;

    public KirohaIcons Icons { get; set; } = null!;

    public SpRemainSec? SPRemainSecRef { get; private set; }

    /// <summary>
    /// Icons has to be set before this call.
    /// </summary>
    public void Init(SpRemainSec spRemainSec)
    {
        CharaImage.Sprite = Icons.OfKind(spRemainSec.LandObjectType);
        SPRemainSecRef = spRemainSec;
    }

    protected override void OnLateUpdate(float deltaSeconds)
    {
        if (SPRemainSecRef is not null)
        {
            // The seconds are the X scale itself: 2.5 seconds give 2.5 times the bar's own width,
            // and -0.2 gives an empty bar.
            GaugeBar.Owner.LocalScale = new Vector2(Math.Clamp(SPRemainSecRef.RemainSec, 0f, 100f), 1f);
        }
    }
}
