/*
 * Stands in for the real title screen by storing what TitleFlow tells it, so tests can assert on
 * the result. Single states keep only the latest value, while messages and addresses are appended
 * in call order and never cleared.
 */
namespace Gorun.Native.Tests.Title;

/// <summary>The title screen as the flow leaves it: what is shown, every message, every address asked for.</summary>
internal sealed class RecordingTitleView : ITitleView
{
    public TitleFlow.EPanel? Panel { get; private set; }

    public bool IsTermPanelVisible { get; private set; }

    /// <summary>
    /// The starting text tells a notice that was never set from one that was set to nothing.
    /// </summary>
    public string Notice { get; private set; } = "(not set)";

    public bool HasNoticeLink { get; private set; }

    public bool IsUpdateButtonVisible { get; private set; }

    public bool IsDeveloperSignUpVisible { get; private set; }

    public List<string> Modals { get; } = [];

    /// <summary>
    /// Null while no message has been shown, since indexing from the end of an empty list would
    /// throw.
    /// </summary>
    public string? LastModal => Modals.Count == 0 ? null : Modals[^1];

    public List<string> OpenedAddresses { get; } = [];

    public bool HasQuit { get; private set; }

    public void ShowLoginPanel(TitleFlow.EPanel? panel) => Panel = panel;

    public void SetTermPanelVisible(bool isVisible) => IsTermPanelVisible = isVisible;

    public void SetNotice(string notice, bool hasLink)
    {
        Notice = notice;
        HasNoticeLink = hasLink;
    }

    public void SetUpdateButtonVisible(bool isVisible) => IsUpdateButtonVisible = isVisible;

    public void SetDeveloperSignUpVisible(bool isVisible) => IsDeveloperSignUpVisible = isVisible;

    public void ShowModal(string message) => Modals.Add(message);

    /// <summary>
    /// Kept apart from Modals as "button: message", so a check that Modals is empty says nothing
    /// about quit messages.
    /// </summary>
    public void ShowQuitModal(string message, string buttonText) => QuitModals.Add(buttonText + ": " + message);

    public List<string> QuitModals { get; } = [];

    public void OpenWebAddress(string address) => OpenedAddresses.Add(address);

    /// <summary>
    /// Only notes the request; the test process keeps running.
    /// </summary>
    public void QuitApplication() => HasQuit = true;
}
