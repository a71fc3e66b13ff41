/*
 * Builds the HUD in code: Build creates the canvas and calls one private method per area, each of
 * which makes its widgets and attaches the component that drives them. References between widgets
 * and components are set here, so the components needn't search for their widgets. Booster
 * sequences send their signals to the receiver passed in, and the music button calls the
 * controller passed in. Build returns the two objects that start hidden and are switched on from
 * outside.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using Platform.Engine.UI;

namespace Kiroha.EngineSide;

/// <summary>
/// The launch game's HUD on the 720 x 1280 canvas: the next-character strip with its lines, the special-move
/// gauges and portrait, the height notice, the prompt and special-move banners, the booster counts, the one
/// button with the angle dial and the power disc, the music button and the result panel.
/// </summary>
public static class KirohaHudLayout
{
    public const float ButtonCenterX = 360f;
    /// <summary>
    /// Measured down from the top of the canvas, while the bottom-anchored widgets need the
    /// distance up from its lower edge. Controls converts it: 1280 - 1190 = 90.
    /// </summary>
    public const float ButtonCenterY = 1190f;
    public static readonly Color Ink = new(0x1E, 0x24, 0x3A);

    /// <summary>
    /// The prompt and the special-move banner, both inactive when Build returns.
    /// </summary>
    public sealed record Parts(SceneObject PromptIndicator, SceneObject SpecialBanner);

    public static Parts Build(Scene scene, KirohaIcons icons, SequenceSignalReceiver receiver, BGMController music)
    {
        var canvas = UiKit.CreateCanvas(scene, "HudCanvas", 10);
        var root = canvas.Owner;
        // Holds the icon lines apart from the strip and is stretched over the canvas, since the
        // lines run from the strip down to the characters. It has to exist before NextStrip, which
        // adds the lines to it.
        var lines = root.Child("IconLines").Stretch();
        NextStrip(root, lines.Owner, icons);
        Gauges(root, icons);
        HeightNotice(root);
        MusicButton(root, music);
        var prompt = PromptIndicator(root, scene.Runtime.Sprites);
        var banner = SpecialBanner(root);
        Boosters(root, receiver);
        Controls(root);
        Result(root);
        return new Parts(prompt, banner);
    }

    private static void NextStrip(SceneObject root, SceneObject lines, KirohaIcons icons)
    {
        var panel = root.Panel("NextStrip");
        panel.Rect.TopBand(132f, 14f, 14f, 14f);
        panel.Alpha = 0.92f;
        var strip = panel.Owner.AddComponent<UI_NextChara>();
        var title = panel.Owner.Text("Title", "NEXT", TextStyle.Heading, UiColors.Gold, UiAlign.Center, bold: true);
        title.Rect.Place(new Vector2(0f, 0.5f), new Vector2(78f, 0f), new Vector2(120f, 60f), new Vector2(0.5f, 0.5f));
        var slots = new UI_CharaIconPrf[4];
        for (int i = 0; i < slots.Length; i++)
        {
            var frame = panel.Owner.Image("Slot" + i, "Kiroha/IconFrame");
            // Centres fall at 216, 342, 468 and 594. Frames 108 wide at a step of 126 leave gaps
            // of 18, and the first starts at 162, clear of the title, which ends at 138.
            frame.Rect.Place(new Vector2(0f, 0.5f), new Vector2(216f + i * 126f, 0f), new Vector2(108f, 108f), new Vector2(0.5f, 0.5f));
            var image = frame.Owner.Image("CharaImage", null);
            image.Rect.Stretch(10f, 10f, 10f, 10f);
            image.PreserveAspect = true;
            // Each line fills the canvas too, because UI_CharaIconPrf gives its end points in
            // canvas coordinates.
            var line = lines.Child("Line" + i).Stretch().Owner.AddComponent(new UiLine { Thickness = 4f });
            slots[i] = frame.Owner.AddComponent(new UI_CharaIconPrf { CharaImage = image, UiLineRenderer = line, Icons = icons });
        }

        // UI_NextChara was attached before the slots existed, so its icons are filled in here; its
        // first update needs all four.
        strip.CharaIcon0 = slots[0];
        strip.CharaIcon1 = slots[1];
        strip.CharaIcon2 = slots[2];
        strip.CharaIcon3 = slots[3];
    }

    private static void Gauges(SceneObject root, KirohaIcons icons)
    {
        var strip = root.Child("SPGauges");
        // Starts 262 below the top. The booster panel above it starts at 160 and is 92 high, so it
        // ends at 252 and leaves a gap of 10.
        strip.Place(new Vector2(0f, 1f), new Vector2(18f, -262f), new Vector2(236f, 330f), new Vector2(0f, 1f));
        var layout = strip.Owner.AddComponent(new VerticalLayout { Spacing = 8f, ControlChildWidth = false, ControlChildHeight = false });
        _ = layout;
        // Layout is the strip itself, so spawned gauges become children of the object with the
        // VerticalLayout and are stacked by it at their own size.
        strip.Owner.AddComponent(new UI_SPGaugeManager { Layout = strip.Owner, Icons = icons });

        var frame = root.Image("SPPortrait", "Kiroha/IconFrame");
        frame.Rect.Place(new Vector2(1f, 1f), new Vector2(-18f, -160f), new Vector2(112f, 112f), new Vector2(1f, 1f));
        var label = frame.Owner.Text("Label", "SP", TextStyle.Small, UiColors.Gold, UiAlign.Center, bold: true);
        label.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, -16f), new Vector2(112f, 30f), new Vector2(0.5f, 0.5f));
        var portrait = frame.Owner.Image("Portrait", null);
        portrait.Rect.Stretch(10f, 10f, 10f, 10f);
        portrait.PreserveAspect = true;
        // Transparent until UI_SPPortrait shows its first sprite; the frame and label are visible
        // from the start.
        portrait.Alpha = 0f;
        frame.Owner.AddComponent(new UI_SPPortrait { portraitImage = portrait, Icons = icons });
    }

    private static void HeightNotice(SceneObject root)
    {
        var notice = root.Child("HeightNotice");
        notice.Place(new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(240f, 60f), new Vector2(0.5f, 1f));
        var indicators = notice.Owner.Image("Indicators", "UI/Pill", new Color(0xFF, 0x8A, 0x3D));
        indicators.Rect.Stretch();
        var text = indicators.Owner.Text("Text_HeroHeight", string.Empty, TextStyle.Heading, Color.White, UiAlign.Center, bold: true);
        text.Rect.Stretch(8f, 0f, 8f, 4f);
        // The component sits on the outer object because it switches Indicators on and off and has
        // to keep updating while they are hidden.
        notice.Owner.AddComponent(new UI_OutHeroNoty { Indicators = indicators.Owner, Text_HeroHeight = text });
    }

    private static void MusicButton(SceneObject root, BGMController music)
    {
        var image = root.Image("Button_Music", "Kiroha/Music");
        // Sits to the left of the portrait frame: that frame ends 130 from the right edge and this
        // begins at 146. Both are centred 216 below the top.
        image.Rect.Place(new Vector2(1f, 1f), new Vector2(-146f, -178f), new Vector2(76f, 76f), new Vector2(1f, 1f));
        image.Owner.AddComponent<Button>().SetListener(music.ToggleBGM);
    }

    private static SceneObject PromptIndicator(SceneObject root, SpriteLibrary sprites)
    {
        var box = root.Image("UI_SPQTE_Indicator", "UI/Panel");
        box.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(460f, 230f), new Vector2(0.5f, 0.5f));
        // The box and the tap image don't take pointer hits, so the prompt is answered through the
        // main button.
        box.HitTarget = false;
        var title = box.Owner.Text("Title", "필살기 찬스!", TextStyle.Title, UiColors.Gold, UiAlign.Center, bold: true);
        title.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(440f, 64f), new Vector2(0.5f, 0.5f));
        var hint = box.Owner.Text("Hint", "지금 버튼을 누르세요", TextStyle.Body, Color.White, UiAlign.Center);
        hint.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(440f, 44f), new Vector2(0.5f, 0.5f));
        var tap = box.Owner.Image("Tap", "Kiroha/Tap_0");
        tap.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -2f), new Vector2(84f, 84f), new Vector2(0.5f, 0.5f));
        tap.HitTarget = false;
        tap.Owner.AddComponent(new ImageAnimation { sprites = [sprites.GetSprite("Kiroha/Tap_0"), sprites.GetSprite("Kiroha/Tap_1")], spritePerFrame = 6 });
        box.Owner.AddComponent<UI_SPQTE_Indicator>();
        // Hidden until something outside switches it on. UI_SPQTE_Indicator only ever hides it, as
        // soon as the hero's prompt time is over.
        box.Owner.SetActive(false);
        return box.Owner;
    }

    private static SceneObject SpecialBanner(SceneObject root)
    {
        var ribbon = root.Image("SpecialBanner", "UI/Pill", new Color(0xE8, 0x3F, 0x6F));
        // Uses the same centre as the prompt, so the banner appears where the prompt was.
        ribbon.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(560f, 120f), new Vector2(0.5f, 0.5f));
        ribbon.HitTarget = false;
        var text = ribbon.Owner.Text("Text", "SPECIAL MOVE!", TextStyle.Title, Color.White, UiAlign.Center, bold: true);
        text.Rect.Stretch(0f, 0f, 0f, 6f);
        ribbon.Owner.SetActive(false);
        return ribbon.Owner;
    }

    private static void Boosters(SceneObject root, SequenceSignalReceiver receiver)
    {
        var panel = root.Panel("AerialPanel");
        panel.Rect.Place(new Vector2(0f, 1f), new Vector2(18f, -160f), new Vector2(390f, 92f), new Vector2(0f, 1f));
        panel.Alpha = 0.85f;
        var up = panel.Owner.Text("Text_AerialUP", string.Empty, TextStyle.Small, UI_AerialManager.Dim, bold: true);
        // The two rows share the panel's height of 92: this one covers 12 to 46 from the top, and
        // the lower one covers 46 to 80.
        up.Rect.Place(new Vector2(0f, 1f), new Vector2(20f, -12f), new Vector2(370f, 34f), new Vector2(0f, 1f));
        var down = panel.Owner.Text("Text_AerialDown", string.Empty, TextStyle.Small, UI_AerialManager.Dim, bold: true);
        down.Rect.Place(new Vector2(0f, 0f), new Vector2(20f, 12f), new Vector2(370f, 34f), new Vector2(0f, 0f));
        var directors = panel.Owner.Child("BoostDirectors").Owner;
        // The signal is named with nameof, so renaming the receiver's member keeps the two in
        // step. The sequences use the same timeline builder and differ in the signal alone.
        var upDirector = KirohaWorldLayout.Director(directors, "UpBoostDirector", KirohaSequences.Booster(nameof(SequenceSignalReceiver.BoosterUpHitted)), receiver);
        var downDirector = KirohaWorldLayout.Director(directors, "DownBoostDirector", KirohaSequences.Booster(nameof(SequenceSignalReceiver.BoosterDownHitted)), receiver);
        // The directors are set in the initialiser, since a button press reads both of them.
        panel.Owner.AddComponent(new UI_AerialManager
        {
            Text_AerialUP = up,
            Text_AerialDown = down,
            UpBoostDirector = upDirector,
            DownBoostDirector = downDirector,
        });
    }

    private static void Controls(SceneObject root)
    {
        var button = root.Button("Button_MainControll", "PUSH", "Kiroha/MainButton", TextStyle.Title);
        // Spans 225 to 495 across the canvas. The power ring ends at 179 and the dial starts at
        // 540, so neither covers the button.
        button.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 1280f - ButtonCenterY), new Vector2(270f, 124f), new Vector2(0.5f, 0.5f));
        button.Owner.AddComponent<Button_MainControll>();

        var powerRing = root.Image("PowerRing", "Kiroha/PowerRing");
        powerRing.Rect.Place(new Vector2(0f, 0f), new Vector2(104f, 1280f - ButtonCenterY), new Vector2(150f, 150f), new Vector2(0.5f, 0.5f));
        powerRing.HitTarget = false;
        var powerFill = powerRing.Owner.Image("PowerBar", "Kiroha/PowerFill");
        powerFill.Rect.Stretch(12f, 12f, 12f, 12f);
        powerFill.HitTarget = false;
        // A child of the ring, not of the fill, because UI_PowerGauge scales the fill and would
        // scale the text with it.
        var powerText = powerRing.Owner.Text("Text_Power", string.Empty, TextStyle.Heading, Color.White, UiAlign.Center, bold: true);
        powerText.Rect.Stretch();

        var dial = root.Image("AngleDial", "Kiroha/AngleDial");
        dial.Rect.Place(new Vector2(1f, 0f), new Vector2(-10f, 14f), new Vector2(170f, 170f), new Vector2(1f, 0f));
        dial.HitTarget = false;
        var needle = dial.Owner.Image("AngleBar", "Kiroha/AngleNeedle");
        // The pivot lies 0.06 along the needle, about 8.5 of its 142 units from the left end. The
        // needle therefore turns around a point near its tail, placed 18 in from the dial's lower
        // left corner.
        needle.Rect.Place(new Vector2(0f, 0f), new Vector2(18f, 18f), new Vector2(142f, 22f), new Vector2(0.06f, 0.5f));
        needle.HitTarget = false;
        var angleText = dial.Owner.Text("Text_Angle", string.Empty, TextStyle.Heading, Color.White, UiAlign.Center, bold: true);
        angleText.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(22f, 8f), new Vector2(120f, 50f), new Vector2(0.5f, 0.5f));

        var push = root.Text("Text_Push", "PUSH!", TextStyle.Heading, UiColors.Gold, UiAlign.Center, bold: true);
        // Centred at 90 + 92 = 182 above the lower edge. With a height of 46 its underside is at
        // 159, just over the button's top at 152. The release hint takes the same place, as
        // UI_PowerGauge shows one of them at a time.
        push.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 1280f - ButtonCenterY + 92f), new Vector2(320f, 46f), new Vector2(0.5f, 0.5f));
        var release = root.Text("Text_Release", "RELEASE!", TextStyle.Heading, new Color(0xFF, 0x8A, 0x3D), UiAlign.Center, bold: true);
        release.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 1280f - ButtonCenterY + 92f), new Vector2(320f, 46f), new Vector2(0.5f, 0.5f));

        // Attached to the root because its widgets are spread over the ring, the dial and the
        // root. They are set in the initialiser, as its OnCreated already resets them.
        root.AddComponent(new UI_PowerGauge
        {
            AngleBar = needle.Rect,
            PowerBar = powerFill.Rect,
            Text_Push = push,
            Text_Release = release,
            Text_Angle = angleText,
            Text_Power = powerText,
        });
    }

    private static void Result(SceneObject root)
    {
        // A backdrop over the whole canvas at 55 percent black. It is left active here: UI_Result
        // hides it in OnStarted, after finding the hero.
        var dim = root.Image("UI_Result", "UI/Backdrop", Color.Black * 0.55f);
        dim.Rect.Stretch();
        var panel = dim.Owner.Panel("Panel", "UI/PanelPaper");
        panel.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(600f, 470f), new Vector2(0.5f, 0.5f));
        var title = panel.Owner.Text("Title", "RESULT", TextStyle.Title, Ink, UiAlign.Center, bold: true);
        title.Rect.TopBand(70f, 36f);
        var record = panel.Owner.Text("Text_Record", string.Empty, TextStyle.Heading, new Color(0xC2, 0x41, 0x1C), UiAlign.Center, bold: true);
        record.Rect.TopBand(56f, 140f);
        var thisTime = panel.Owner.Text("Text_ThisTime", string.Empty, TextStyle.Body, Ink, UiAlign.Center);
        thisTime.Rect.TopBand(50f, 214f);
        var retry = panel.Owner.Button("Button_Retry", "다시 던지기", "UI/ButtonPositive", TextStyle.Heading);
        retry.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(320f, 110f), new Vector2(0.5f, 0.5f));
        // The player and UI_Result share the backdrop object, so activating it brings back both
        // along with the panel. The sequence is built for the inner panel, not for the backdrop.
        var player = dim.Owner.AddComponent(new SequencePlayer { Timeline = KirohaSequences.ResultPop(panel.Owner) });
        dim.Owner.AddComponent(new UI_Result { Button_Retry = retry, Text_Record = record, Text_ThisTime = thisTime, Sequence = player });
    }
}
