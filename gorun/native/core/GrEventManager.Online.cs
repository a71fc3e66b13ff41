namespace Gorun.Native;

// Online services.
public sealed partial class GrEventManager
{
    /// <summary>The crew join-request list changed.</summary>
    public event Action? RefreshCrewApplyList;

    public void Notify_RefreshCrewApplyList() => RefreshCrewApplyList?.Invoke();

    /// <summary>Open the info popup of a crew.</summary>
    public event Action<CrewInfo>? OpenCrewInfoPopup;

    public void Notify_OpenCrewInfoPopup(CrewInfo crewinfo) => OpenCrewInfoPopup?.Invoke(crewinfo);

    /// <summary>Open the crew list page.</summary>
    public event Action? OpenCrewPage;

    public void Notify_OpenCrewPage() => OpenCrewPage?.Invoke();

    /// <summary>Open the own-crew page.</summary>
    public event Action? OpenMyCrewPage;

    public void Notify_OpenMyCrewPage() => OpenMyCrewPage?.Invoke();

    /// <summary>Fetch and show the public profile of a nickname.</summary>
    public event Action<string>? ShowProfile;

    public void Notify_ShowProfile(string nick) => ShowProfile?.Invoke(nick);

    /// <summary>Show a fetched public profile.</summary>
    public event Action<ProfileDto, string>? OpenUserProfileUI;

    public void Notify_OpenUserProfileUI(ProfileDto profileDto, string memo) => OpenUserProfileUI?.Invoke(profileDto, memo);

    /// <summary>A boast for the public chat.</summary>
    public event Action<SocialProudEvent>? SocialProudEventHappen;

    public void Notify_SocialProudEventHappen(SocialProudEvent e) => SocialProudEventHappen?.Invoke(e);

    /// <summary>Open the coupon entry panel.</summary>
    public event Action? OpenCouponUI;

    public void Notify_OpenCouponUI() => OpenCouponUI?.Invoke();

    /// <summary>Show or hide the ranking panel.</summary>
    public event Action? ToggleRank;

    public void Notify_ToggleRank() => ToggleRank?.Invoke();

    /// <summary>Refresh the damage ranking now (console command).</summary>
    public event Action? RefreshAttackRank_Debug;

    public void Notify_RefreshAttackRank_Debug() => RefreshAttackRank_Debug?.Invoke();
}
