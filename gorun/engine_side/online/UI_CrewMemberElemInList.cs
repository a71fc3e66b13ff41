using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>One row of the member list: position, nickname and donations; its button opens the member's profile.</summary>
public sealed class UI_CrewMemberElemInList : Component
{
    public Label Text_MemberInfo = null!;

    public Button Button_ShowProfile = null!;

    public void Refresh(CrewMember crewMember, GrEventManager ilEventManager)
    {
        ArgumentNullException.ThrowIfNull(crewMember);
        ArgumentNullException.ThrowIfNull(ilEventManager);
        Text_MemberInfo.Text = crewMember.GetCrewMemberInfoInCrewMemberList();
        Button_ShowProfile.SetListener(() => ilEventManager.Notify_ShowProfile(crewMember.NickName));
    }
}
