/*
 * Shows one applicant and forwards the row's three buttons to the crew manager or to the profile
 * event. Init has to run before any press, because it stores the applicant and both managers that
 * the handlers read, and only then attaches the handlers.
 */
using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>One pending application: the applicant's nickname, accept, refuse and profile.</summary>
public sealed class UI_CrewApplyElem : Component
{
    private CrewManager _crewManager = null!;
    private GrEventManager _grEventManager = null!;

    public Label Text_Nick = null!;

    public Button Button_Accept = null!;

    public Button Button_Deny = null!;

    public Button Button_ShowProfile = null!;

    public CrewApplyUser? _applyUser;

    public void Init(CrewApplyUser applyUser, CrewManager crewManager, GrEventManager ilEventManager)
    {
        _applyUser = applyUser;
        _crewManager = crewManager;
        _grEventManager = ilEventManager;

        // Without the nickname a row of buttons would not say whom they accept.
        Text_Nick.Text = applyUser.Nick;
        Button_Accept.SetListener(AcceptApply);
        Button_Deny.SetListener(DenyApply);
        Button_ShowProfile.SetListener(ShowProfile);
    }

    /// <summary>
    /// The "!" checks nothing at run time; the applicant is present here because Init stored it
    /// before attaching this handler.
    /// </summary>
    public void AcceptApply() => _crewManager.TryAcceptApply(_applyUser!);

    public void DenyApply() => _crewManager.TryDenyApply(_applyUser!);

    public void ShowProfile()
    {
        IDebug.Assert(_applyUser is not null, "_applyUser != null");
        _grEventManager.Notify_ShowProfile(_applyUser!.Nick);
    }
}
