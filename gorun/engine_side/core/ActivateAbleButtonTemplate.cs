/*
 * Builds the modal-panel button in code: EnsureRegistered stores Build in a registry under Name,
 * and Build returns one object carrying the face image, its label child and the Button_Activatable
 * wired to both.
 */
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The stored object template of one modal-panel button: a raised face, a label and the button component.</summary>
public static class ActivateAbleButtonTemplate
{
    public const string Name = "Prf/ActivateAbleButtonPrf";

    public static void EnsureRegistered(TemplateRegistry templates)
    {
        // Lets callers repeat the call: a name already present keeps its first builder.
        if (!templates.Contains(Name))
        {
            templates.Register(Name, Build);
        }
    }

    public static SceneObject Build()
    {
        var image = HudUi.Image(null, "ActivateAbleButton", "UI/ButtonPrimary");
        image.BorderScale = 0.6f;
        var label = HudUi.Label(image.Owner, "Label", "확인", 30f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        label.Rect.Stretch(12, 4, 12, 10);
        var button = image.Owner.AddComponent<Button_Activatable>();
        button.ButtonImage = image;
        // On start the button overwrites this label with its own LocalizedText.
        button.Label = label;
        button.DeActivateColor = HudUi.Of(Palette.Disabled);
        return image.Owner;
    }
}
