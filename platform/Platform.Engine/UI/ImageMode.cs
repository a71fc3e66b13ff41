namespace Platform.Engine.UI;

public enum ImageMode
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: the sprite's border keeps its size, edges and middle stretch.</summary>
    Sliced,

    /// <summary>Only a share of the sprite (<see cref="Image.FillAmount"/>) is shown.</summary>
    Filled,
}

public enum FillMethod
{
    /// <summary>From the left (or the right with <see cref="Image.FillFromEnd"/>).</summary>
    Horizontal,

    /// <summary>From the bottom (or the top with <see cref="Image.FillFromEnd"/>).</summary>
    Vertical,

    /// <summary>A sweep about the centre from the top, clockwise unless <see cref="Image.FillClockwise"/> is off.</summary>
    Radial,
}
