namespace Platform.Engine.Rendering;

/// <summary>Nine-slice borders in texture pixels: the edges that keep their size when a sliced image stretches.</summary>
public readonly record struct SpriteBorder(int Left, int Top, int Right, int Bottom)
{
    public bool IsEmpty => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}
