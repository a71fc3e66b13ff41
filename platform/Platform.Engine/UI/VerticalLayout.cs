namespace Platform.Engine.UI;

/// <summary>Stacks the children top to bottom; by default they span the width.</summary>
public sealed class VerticalLayout : LinearLayout
{
    public VerticalLayout()
    {
        ExpandChildWidth = true;
    }

    protected override int Axis => 1;
}
