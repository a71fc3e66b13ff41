namespace Vexilo.Native;

/// <summary>
/// The flag game's hub, one per scene: the model, the board and the views talk through it. A raiser calls the
/// handlers in subscription order and does nothing without one; a handler that throws stops the rest.
/// Notify_ raisers announce what happened, Order_ raisers ask a receiver to act.
/// </summary>
public sealed class VXEventManager
{
    public event Action<FlagData>? Show_Hint;

    public event Func<FlagData>? RequestHint;

    public event Action<FlagData>? ShowFlagDetailedPopup;

    public event Action? ClearFlagsGo;

    public event Action<IFlagGo, IFlagGo>? FlagsCollide;

    public event Action<IEnumerable<int>>? UnlockedFlagsListChanged;

    public event Action<FlagData>? FlagUnlocked;

    public event Action<IFlagGo>? FlagEndDrag;

    public event Action<IFlagGo>? FlagSpawend;

    public event Action<FlagData>? FlagMerged;

    public event Action? ClearSavedData;

    public event Action<IFlagGo>? DraggingFlag;

    public void Order_Show_Hint(FlagData flagData) => Show_Hint?.Invoke(flagData);

    /// <summary>The last answerer's hint; none when nobody answers.</summary>
    public FlagData? Order_RequestHint() => RequestHint?.Invoke();

    public void Order_ShowFlagDetailedPopup(FlagData flagData) => ShowFlagDetailedPopup?.Invoke(flagData);

    public void Order_ClearFlagsGo() => ClearFlagsGo?.Invoke();

    public void Notify_FlagsCollide(IFlagGo flag1, IFlagGo flag2) => FlagsCollide?.Invoke(flag1, flag2);

    public void Notify_UnlockedFlagsListChanged(IEnumerable<int> ids) => UnlockedFlagsListChanged?.Invoke(ids);

    public void Notify_FlagUnlocked(FlagData flagData) => FlagUnlocked?.Invoke(flagData);

    public void Notify_FlagEndDrag(IFlagGo flagGo) => FlagEndDrag?.Invoke(flagGo);

    public void Notify_FlagSpawend(IFlagGo flagGo) => FlagSpawend?.Invoke(flagGo);

    public void Notify_FlagMerged(FlagData flagData) => FlagMerged?.Invoke(flagData);

    public void Order_ClearSavedData() => ClearSavedData?.Invoke();

    public void Notify_DraggingFlag(IFlagGo uiFlagGo) => DraggingFlag?.Invoke(uiFlagGo);

    /// <summary>Has no event behind it.</summary>
    public void Notify_FlagButtonDown(FlagData flagData) => throw new NotImplementedException(nameof(Notify_FlagButtonDown) + " has no event");
}
