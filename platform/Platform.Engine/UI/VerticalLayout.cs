namespace Platform.Engine.UI;

/// <summary>Stacks the children top to bottom.</summary>
public sealed class VerticalLayout : LinearLayout
{
    protected override int Axis => 1;
}
