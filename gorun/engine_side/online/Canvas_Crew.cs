using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The crew canvas: the paged crew list with the info popup of one crew, and the own-crew page, as two tabs
/// under one close button. It hands its services to the three screens once they are injected.
/// </summary>
public sealed class Canvas_Crew : Component
{
    [Inject]
    private GrEventManager _grEventManager = null!;

    [Inject]
    private EventManager _eventManager = null!;

    [Inject]
    private CrewManager _crewManager = null!;

    public SceneObject Panel = null!;

    public UI_CrewList UI_CrewList = null!;

    public UI_CrewInfoPopup UI_CrewInfoPopup = null!;

    public UI_MyCrewPopup UI_MyCrewPopup = null!;

    public Button Button_Close = null!;

    public Button Button_TabList = null!;

    public Button Button_TabMyCrew = null!;

    public Image Image_TabList = null!;

    public Image Image_TabMyCrew = null!;

    /// <summary>Shows the canvas on the first page of the crew list.</summary>
    public void OpenCrewPage()
    {
        Panel.SetActive(true);
        ShowListTab();
        UI_CrewList.ShowFirstList();
    }

    public void Close() => Panel.SetActive(false);

    public void ShowListTab() => ShowTab(isList: true);

    /// <summary>The own-crew page, read anew.</summary>
    public void ShowMyCrewTab()
    {
        ShowTab(isList: false);
        UI_MyCrewPopup.Refresh();
    }

    protected override void OnStarted()
    {
        UI_CrewList.Init(_grEventManager, _crewManager);
        UI_CrewInfoPopup.Init(_grEventManager, _crewManager, _eventManager);
        UI_MyCrewPopup.Init(_grEventManager, _crewManager, _eventManager);
        Button_Close.SetListener(Close);
        Button_TabList.SetListener(() =>
        {
            ShowListTab();
            UI_CrewList.ShowFirstList();
        });
        Button_TabMyCrew.SetListener(ShowMyCrewTab);
        Panel.SetActive(false);
    }

    private void ShowTab(bool isList)
    {
        UI_CrewList.Panel.SetActive(isList);
        UI_MyCrewPopup.Owner.SetActive(!isList);
        UI_CrewInfoPopup.Panel.SetActive(false);
        Image_TabList.SpriteName = isList ? CrewLayout.TabOn : CrewLayout.TabOff;
        Image_TabMyCrew.SpriteName = isList ? CrewLayout.TabOff : CrewLayout.TabOn;
    }
}
