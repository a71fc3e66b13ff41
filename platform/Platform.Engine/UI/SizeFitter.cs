using Platform.Engine.Scenes;

namespace Platform.Engine.UI;

/// <summary>Resizes its object to what its content asks for, per axis, at every layout (a label that grows with its text, a list content).</summary>
public sealed class SizeFitter : Component
{
    public FitMode Horizontal { get; set; }

    public FitMode Vertical { get; set; } = FitMode.PreferredSize;
}
