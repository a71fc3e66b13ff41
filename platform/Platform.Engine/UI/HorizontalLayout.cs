namespace Platform.Engine.UI;

/// <summary>Lines the children up left to right.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    protected override int Axis => 0;
}
