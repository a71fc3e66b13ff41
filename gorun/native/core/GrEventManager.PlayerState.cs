namespace Gorun.Native;

// Player state and save.
public sealed partial class GrEventManager
{
    /// <summary>A currency, level or stat of the player changed; views redraw.</summary>
    public event Action? PlayerStatChanged;

    public void Notify_PlayerStatChanged() => PlayerStatChanged?.Invoke();

    /// <summary>The hunting stage changed.</summary>
    public event Action<int>? StageChanged;

    public void Notify_StageChanged(int stage) => StageChanged?.Invoke(stage);

    /// <summary>A save of the player record reached the server.</summary>
    public event Action? SaveSuccess;

    public void Notify_SaveSuccess() => SaveSuccess?.Invoke();

    /// <summary>Stop automatic attacking.</summary>
    public event Action? StopAutoPlay;

    public void Notify_StopAutoPlay() => StopAutoPlay?.Invoke();

    /// <summary>The player's nickname changed.</summary>
    public event Action? UserNickChanged;

    public void Notify_UserNickChanged() => UserNickChanged?.Invoke();

    /// <summary>The player logged out.</summary>
    public event Action? LogOut;

    public void Notify_LogOut() => LogOut?.Invoke();

    /// <summary>The developer auto-login of the main scene finished; reload the record.</summary>
    public event Action? ForceLoginFinished;

    public void Notify_ForceLoginFinished() => ForceLoginFinished?.Invoke();

    /// <summary>Clear the saved data (console command).</summary>
    public event Action? ClearSavedData;

    public void Order_ClearSavedData() => ClearSavedData?.Invoke();

    /// <summary>The newbie pack became active: banner ads stop.</summary>
    public event Action? NewbiePackActivated;

    public void Notify_NewbiePackActivated() => NewbiePackActivated?.Invoke();

    /// <summary>Activate the newbie pack (console command).</summary>
    public event Action? ForceNewbiePackOn;

    public void Notify_ForceNewbiePackOn() => ForceNewbiePackOn?.Invoke();
}
