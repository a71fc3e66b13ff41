using Platform.Engine.Rendering;

namespace Platform.Engine.Hosting;

/// <summary>How an <see cref="EngineRuntime"/> is set up; the defaults suit the game and headless tests alike.</summary>
public sealed class RuntimeOptions
{
    /// <summary>The shipped resource folder (Assets/Resources next to the executable by default).</summary>
    public string ResourceRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");

    /// <summary>Seed of <see cref="EngineRuntime.Random"/> (camera shake and other engine-side randomness).</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Texture loading; size-only by default, the host switches to the GPU loader.</summary>
    public ITextureLoader TextureLoader { get; init; } = new HeadlessTextureLoader();

    /// <summary>Seconds of game time per fixed update.</summary>
    public float FixedStep { get; init; } = 0.02f;
}
