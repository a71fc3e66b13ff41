using Microsoft.Xna.Framework;
using Platform.Engine.Audio;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.Desktop.Gallery;

/// <summary>
/// Every piece of the presentation kit on one screen, with Korean text: buttons, input fields, switches,
/// tabs, a scroll list of rarity rewards, a running tween of each kind, a sequence with a signal, sounds on
/// clicks, and a physics window where coins fall on a floor.
/// </summary>
internal sealed class PlatformGalleryScene : SceneSetup
{
    public const string SceneName = "PlatformGallery";

    public override void Build(Scene scene)
    {
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.AddComponent(new Camera2D { ClearColor = UiColors.From(Platform.Engine.UI.Palette.Night) });
        var backdrop = scene.CreateObject("Backdrop");
        backdrop.LocalScale = new Vector2(4.05f, 4.05f);
        backdrop.AddComponent(new SpriteRenderer { Sprite = scene.Runtime.Sprites.GetSprite("UI/Backdrop"), SortingOrder = -100 });

        var canvas = UiKit.CreateCanvas(scene, "Canvas").Owner;
        GalleryHeader.Build(canvas);
        var status = GalleryControls.Build(canvas, top: 136f);
        GalleryRewards.Build(canvas, status, top: 606f);
        GalleryTweens.Build(canvas, top: 882f);
        GallerySequence.Build(canvas, top: 1072f);
        GalleryPhysics.Build(scene, canvas, top: 1072f);
        GallerySpatial.Build(scene, new Vector2(500f, 1178f));
        var readout = canvas.Text("FrameReadout", string.Empty, TextStyle.Caption - 4f, UiColors.TextMuted, UiAlign.Center);
        readout.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 2f), new Vector2(680f, 20f), new Vector2(0.5f, 0f));
        readout.ShadowColor = Color.Transparent;
        canvas.AddComponent(new FrameReadout { Label = readout });

        GameAudio.Music.Volume = 0.35f;
        GameAudio.Music.Play("Music/Gallery");
    }
}
