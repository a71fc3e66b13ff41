namespace Platform.Engine.UI;

/// <summary>The type sizes of the shared look, in canvas pixels: a clear hierarchy from titles to captions.</summary>
public static class TextStyle
{
    public const float Title = 46f;

    public const float Heading = 34f;

    public const float Body = 28f;

    public const float Small = 24f;

    public const float Caption = 20f;
}
