/*
 * Keeps one row for each pending application under the layout. Init stores both managers, fills
 * the list once and then subscribes, so each RefreshCrewApplyList event rebuilds it. A rebuild
 * removes the old rows, asks the crew manager again and initialises a new row per applicant.
 */
using Gorun.Native;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>The head's list of pending applications, read anew on every refresh.</summary>
public sealed class UI_CrewApplyList : Component
{
    private GrEventManager _grEventManager = null!;
    private CrewManager _crewManager = null!;

    public SceneObject Layout = null!;

    /// <summary>Builds one applicant row under the layout.</summary>
    public Func<SceneObject, UI_CrewApplyElem> UI_CrewApplyElemPrf = null!;

    public readonly List<UI_CrewApplyElem> _crewApplyElems = new();

    public void Init(GrEventManager grEventManager, CrewManager crewManager)
    {
        _grEventManager = grEventManager;
        _crewManager = crewManager;
        RefreshApplyList();
        _grEventManager.RefreshCrewApplyList += RefreshApplyList;
    }

    public void RefreshApplyList()
    {
        foreach (var row in _crewApplyElems)
        {
            // Clearing the list only drops the references, so each row's object is destroyed first
            // or it would stay under the layout.
            row.Owner.Destroy();
        }

        _crewApplyElems.Clear();
        foreach (var applicant in _crewManager.GetApplyUserList())
        {
            var row = UI_CrewApplyElemPrf(Layout);
            row.Init(applicant, _crewManager, _grEventManager);
            _crewApplyElems.Add(row);
        }
    }

    protected override void OnDestroyed()
    {
        // The manager is null until Init has run, and then there is no subscription to remove.
        if (_grEventManager is not null)
        {
            _grEventManager.RefreshCrewApplyList -= RefreshApplyList;
        }
    }
}
