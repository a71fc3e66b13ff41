using Platform.Engine.Scenes;

namespace Platform.Engine.UI;

/// <summary>
/// Sizes a layout group gives its object, overriding what its content asks for. Negative values mean
/// "not set": the content's own minimum and preferred sizes apply.
/// </summary>
public sealed class LayoutElement : Component
{
    public float MinWidth { get; set; } = -1f;

    public float MinHeight { get; set; } = -1f;

    public float PreferredWidth { get; set; } = -1f;

    public float PreferredHeight { get; set; } = -1f;

    /// <summary>Share of the space left over that this object takes (0: none).</summary>
    public float FlexibleWidth { get; set; } = -1f;

    public float FlexibleHeight { get; set; } = -1f;

    /// <summary>The group leaves this object alone (placed by its own anchors).</summary>
    public bool IgnoreLayout { get; set; }
}
