using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The bottom sub-menu panel: opening a menu shows the panel with that menu's title, content and row of
/// sub-buttons, and hides the others. The list stands still while a hold-to-repeat button is held and for
/// 0.2 s after. Hidden at start; shown by any opening; hidden again only by its close control.
/// </summary>
public sealed class UI_SubMenuChanger : Component
{
    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    private readonly List<SceneObject> _submenus = [];
    private readonly List<SceneObject> _submenuSubButtons = [];
    private readonly SubMenuScrollLock _scrollLock = new();

    public SceneObject Panel { get; set; } = null!;

    public ScrollList ScrollView { get; set; } = null!;

    public Label SubmenuTitle { get; set; } = null!;

    /// <summary>The thirteen contents, in the order of <see cref="SubMenuContent"/>.</summary>
    public SceneObject[] Submenus { get; set; } = [];

    /// <summary>The five sub-button rows, in the order of <see cref="SubMenuButtonRow"/>.</summary>
    public SceneObject[] SubMenuButtons { get; set; } = [];

    public SceneObject? ShownContent { get; private set; }

    /// <summary>The shop, from a control of the scene.</summary>
    public void OpenSubMenu_GemShop() => OpenSubMenu(ESubMenu.Shop);

    public void OpenSubMenu(ESubMenu eSubMenu)
    {
        var route = SubMenuRoute.Of(eSubMenu);
        Panel.SetActive(true);
        ScrollView.Enabled = true;
        _scrollLock.Release();
        HideAll();
        if (route.Title is { } title)
        {
            SubmenuTitle.Text = title;
        }

        if (route.Content != SubMenuContent.None)
        {
            var content = _submenus[(int)route.Content];
            content.SetActive(true);
            ScrollView.Content = content.Rect();
            ScrollView.Offset = default;
            ShownContent = content;
        }

        if (route.ButtonRow != SubMenuButtonRow.None)
        {
            _submenuSubButtons[(int)route.ButtonRow].SetActive(true);
        }

        if (route.Toast is { } toast)
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup(toast, EFadeDelay.Short);
        }

        if (route.RecalcTodayAdSeen)
        {
            _grEventManager.Notify_RecalcTodayAdSeen();
        }
    }

    public void CloseAllSubMenu()
    {
        Panel.SetActive(true);
        HideAll();
    }

    /// <summary>The panel's own close control.</summary>
    public void HidePanel() => Panel.SetActive(false);

    protected override void OnCreated() => _eventManager.HoldableButtonDown += _scrollLock.Hold;

    protected override void OnStarted()
    {
        _grEventManager.OpenSubMenu += OpenSubMenu;
        _grEventManager.CloseAllSubMenu += CloseAllSubMenu;
        _submenus.AddRange(Submenus);
        _submenuSubButtons.AddRange(SubMenuButtons);
        Panel.SetActive(false);
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (_scrollLock.Update(deltaSeconds))
        {
            ScrollView.Enabled = true;
            return;
        }

        ScrollView.StopMovement();
        ScrollView.Enabled = false;
    }

    protected override void OnDestroyed()
    {
        _eventManager.HoldableButtonDown -= _scrollLock.Hold;
        _grEventManager.OpenSubMenu -= OpenSubMenu;
        _grEventManager.CloseAllSubMenu -= CloseAllSubMenu;
    }

    private void HideAll()
    {
        foreach (var content in _submenus)
        {
            content.SetActive(false);
        }

        foreach (var row in _submenuSubButtons)
        {
            row.SetActive(false);
        }

        ShownContent = null;
    }
}
