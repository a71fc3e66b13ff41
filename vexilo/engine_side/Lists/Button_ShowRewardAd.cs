/*
 * Turns a press into a video request and a finished video into a hint order. ShowAD hands three
 * callbacks to the event manager; OnAdFinished fetches the hint and sends it on, while cancelling
 * or failing just writes a log line. Whether the button can be pressed is worked out at start and
 * again on each UnlockedFlagsListChanged.
 */
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using Vexilo.Native;
using ZuLib.Native;

/// <summary>
/// The hint button: a rewarded video, then the hint. It can be pressed only while there is a flag left to hint.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1050:Declare types in namespaces", Justification = "The game keeps this component outside any namespace.")]
public sealed class Button_ShowRewardAd : Component
{
    [Inject]
    private EventManager _eventManager = null!;

    [Inject]
    private VXEventManager _vxEventManager = null!;

    [Inject]
    private FlagDataManager _flagDataManager = null!;

    private Button Button => Owner.GetComponent<Button>()!;

    public void ShowAD() => _eventManager.Raise_ShowAd(OnAdFinished, OnAdCanceld, OnAdFail);

    public void OnAdFinished()
    {
        TDebug.Log("AdFinished!");
        // The hint is fetched when the video ends, not at the press, so it comes from the flag
        // data as it stands then.
        var hint = _flagDataManager.GetHint();
        TDebug.AssertNotNull(hint, "hint", nameof(OnAdFinished));
        _vxEventManager.Order_Show_Hint(hint);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the service the game names; callers reach it through the service.")]
    public void OnAdCanceld() => TDebug.Log("AdCancel!");

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the service the game names; callers reach it through the service.")]
    public void OnAdFail() => TDebug.Log("AdFail!");

    protected override void OnCreated() => _vxEventManager.UnlockedFlagsListChanged += RefreshInteractable;

    protected override void OnStarted()
    {
        Button.AddListener(ShowAD);
        // Sets the first state without waiting for an unlock. The IDs only fit the event's
        // signature; the result comes from FindHint.
        RefreshInteractable(_flagDataManager.UnLockFlagIds);
    }

    // No video for a hint that would be empty.
    private void RefreshInteractable(IEnumerable<int> ids) => Button.Interactable = !_flagDataManager.FindHint().IsEmpty;
}
