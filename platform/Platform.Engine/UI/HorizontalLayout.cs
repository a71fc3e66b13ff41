namespace Platform.Engine.UI;

/// <summary>Lines the children up left to right; by default they span the height.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    public HorizontalLayout()
    {
        ExpandChildHeight = true;
    }

    protected override int Axis => 0;
}
