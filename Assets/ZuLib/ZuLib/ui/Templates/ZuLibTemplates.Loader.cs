/*
 * Builds the loading screen: a backdrop with a spinner, a progress label and a bar, all under one
 * panel. The panel, the label and the bar's fill go to a SceneLoader on the root, and label and
 * fill both start at zero. The spinner is not handed over, because the private component below
 * turns it.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace ZuLib.UI;

public static partial class ZuLibTemplates
{
    private static SceneObject BuildSceneLoader()
    {
        var root = ZuLibUi.CanvasRoot("SceneLoaderPrf", LoaderOrder);
        var panel = FullPanel(root);
        // Unlike the other images here, the backdrop leaves HitTarget at its default instead of
        // switching it off.
        panel.AddComponent(new Image { SpriteName = "UI/Backdrop" });
        ZuLibUi.Node("Vignette", panel, r => r.Stretch()).AddComponent(new Image { SpriteName = "UI/Vignette", HitTarget = false, Alpha = 0.8f });

        var spinner = ZuLibUi.Node("Spinner", panel, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(96f, 96f)));
        spinner.AddComponent(new Image { SpriteName = "UI/Spinner", HitTarget = false, Color = ZuLibUi.Rgba(Palette.Gem) });
        spinner.AddComponent<LoaderSpinner>();

        var label = ZuLibUi.Text(panel, "Text_LoadInfo", "Loading... 0%", ZuLibUi.BodySize, Palette.TextLight, UiAlign.Center,
            r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(560f, 48f)), bold: true);
        label.ShadowColor = ZuLibUi.Rgba(Palette.Ink) * 0.6f;

        var bar = ZuLibUi.Node("Bar", panel, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -50f), new Vector2(560f, 28f)));
        bar.AddComponent(new Image { SpriteName = "UI/BarBack", Mode = ImageMode.Sliced, HitTarget = false });
        // AddComponent returns the Image, so fill is the component that carries FillAmount, not
        // its node. The inset of 3 leaves it 554 by 22 inside the 560 by 28 bar.
        var fill = ZuLibUi.Node("Fill", bar, r => r.Stretch(3f, 3f, 3f, 3f)).AddComponent(new Image
        {
            SpriteName = "UI/BarFill",
            Mode = ImageMode.Filled,
            FillMethod = FillMethod.Horizontal,
            FillAmount = 0f,
            HitTarget = false,
            Color = ZuLibUi.Rgba(Palette.Gem),
        });

        root.AddComponent(new SceneLoader { Panel = panel, FillImage = fill, Text_LoadInfo = label });
        return root;
    }

    /// <summary>Turns the loader's spinner while the panel shows, in real time.</summary>
    private sealed class LoaderSpinner : Component
    {
        /// <summary>
        /// One full turn a second: a frame of 1/60 s turns it 6 degrees. The unscaled clock
        /// replaces deltaSeconds so that slowed or stopped game time does not hold the spinner.
        /// </summary>
        protected override void OnUpdate(float deltaSeconds) =>
            Owner.LocalRotation -= 360f * Runtime.Clock.UnscaledDeltaTime;
    }
}
