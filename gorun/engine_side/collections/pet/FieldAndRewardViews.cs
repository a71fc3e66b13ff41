using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// What the pet, stamp, board and ad views add to the main scene beyond their sub-menu pages: their stored templates,
/// the field pets, the stamp and board buttons under the top bar, the automatic-attack shortcut, and the stamp and
/// board layers over the sub menu.
/// </summary>
public static class FieldAndRewardViews
{
    /// <summary>Before any tree is built: the templates the stamp panel and the board page create from.</summary>
    public static void Prepare(Scene scene)
    {
        var templates = scene.Runtime.Templates;
        if (!templates.Contains(StampTemplates.CellName))
        {
            templates.Register(StampTemplates.CellName, StampTemplates.BuildCell);
        }

        if (!templates.Contains(BoardTemplates.CardName))
        {
            templates.Register(BoardTemplates.CardName, BoardTemplates.BuildCard);
        }
    }

    /// <summary>After the HUD is built and before it is added to the scene.</summary>
    public static void Build(Scene scene, SceneObject hudRoot)
    {
        PetViewsLayout.BuildField(scene);
        var line = hudRoot.FindChild("TopLine") ?? hudRoot;
        StampViewsLayout.BuildMenuButton(line);
        BoardViewsLayout.BuildMenuButton(line);
        AdRewardViewsLayout.BuildAutoAttack(hudRoot);
        var panel = hudRoot.FindChild("SubMenuPanel");
        if (panel is not null)
        {
            hudRoot.FindChild("UI_AutoAttack")!.SetSiblingIndex(panel.SiblingIndex);
        }

        scene.Add(StampViewsLayout.BuildPanel());
        scene.Add(BoardViewsLayout.BuildPage());
    }
}
