/*
 * Builds the title screen's object tree and hands its widgets to BackendManagerForTitle. Build
 * first places the services and the canvas, then lets one method per panel create widgets and
 * store them in the controller's fields, and adds the controller to the scene at the end. Sibling
 * order decides what covers what: backdrop, login panels, terms, update button, alert. The methods
 * hold no state of their own and attach no press handlers; the controller does the wiring once it
 * is created. Nearly all panels come from TitleUi helpers, so sizes here are mostly heights and
 * centres.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The objects of "GorunTitle": the running background, the logo, the five login panels, the terms over the start
/// panel, the update button and the alert panel, all on one canvas, and the controller that drives them.
/// </summary>
public static class TitleSceneLayout
{
    public const string TitleArt = "Gorun/Title/";
    private const float PanelWidth = 620f;
    /// <summary>
    /// Distance of the login panels' centre from the canvas top. The update button uses it too,
    /// negated, to sit at the same height.
    /// </summary>
    private const float PanelCenterY = 690f;
    private const float NoticeHeight = 300f;
    private const float TermsCenterY = 1010f;

    /// <summary>
    /// Needs a scene whose container is already set, since the popups are resolved from it below;
    /// TitleScene therefore runs its base Build first. Returns the controller with its fields
    /// filled.
    /// </summary>
    public static BackendManagerForTitle Build(Scene scene)
    {
        var services = scene.CreateObject("SceneServices");
        services.AddComponent<BackendCallbackPump>();
        services.AddComponent<TitleMusic>();
        // Created through the scene rather than with new, because Backdrop reads the sprite sheets
        // through the canvas's Scene.
        var canvasObject = scene.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        Backdrop(canvasObject);

        // The five login panels share this full-size parent and the same centre, so they overlap
        // one another wherever more than one is active.
        var panels = TitleUi.Node("LoginPanels", canvasObject).Stretch();
        // The controller joins the scene last: when it is created it wires the objects placed here.
        var controllerObject = new SceneObject("BackendManagerForTitle");
        var controller = controllerObject.AddComponent<BackendManagerForTitle>();
        SelectLogin(panels.Owner, controller);
        CustomLogin(panels.Owner, controller);
        SignUp(panels.Owner, controller);
        Nickname(panels.Owner, controller);
        Start(panels.Owner, controller);
        // Placed on the canvas after LoginPanels, so the terms cover the start panel and their dim
        // layer catches its taps.
        Terms(canvasObject, controller);
        UpdateButton(canvasObject, controller);
        // Last child of the canvas, so an alert covers the panels, the terms and the update
        // button.
        Modal(canvasObject);

        // The studio's waiting panel (the federated sign-in) and the loader of the main scene, over the title.
        var spawner = scene.Container!.Resolve<ObjectSpawner>();
        spawner.Instantiate(UI_AsyncPopup.Template, null, scene.Container);
        spawner.Instantiate(SceneLoader.Template, null, scene.Container);
        scene.Add(PopupLayout.BuildToast());
        scene.Add(controllerObject);
        return controller;
    }

    /// <summary>
    /// The decoration behind the panels, from back to front: sky, ground, hero, logo and version.
    /// The pictures are no hit targets, so they never take a tap.
    /// </summary>
    private static void Backdrop(SceneObject canvas)
    {
        var sky = TitleUi.Node("Sky", canvas).Stretch();
        sky.Owner.AddComponent(new Image { SpriteName = TitleArt + "Sky", HitTarget = false });

        // Two 720-wide tiles make the 1440 strip. Moving 10 a frame it goes from 0 to -720 in 72
        // frames; the next update puts it back to 0 and steps to -10. At -720 the second tile
        // stands where the first began, so the jump does not show. Tile width and MinX have to
        // change together.
        var strip = TitleUi.Node("Ground", canvas).Place(Vector2.Zero, Vector2.Zero, new Vector2(1440f, 300f), Vector2.Zero);
        strip.Owner.AddComponent(new TitleBGMoving { Step = 10f, MinX = -720f, ResetX = 0f });
        for (int i = 0; i < 2; i++)
        {
            var tile = TitleUi.Node("Tile" + i, strip.Owner).Place(Vector2.Zero, new Vector2(720f * i, 0f), new Vector2(720f, 300f), Vector2.Zero);
            tile.Owner.AddComponent(new Image { SpriteName = TitleArt + "Ground", HitTarget = false });
        }

        var hero = TitleUi.Node("Hero", canvas).Place(Vector2.Zero, new Vector2(110f, 78f), new Vector2(200f, 200f), Vector2.Zero);
        var heroImage = hero.Owner.AddComponent(new Image { HitTarget = false, PreserveAspect = true });
        var run = hero.Owner.AddComponent(new Title_Hero_run { SpriteRenderer = heroImage });
        // The canvas must already belong to a scene here, or Scene is null.
        run.Sprites.AddRange(canvas.Scene!.Runtime.Sprites.GetSheet(TitleArt + "HeroRun"));
        // Shows the first frame at once, before the run animation updates. An empty sheet leaves
        // the hero without a sprite instead of failing on the index.
        heroImage.Sprite = run.Sprites.Count > 0 ? run.Sprites[0] : null;

        var logo = TitleUi.Node("Logo", canvas).Place(new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(620f, 270f), new Vector2(0.5f, 0.5f));
        logo.Owner.AddComponent(new Image { SpriteName = TitleArt + "Logo", PreserveAspect = true, HitTarget = false });

        var version = TitleUi.Node("Version", canvas).Place(new Vector2(1f, 0f), new Vector2(-16f, 12f), new Vector2(300f, 30f), new Vector2(1f, 0f));
        // Rich text is off, so the version string is drawn literally whatever characters it holds.
        version.Owner.AddComponent(new Label
        {
            Text = "v" + BackendHelper.ApplicationVersion,
            FontSize = 22f,
            Alignment = UiAlign.BottomRight,
            Color = HudUi.Of(Palette.White, 0.8f),
            RichTextEnabled = false,
        });
    }

    /// <summary>
    /// The common frame of the login panels: a card of fixed width with a title and, unless caption
    /// is null, a smaller explaining text. The caller adds its own widgets to the returned object,
    /// and they follow below in the order they are created.
    /// </summary>
    private static SceneObject Panel(string name, SceneObject parent, string title, string? caption)
    {
        var panel = TitleUi.Panel(name, parent, PanelWidth, PanelCenterY).Owner;
        TitleUi.Text("Title", panel, title, 40f, Palette.TextDark, bold: true, height: 52f);
        if (caption is not null)
        {
            // Multiplying the colour scales its alpha along with red, green and blue, so the
            // caption turns fainter than the title.
            TitleUi.Text("Caption", panel, caption, 26f, Palette.TextDark, wrap: true).Color *= 0.75f;
        }

        return panel;
    }

    /// <summary>
    /// Like the other panel methods, creates the widgets in reading order and stores each in the
    /// controller. A field missed here stays unset when the controller wires its buttons.
    /// </summary>
    private static void SelectLogin(SceneObject parent, BackendManagerForTitle c)
    {
        var panel = Panel("Panel_SelectLogin", parent, "로그인", "로그인하면 진행 상황이 서버에 저장되어\n언제든 이어서 할 수 있어요.");
        c.Panel_SelectLogin = panel;
        c.Button_FederatedLogin = TitleUi.TextButton("Button_FederatedLogin", panel, "구글 로그인", TitleUi.PrimaryButton);
        c.Button_CustomLoginOpen = TitleUi.TextButton("Button_CustomLoginOpen", panel, "ID 로그인", TitleUi.NeutralButton);
    }

    private static void CustomLogin(SceneObject parent, BackendManagerForTitle c)
    {
        var panel = Panel("Panel_CustomLogin", parent, "ID 로그인", null);
        c.Panel_CustomLogin = panel;
        c.Input_LoginId = TitleUi.Input("Input_LoginId", panel, "아이디");
        c.Input_LoginPass = TitleUi.Input("Input_LoginPass", panel, "비밀번호", isPassword: true);
        c.Button_CustomLogin = TitleUi.TextButton("Button_CustomLogin", panel, "로그인", TitleUi.PrimaryButton);
        // A horizontal row, so the two secondary buttons share one line under the main one.
        var row = TitleUi.Row("Buttons", panel, 80f);
        c.Button_BackToSelectLoginMethod = TitleUi.TextButton("Button_BackToSelectLoginMethod", row, "뒤로", TitleUi.NeutralButton, 80f, 30f);
        c.Button_Signup_ForDeveloper = TitleUi.TextButton("Button_Signup_ForDeveloper", row, "회원가입", TitleUi.PositiveButton, 80f, 30f);
    }

    private static void SignUp(SceneObject parent, BackendManagerForTitle c)
    {
        var panel = Panel("Panel_Signin", parent, "회원가입", "사용할 아이디와 비밀번호를 정해 주세요.");
        c.Panel_Signin = panel;
        c.Input_SignId = TitleUi.Input("Input_SignId", panel, "아이디 (영문, 숫자)");
        // Accepts only ASCII letters and digits, so Hangul, spaces and punctuation never enter a
        // new ID. The filter belongs to this field alone; the password field has none.
        c.Input_SignId.CharacterFilter = char.IsAsciiLetterOrDigit;
        c.Input_SignPass = TitleUi.Input("Input_SignPass", panel, "비밀번호", isPassword: true);
        var row = TitleUi.Row("Buttons", panel, 92f);
        c.Button_BackFromSignup = TitleUi.TextButton("Button_BackFromSignup", row, "뒤로", TitleUi.NeutralButton);
        c.Button_Signup = TitleUi.TextButton("Button_Signup", row, "가입하기", TitleUi.PositiveButton);
    }

    private static void Nickname(SceneObject parent, BackendManagerForTitle c)
    {
        var panel = Panel("Panel_Nick", parent, "닉네임 설정", "한글, 영어, 숫자로 2-10글자까지 지을 수 있어요.");
        c.Panel_Nick = panel;
        c.Input_NickName = TitleUi.Input("Input_NickName", panel, "닉네임");
        c.Button_NickConfirm = TitleUi.TextButton("Button_NickConfirm", panel, "확인", TitleUi.PositiveButton);
    }

    /// <summary>
    /// The start panel: the notice, two link buttons and the large start button. The notice text
    /// starts empty and is set through the controller.
    /// </summary>
    private static void Start(SceneObject parent, BackendManagerForTitle c)
    {
        var panel = Panel("Panel_Start", parent, "공지사항", null);
        c.Panel_Start = panel;
        // A fixed-height well: a long notice scrolls inside it instead of pushing the panel over the logo.
        var noticeWell = TitleUi.Node("Notice", panel);
        TitleUi.Sliced(noticeWell, TitleUi.PaperWellSprite);
        noticeWell.Owner.AddComponent(new LayoutElement { MinHeight = NoticeHeight, PreferredHeight = NoticeHeight });
        // The scroll structure has three levels: the well fixes the height, the viewport inset in
        // it holds the ScrollList, and the content below may grow taller than both.
        var viewport = HudUi.Node(noticeWell.Owner, "Viewport");
        viewport.Rect().Stretch(8f, 10f, 8f, 10f);
        var scroll = viewport.AddComponent<ScrollList>();
        scroll.Vertical = true;
        scroll.Horizontal = false;
        var content = HudUi.Node(viewport, "Content");
        content.Rect().TopBand(0f);
        var contentLayout = content.AddComponent<VerticalLayout>();
        contentLayout.SetPadding(16f, 8f);
        contentLayout.ControlChildWidth = true;
        contentLayout.ExpandChildWidth = true;
        // Makes the content as tall as its wrapped text. Without it the content would keep the
        // zero height given above, and the list could not tell how far to scroll.
        content.AddComponent(new SizeFitter { Vertical = FitMode.PreferredSize });
        scroll.Content = content.Rect();
        c.Text_Notice = TitleUi.Text("Text_Notice", content, string.Empty, 27f, Palette.TextDark, UiAlign.TopLeft, wrap: true);
        var links = TitleUi.Row("Links", panel, 72f);
        c.Button_NoticeURL = TitleUi.TextButton("Button_NoticeURL", links, "공지 보기", TitleUi.NeutralButton, 72f, 28f);
        c.Button_CafeURL = TitleUi.TextButton("Button_CafeURL", links, "카페", TitleUi.NeutralButton, 72f, 28f);
        c.Button_GameStart = TitleUi.TextButton("Button_GameStart", panel, "게임 시작", TitleUi.GoldButton, 116f, 46f);
    }

    /// <summary>
    /// The terms dialog on its own dimmed layer: two links to the documents and, below, the deny
    /// and accept buttons.
    /// </summary>
    private static void Terms(SceneObject canvas, BackendManagerForTitle c)
    {
        var overlay = Dim("Panel_Term", canvas);
        // The controller gets the whole layer, not just the dialog, so one switch shows or hides
        // the dim with it.
        c.Panel_Term = overlay;
        // Over the lower half, where the start panel's buttons wait for the answer: the notice above stays readable.
        var panel = TitleUi.Panel("Dialog", overlay, PanelWidth, TermsCenterY).Owner;
        TitleUi.Text("Title", panel, "이용약관 동의", 40f, Palette.TextDark, bold: true, height: 52f);
        TitleUi.Text("Body", panel, "게임을 시작하려면 이용약관과 개인정보 처리방침에 동의해 주세요.", 28f, Palette.TextDark, wrap: true);
        var links = TitleUi.Row("Links", panel, 72f);
        c.Button_TermURL = TitleUi.TextButton("Button_TermURL", links, "이용약관", TitleUi.NeutralButton, 72f, 28f);
        c.Button_personalProtect = TitleUi.TextButton("Button_personalProtect", links, "개인정보 처리방침", TitleUi.NeutralButton, 72f, 28f);
        var answers = TitleUi.Row("Answers", panel, 92f);
        c.Button_TermDeny = TitleUi.TextButton("Button_TermDeny", answers, "거절", TitleUi.DangerButton);
        c.Button_TermAccept = TitleUi.TextButton("Button_TermAccept", answers, "동의", TitleUi.PositiveButton);
        // Starts hidden; it is shown through Panel_Term.
        overlay.SetActive(false);
    }

    private static void UpdateButton(SceneObject canvas, BackendManagerForTitle c)
    {
        // Anchored to the top centre with a centred pivot, so the negated distance puts the
        // button's middle on the panels' centre line.
        var holder = TitleUi.Node("Update", canvas).Place(new Vector2(0.5f, 1f), new Vector2(0f, -PanelCenterY), new Vector2(380f, 116f), new Vector2(0.5f, 0.5f));
        // The holder's layout places the button, as a panel's own layout does for buttons inside
        // it.
        holder.Owner.AddComponent(new VerticalLayout());
        c.Button_GetNewVersion = TitleUi.TextButton("Button_GetNewVersion", holder.Owner, "업데이트", TitleUi.GoldButton, 116f, 44f);
    }

    /// <summary>The title's modal panel under <paramref name="canvas"/>; the chat canvas has one too.</summary>
    internal static void Modal(SceneObject canvas)
    {
        // This root stays active and carries the component; the overlay beneath it is the part
        // that AlertShow and CloseAlertPanel switch. ModalPanel keeps one static instance, so
        // where several exist, the one created last answers Instance().
        var root = TitleUi.Node("ModalPanel", canvas).Stretch();
        // The fields can be filled after the component is added, because its OnCreated only
        // records the instance and touches none of them.
        var modal = root.Owner.AddComponent<ModalPanel>();
        var overlay = Dim("AlertModalPanel", root.Owner);
        var panel = TitleUi.Panel("Dialog", overlay, 600f, 640f, padding: 40f, spacing: 28f);
        modal.alertModalPanelObject = overlay;
        // Relies on TitleUi.Panel having put a SizeFitter on the dialog; AlertShow enables it for
        // each message and would fail on null.
        modal._ContentSizeFitter = panel.Owner.GetComponent<SizeFitter>()!;
        modal.alert = TitleUi.Text("Text_Alert", panel.Owner, string.Empty, 30f, Palette.TextDark, wrap: true);
        // No listener is set here, since AlertShow sets the press action and the label each time.
        // The text repeats ModalPanel.OkText.
        modal.button = TitleUi.TextButton("Button_Ok", panel.Owner, "확인", TitleUi.PrimaryButton);
        // Hidden until the first AlertShow, so an empty alert never appears at start.
        overlay.SetActive(false);
    }

    /// <summary>A full-screen dimmed layer that keeps taps from the screen below.</summary>
    private static SceneObject Dim(string name, SceneObject parent)
    {
        var rect = TitleUi.Node(name, parent).Stretch();
        // The image keeps its default hit target, in contrast to the backdrop's pictures; that is
        // what stops the taps.
        rect.Owner.AddComponent(new Image { Color = HudUi.Of(Palette.Ink, 0.6f) });
        return rect.Owner;
    }
}
