using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>What the avatar screens add to the main scene besides the page in the sub menu: their stored templates and the option panel's layer.</summary>
public static class AvatarScreens
{
    /// <summary>Before any tree is built: the templates the cards and option rows are made from.</summary>
    public static void Prepare(Scene scene)
    {
        var templates = scene.Runtime.Templates;
        if (!templates.Contains(AvatarCardTemplate.Name))
        {
            templates.Register(AvatarCardTemplate.Name, AvatarCardTemplate.Build);
        }

        if (!templates.Contains(AvatarOptionSlotTemplate.Name))
        {
            templates.Register(AvatarOptionSlotTemplate.Name, AvatarOptionSlotTemplate.Build);
        }
    }

    public static void Build(Scene scene) => scene.Add(AvatarOptionLayout.Build());
}
