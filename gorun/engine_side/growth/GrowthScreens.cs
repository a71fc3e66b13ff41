using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Physics;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// What the growth screens add to the main scene besides the sub-menu contents: their stored templates, the stash widget on the field's right (under the sub-menu panel), the draw and loot result layers over the
/// HUD, and the floor and walls the dropped boxes bounce on.
/// </summary>
public static class GrowthScreens
{
    public const int ResultLayerOrder = 50;

    /// <summary>Before any tree is built: the templates the growth views create from (the field's set-up gave the sprite cache its library).</summary>
    public static void Prepare(Scene scene)
    {
        var templates = scene.Runtime.Templates;
        Register(templates, EquipCardTemplate.Name, EquipCardTemplate.Build);
        Register(templates, ResultIconTemplate.GachaName, ResultIconTemplate.BuildGacha);
        Register(templates, ResultIconTemplate.LootName, ResultIconTemplate.BuildLoot);
        Register(templates, RootBoxGo.Template, RootBoxGoTemplate.Build);
    }

    /// <summary>After the sub-menu panel is built into the HUD and before the HUD is added to the scene.</summary>
    public static void Build(Scene scene, SceneObject hudRoot)
    {
        var gachaResult = ResultLayers.BuildGacha(out var gachaLayer);
        var lootResult = ResultLayers.BuildLoot(out var lootLayer);
        var screen = hudRoot.GetComponentInChildren<UI_GachaManager>(includeInactive: true);
        if (screen is not null)
        {
            screen.GachagResultPanel = gachaResult;
            ResultLayers.BindRepeats(gachaResult, screen);
        }

        var stash = StashLayout.Build(hudRoot, lootResult);
        var panel = hudRoot.FindChild("SubMenuPanel");
        if (panel is not null)
        {
            stash.Owner.SetSiblingIndex(panel.SiblingIndex);
        }

        // The world first, so the floor, the walls and every box share it.
        PhysicsWorld.Of(scene).Gravity = new Vector2(0f, LootField.Gravity);
        scene.Add(LootField.Build());
        scene.Add(gachaLayer);
        scene.Add(lootLayer);
    }

    private static void Register(TemplateRegistry templates, string name, Func<SceneObject> build)
    {
        if (!templates.Contains(name))
        {
            templates.Register(name, build);
        }
    }
}
