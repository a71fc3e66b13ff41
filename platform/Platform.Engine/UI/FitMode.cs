namespace Platform.Engine.UI;

public enum FitMode
{
    /// <summary>The size is left as set.</summary>
    None,

    /// <summary>The content's minimum size.</summary>
    MinSize,

    /// <summary>The content's preferred size (a label's text, a group's children).</summary>
    PreferredSize,
}
