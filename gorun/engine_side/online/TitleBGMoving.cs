using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The title's running ground: slides left a fixed step every frame and jumps back by one tile of its repeating
/// art once a whole tile has passed, so the strip never ends. The step is per frame, like the hero's run.
/// </summary>
public sealed class TitleBGMoving : Component
{
    /// <summary>Canvas pixels the strip moves each frame.</summary>
    public float Step = 10f;

    /// <summary>At or left of this x the strip is put back at <see cref="ResetX"/>.</summary>
    public float MinX = -720f;

    public float ResetX;

    private RectLayout _rect = null!;

    protected override void OnCreated() => _rect = Owner.GetComponent<RectLayout>()!;

    protected override void OnUpdate(float deltaSeconds)
    {
        var offset = _rect.PivotOffset;
        if (offset.X <= MinX)
        {
            offset.X = ResetX;
        }

        _rect.PivotOffset = new Vector2(offset.X - Step, offset.Y);
    }
}
