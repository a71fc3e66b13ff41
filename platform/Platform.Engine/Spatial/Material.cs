using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;

namespace Platform.Engine.Spatial;

/// <summary>
/// How a surface looks: a colour, optionally multiplied with a texture (a sprite's whole texture, sampled by
/// the mesh's texture coordinates), lit by the scene's one key light. Shared by reference between renderers.
/// </summary>
public sealed class Material
{
    public Material(string name, Color color, Sprite? texture = null)
    {
        Name = name;
        Color = color;
        Texture = texture;
    }

    public string Name { get; }

    public Color Color { get; }

    public Sprite? Texture { get; }

    /// <summary>0 for matte, up to 1 for a glossy highlight.</summary>
    public float Gloss { get; init; } = 0.25f;

    public override string ToString() => $"Material {Name}";
}
