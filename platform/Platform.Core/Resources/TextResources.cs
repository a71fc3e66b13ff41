namespace Platform.Core.Resources;

/// <summary>The process's text resources: by default Assets/Resources next to the executable.</summary>
public static class TextResources
{
    public static ITextResources Current { get; set; } =
        new FileTextResources(Path.Combine(AppContext.BaseDirectory, "Assets", "Resources"));
}
