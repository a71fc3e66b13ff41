/*
 * Assembles the dungeon's scene objects in code and wires them together through component
 * properties. Build makes the world first, then the canvas, then the switches, because the
 * switches need the camera and canvas group made before them. The helpers each create one branch,
 * attach it to the parent they are given and return what a later step must refer to. The class
 * keeps no state: once Build returns, the components it placed do the work, driven by scene
 * updates, button presses and timeline signals.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Particles;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The runner dungeon in the main scene: its world on its own layer (camera, corridor belt, track, runner), its
/// HUD canvas (retire, the judgement, the run button, the ready-go and goal sequences, back and restart), the
/// enter button on the main HUD, and the switches between the hunt's camera and HUD and the dungeon's.
/// </summary>
public static class DungeonLayout
{
    public const string CanvasName = "DungeonCanvas";
    public const int CanvasOrder = 46;

    private const string Art = "Gorun/Dungeon/";
    /// <summary>
    /// Seconds each picture of a pose stays up, so the six run pictures take 0.6 s and the three
    /// punch or kick pictures 0.3 s.
    /// </summary>
    private const float LoopFrameSec = 0.1f;

    // The runner's pictures: feet on the track line, his front (fist or foot) at his x.
    private static readonly Vector2 PoseOffset = new(-230f, 400f);

    /// <summary>Builds it all into <paramref name="scene"/>, whose main camera and HUD canvas (with its top line) are built.</summary>
    public static void Build(Scene scene, SceneObject hudCanvas)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(hudCanvas);
        var sprites = scene.Runtime.Sprites;
        var mainCamera = scene.Find("Main Camera")?.GetComponent<Camera2D>() ?? throw new InvalidOperationException("the scene has no main camera");
        // Takes only the dungeon's bits out of the mask and leaves the camera's other layers as
        // they were, so the hunt's view does not draw the dungeon.
        mainCamera.CullingMask &= ~DungeonView.LayerMask;

        var world = new SceneObject("Dungeon") { LocalPosition = DungeonView.Origin };
        var camera = Camera(world);
        Belt(world, sprites);
        // The track needs a node of its own: DungeonManager moves its Owner left by the run's
        // distance, and a runner or belt placed under that node would be dragged along.
        var track = new SceneObject("DungeonTrack");
        track.SetParent(world);
        track.AddComponent<DungeonManager>();
        Runner(world, sprites);
        // Comes after the camera, belt, track and runner are attached to the world. The waves and
        // the boss do not exist yet; DGWaveGO and DungeonManager call OnLayer for those when a run
        // builds them.
        DungeonView.OnLayer(world);
        scene.Add(world);

        var canvas = Canvas(sprites);
        scene.Add(canvas);
        // Without a "TopLine" child the enter button hangs on the canvas itself, and its top-right
        // offsets are then measured from there.
        EnterButton(hudCanvas.FindChild("TopLine") ?? hudCanvas);

        var switches = new SceneObject("DungeonSwitches");
        var cameras = switches.AddComponent<GRCamerasManager>();
        cameras.MainCamera = mainCamera;
        cameras.DungeonCamera = camera;
        var canvases = switches.AddComponent<UI_CanvasesManager>();
        // An existing group on the hunt's canvas is reused and one is added only if it is missing.
        // The dungeon's group needs no such check because Canvas has just added it.
        canvases.MainGroup = hudCanvas.GetComponent<CanvasGroup>() ?? hudCanvas.AddComponent<CanvasGroup>();
        canvases.DungeonGroup = canvas.GetComponent<CanvasGroup>()!;
        scene.Add(switches);
    }

    private static Camera2D Camera(SceneObject world)
    {
        var node = new SceneObject("Dungeon Camera") { LocalPosition = DungeonView.CameraOffset };
        node.SetParent(world);
        var camera = node.AddComponent<Camera2D>();
        camera.Size = DungeonView.CameraSize;
        // The complement of what Build does to the main camera: this one draws the dungeon's layer
        // and nothing else.
        camera.CullingMask = DungeonView.LayerMask;
        camera.Depth = 1;
        camera.ClearColor = new Color(0x15, 0x13, 0x1F);
        // Starts off, so building the dungeon leaves the hunt's view in place; the camera is
        // handed to GRCamerasManager along with the main one.
        camera.Enabled = false;
        return camera;
    }

    // Two copies of the corridor centred on the view, the second to the right; the head leapfrogs once it is a
    // whole copy past the left edge of the view.
    private static void Belt(SceneObject world, SpriteLibrary sprites)
    {
        var belt = new SceneObject("DungeonBelt") { LocalPosition = DungeonView.CameraOffset };
        belt.SetParent(world);
        var picture = sprites.GetSprite(Art + "Belt");
        // Width as drawn, in the belt's units. A picture 10 units wide at a scale of 2 gives 20,
        // so the tail starts at x 20 and its left edge meets the head's right edge.
        var width = picture.WorldSize.X * DungeonView.PixelScale;
        var head = DungeonView.Sprite(belt, "Head", picture, -100, DungeonView.PixelScale);
        var tail = DungeonView.Sprite(belt, "Tail", picture, -100, DungeonView.PixelScale, new Vector2(width, 0f));
        // Given in the head's own unscaled units, since the marker is its child and follows its
        // scale and movement. A 10-unit picture with pivot 0.5 puts it at -5.
        var headLeft = new SceneObject("HeadLeft") { LocalPosition = new Vector2(-picture.WorldSize.X * picture.Pivot.X, 0f) };
        headLeft.SetParent(head.Owner);
        // One and a half widths left of the view's centre. With width 20 and a centred pivot, the
        // head's left edge starts at -10 and meets the marker at -30, after exactly one width of
        // travel; the tail is then centred on the view, so moving the head leaves no gap. The
        // marker hangs on the belt, which stays still.
        var crit = new SceneObject("HeadLeftCrit") { LocalPosition = new Vector2(-(width * 0.5f) - width, 0f) };
        crit.SetParent(belt);
        var manager = belt.AddComponent<DungeonBeltScrollManager>();
        manager.Head = head;
        manager.Tail = tail;
        manager.HeadLefTransform = headLeft;
        manager.headLeftCritTransform = crit;
    }

    private static void Runner(SceneObject world, SpriteLibrary sprites)
    {
        var root = new SceneObject("HeroRunner");
        root.SetParent(world);
        var runner = root.AddComponent<HeroRunner>();
        // The four poses share one offset, scale and sorting order, so changing pose does not
        // shift the runner. Each sequence below writes into the renderer of its own pose; the fly
        // kick is a single picture and has no sequence.
        var running = DungeonView.Sprite(root, "Running", sprites.GetSprite(Art + "Run_0"), 10, DungeonView.ActorScale, PoseOffset);
        var punching = DungeonView.Sprite(root, "Punching", sprites.GetSprite(Art + "Punch_0"), 10, DungeonView.ActorScale, PoseOffset);
        var kicking = DungeonView.Sprite(root, "Kicking", sprites.GetSprite(Art + "Kick_0"), 10, DungeonView.ActorScale, PoseOffset);
        var flying = DungeonView.Sprite(root, "FlyKicking", sprites.GetSprite(Art + "FlyKick"), 10, DungeonView.ActorScale, PoseOffset);
        runner.RunningPose = running.Owner;
        runner.PunchingPose = punching.Owner;
        runner.KickingPose = kicking.Owner;
        runner.FlyKickingPose = flying.Owner;
        runner.RunningSequence = Loop(root, "RunningSequence", running, sprites, "Run", 6);
        runner.KickingSequence = Loop(root, "KickingSequence", kicking, sprites, "Kick", 3);
        runner.PunchingSequence = Loop(root, "PunchingSequence", punching, sprites, "Punch", 3);
        // Both streak effects share one setup and differ in rate and colour. The multiplication
        // scales alpha with the colour: 255, 240, 200 at 0.8 becomes 204, 192, 160 with alpha 204.
        runner.FastSpeedFX = Streaks(root, "FastSpeedFX", sprites.GetSprite(Art + "SpeedLine"), 24f, new Color(255, 240, 200) * 0.8f);
        runner.VeryFastSpeedFX = Streaks(root, "VeryFastSpeedFX", sprites.GetSprite(Art + "SpeedLine"), 48f, new Color(255, 200, 90) * 0.9f);
        runner.HitFX = Sparks(root, sprites.GetSprite(Art + "Spark"));
    }

    /// <summary>
    /// Loads the numbered pictures from "_0" to "_(frames - 1)" and builds a timeline exactly as
    /// long as they take to show. Asking for more frames than the art has would request names that
    /// do not exist. The player sits on its own child node, so the runner's three sequences stay
    /// separate components.
    /// </summary>
    private static SequencePlayer Loop(SceneObject root, string name, SpriteRenderer renderer, SpriteLibrary sprites, string sheet, int frames)
    {
        var pictures = new Sprite[frames];
        for (var i = 0; i < frames; i++)
        {
            pictures[i] = sprites.GetSprite(Art + sheet + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        var timeline = new Timeline().Length(frames * LoopFrameSec);
        timeline.Add(new FrameTrack<Sprite>(s => renderer.Sprite = s)).Run(0f, LoopFrameSec, pictures);
        var node = new SceneObject(name);
        node.SetParent(root);
        var player = node.AddComponent<SequencePlayer>();
        player.Timeline = timeline;
        return player;
    }

    // Speed streaks rushing back past the runner.
    private static ParticleEmitter Streaks(SceneObject root, string name, Sprite streak, float rate, Color color)
    {
        var emitter = Emitter(root, name, new Vector2(200f, 500f), streak, 64, 12);
        emitter.Rate = rate;
        emitter.Lifetime = 0.3f;
        emitter.Speed = 6000f;
        // 180 degrees points along negative x, the same way the track and belt move.
        emitter.DirectionDegrees = 180f;
        emitter.SpreadDegrees = 2f;
        emitter.StartRadius = 600f;
        emitter.StartSize = 1.4f;
        emitter.EndSize = 0.6f;
        emitter.StartColor = color;
        emitter.EndColor = Color.Transparent;
        return emitter;
    }

    private static ParticleEmitter Sparks(SceneObject root, Sprite spark)
    {
        var emitter = Emitter(root, "HitFX", new Vector2(120f, 500f), spark, 48, 13);
        // A zero rate gives no steady stream, so sparks depend on the emitter being asked for them
        // at a hit.
        emitter.Rate = 0f;
        emitter.Lifetime = 0.45f;
        emitter.Speed = 2600f;
        emitter.DirectionDegrees = 20f;
        emitter.SpreadDegrees = 140f;
        emitter.StartRadius = 120f;
        emitter.Gravity = new Vector2(0f, -4000f);
        emitter.StartSize = 2.2f;
        emitter.EndSize = 0.3f;
        emitter.StartColor = Color.White;
        // Multiplying by zero clears alpha too, so a spark ends fully transparent.
        emitter.EndColor = new Color(255, 140, 40) * 0f;
        return emitter;
    }

    // A stopped emitter on a child of the runner at the actors' scale, started by the runner when it is wanted.
    private static ParticleEmitter Emitter(SceneObject root, string name, Vector2 localPosition, Sprite sprite, int maxParticles, int sortingOrder)
    {
        var node = new SceneObject(name) { LocalPosition = localPosition, LocalScale = new Vector2(DungeonView.ActorScale) };
        node.SetParent(root);
        var emitter = node.AddComponent<ParticleEmitter>();
        emitter.Sprite = sprite;
        emitter.PlayOnStart = false;
        emitter.MaxParticles = maxParticles;
        emitter.SortingOrder = sortingOrder;
        return emitter;
    }

    private static SceneObject Canvas(SpriteLibrary sprites)
    {
        var root = new SceneObject(CanvasName);
        root.AddComponent<Canvas>().SortOrder = CanvasOrder;
        root.AddComponent<CanvasGroup>();
        var hud = root.AddComponent<UI_DungeonManager>();

        // Anywhere below the top bar is the run button too; the round button shows where.
        var tapArea = HudUi.Image(root, "DGTapArea", null, tint: Palette.Clear);
        // Starts at y 140, below the 120-high top shade, so the area does not cover the retire
        // button, which ends at y 96.
        tapArea.Rect.At(0f, 140f, 720f, 1140f);
        // Button is added before Button_DGMainControll, here and on the round button, because that
        // component fetches it in OnCreated and uses it without a null check.
        tapArea.Owner.AddComponent<Button>();
        tapArea.Owner.AddComponent<Button_DGMainControll>();
        var run = HudUi.Image(root, "Button_DGMainControll", Art + "RunButton", ImageMode.Simple);
        run.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(220f, 220f), new Vector2(0.5f, 0f));
        run.Owner.AddComponent<Button>();
        run.Owner.AddComponent<Button_DGMainControll>();
        var hint = HudUi.Label(root, "Text_RunHint", "스텝에서 손을 떼면 킥!", 26f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        // The hint lies over the tap area; with hit testing off, a press on the text still reaches
        // the area beneath.
        hint.HitTarget = false;
        hint.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 320f), new Vector2(600f, 40f), new Vector2(0.5f, 0f));

        var shade = HudUi.Image(root, "TopShade", null, tint: Palette.Ink);
        shade.Color = HudUi.Of(Palette.Ink, 0.6f);
        shade.Rect.TopBand(120f);
        hud.Button_Retire = HudUi.TextButton(root, "Button_Retire", "포기", "Danger", 28f);
        hud.Button_Retire.Owner.Rect().At(20f, 24f, 150f, 72f);
        var title = HudUi.Label(root, "Text_Title", "도전 던전", 34f, Palette.Gold, UiAlign.Center, bold: true).Shadowed();
        title.HitTarget = false;
        title.Rect.At(180f, 20f, 360f, 44f);
        hud.Text_DebugState = HudUi.Label(root, "Text_DebugState", string.Empty, 22f, Palette.TextMuted, UiAlign.Center, bold: true).Shadowed();
        hud.Text_DebugState.HitTarget = false;
        hud.Text_DebugState.Rect.At(180f, 66f, 360f, 32f);

        hud.ReadyGoSequence = ReadyGo(root);
        hud.FinishSequence = Finish(root, hud);
        return root;
    }

    private static Image Banner(SceneObject root, string name, string sprite)
    {
        var image = HudUi.Image(root, name, Art + sprite, ImageMode.Simple);
        image.HitTarget = false;
        image.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -420f), new Vector2(620f, 190f));
        // Hidden from the start: the ready and go banners are switched by their timeline's
        // activation tracks, the goal banner through the reference given to the HUD.
        image.Owner.SetActive(false);
        return image;
    }

    // "준비!" pops in and holds; at 1.2 s "달려라!" replaces it and the track starts; it is gone at 2 s.
    private static SequencePlayer ReadyGo(SceneObject root)
    {
        // The moment 1.2 s appears in both activation clips, the go banner's first scale key and
        // the signal. Change them together, or the banners overlap or leave a gap and the track
        // starts out of step with the picture.
        var ready = Banner(root, "ReadyImage", "Ready").Owner;
        var go = Banner(root, "GoImage", "Go").Owner;
        var timeline = new Timeline().Length(2f);
        timeline.Add(new ActivationTrack(ready.SetActive)).Clip(0f, 1.2f);
        timeline.Add(new ValueTrack<SceneObject>(ready, SceneObjectTweens.LocalScale))
            .Key(0f, new Vector2(0.3f)).Key(0.25f, new Vector2(1.1f), Ease.OutBack).Key(0.4f, Vector2.One);
        timeline.Add(new ActivationTrack(go.SetActive)).Clip(1.2f, 2f);
        timeline.Add(new ValueTrack<SceneObject>(go, SceneObjectTweens.LocalScale))
            .Key(1.2f, new Vector2(1.6f)).Key(1.4f, Vector2.One, Ease.OutQuad).Key(2f, new Vector2(1.15f));
        timeline.Signal(0f, DungeonSounds.DungeonReady);
        timeline.Signal(1.2f, UI_DungeonManager.ReadyFinishedSignal);
        var player = root.AddComponent<SequencePlayer>();
        player.Timeline = timeline;
        return player;
    }

    // The goal banner drops in, then the way back and another run are offered.
    private static SequencePlayer Finish(SceneObject root, UI_DungeonManager hud)
    {
        var goal = Banner(root, "GoalImage", "Goal").Owner;
        var panel = HudUi.Node(root, "FinishButtons");
        panel.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0f, -640f), new Vector2(560f, 100f));
        // The buttons inside are hidden with their panel, which the HUD receives as FinishButtons
        // to show later.
        panel.SetActive(false);
        hud.Button_BackToMain = HudUi.TextButton(panel, "Button_BackToMain", "돌아가기", "Neutral", 30f);
        hud.Button_BackToMain.Owner.Rect().At(0f, 0f, 260f, 96f);
        hud.Button_Restart = HudUi.TextButton(panel, "Button_Restart", "다시 달리기", "Positive", 30f);
        hud.Button_Restart.Owner.Rect().At(300f, 0f, 260f, 96f);

        hud.GoalBanner = goal;
        hud.FinishButtons = panel;
        var timeline = new Timeline().Length(1.2f);
        // The banner shrinks from 2.2 to normal size by 0.3 s; the equal key at 1.2 s holds it
        // there. This timeline has no activation track, so showing the banner and the panel rests
        // on whoever handles the two signals, at 0 s and 0.8 s.
        timeline.Add(new ValueTrack<SceneObject>(goal, SceneObjectTweens.LocalScale))
            .Key(0f, new Vector2(2.2f)).Key(0.3f, Vector2.One, Ease.OutBack).Key(1.2f, Vector2.One);
        timeline.Signal(0f, UI_DungeonManager.GoalShownSignal);
        timeline.Signal(0.8f, UI_DungeonManager.FinishButtonsSignal);
        var node = HudUi.Node(root, "FinishSequence");
        var player = node.AddComponent<SequencePlayer>();
        player.Timeline = timeline;
        return player;
    }

    // On the main HUD, in the right column under the friendship ticket: a run costs one challenge ticket.
    private static void EnterButton(SceneObject line)
    {
        var plate = HudUi.Image(line, "Button_GoToDungeon", "UI/Pill", tint: Palette.Accent);
        plate.BorderScale = 0.5f;
        plate.Rect.Place(new Vector2(1f, 1f), new Vector2(-14f, -534f), new Vector2(170f, 48f), new Vector2(1f, 1f));
        var icon = HudUi.Image(plate.Owner, "Icon", Art + "ChallengeTicket", ImageMode.Simple);
        icon.PreserveAspect = true;
        // Lets a press on the icon fall through to the plate, which carries the Button.
        icon.HitTarget = false;
        icon.Rect.Place(new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(38f, 38f));
        var label = HudUi.Label(plate.Owner, "Label", "던전", 22f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        label.Rect.Stretch(40f, 4f, 6f, 6f);
        plate.Owner.AddComponent<Button>();
        // Text_Label must be set here, before the component starts: OnStarted writes the ticket
        // count at once, replacing the plain label with, for example, "던전 x3". The Button above is
        // added first because OnCreated looks it up.
        plate.Owner.AddComponent<Button_GoToDungeon>().Text_Label = label;
    }
}
