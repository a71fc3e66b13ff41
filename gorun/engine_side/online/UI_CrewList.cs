/*
 * Pages through the crews in a fixed set of rows. Init builds the rows once and wires the two page
 * buttons; each page then refills those rows instead of making new ones. Both buttons go through
 * ShowPage, which asks the crew manager for the neighbouring page, draws what comes back and moves
 * the page number if the manager reports that page.
 */
using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The crew list, ten rows a page, with previous and next. Redrawing it reads only the kept list.</summary>
public sealed class UI_CrewList : Component
{
    public const int RowCount = 10;

    private GrEventManager _grEventManager = null!;
    private CrewManager _crewManager = null!;

    public SceneObject Panel = null!;

    public SceneObject CrewListLayout = null!;

    public Button Button_NextPage = null!;

    public Button Button_PrevPage = null!;

    /// <summary>Builds one row under the layout.</summary>
    public Func<SceneObject, UI_CrewElemInList> UI_CrewElemInListPrf = null!;

    public readonly List<UI_CrewElemInList> _CrewElems = new();

    public int _CrewListPageNumber;

    /// <summary>
    /// Meant to be called once, since it adds rows without removing earlier ones.
    /// </summary>
    public void Init(GrEventManager grEventManager, CrewManager crewManager)
    {
        _grEventManager = grEventManager;
        _crewManager = crewManager;
        for (var i = 0; i < RowCount; i++)
        {
            var row = UI_CrewElemInListPrf(CrewListLayout);
            row.Init(_grEventManager, _crewManager);
            _CrewElems.Add(row);
        }

        Button_NextPage.SetListener(ShowNextPage);
        Button_PrevPage.SetListener(ShowPrevPage);
    }

    /// <summary>From the first page, the first page again.</summary>
    public void ShowFirstList() => ShowPrevPage();

    public void ShowNextPage() => ShowPage(_CrewListPageNumber + 1, +1);

    public void ShowPrevPage() => ShowPage(_CrewListPageNumber - 1, -1);

    public void ShowCrewList(List<CrewInfo> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var playerHasCrew = false;
        // The loop runs over the rows, not the list: with 3 crews, rows 0 to 2 are filled and 3 to
        // 9 are hidden. Crews beyond the last row are not drawn.
        for (var i = 0; i < _CrewElems.Count; i++)
        {
            if (i < list.Count)
            {
                _CrewElems[i].Refresh(list[i], playerHasCrew);
            }
            else
            {
                _CrewElems[i].RefreshEmpty();
            }
        }
    }

    private void ShowPage(int page, int step)
    {
        var list = _crewManager.GetCrewList(page, out var pageHas);
        ShowCrewList(list);
        // The returned list is drawn either way, but the number follows only a reported page. At
        // 2, a next press asks for 3; if pageHas is false the number stays 2.
        if (pageHas)
        {
            _CrewListPageNumber += step;
        }
    }
}
