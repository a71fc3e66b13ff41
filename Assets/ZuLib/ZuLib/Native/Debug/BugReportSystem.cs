using System.Runtime.ExceptionServices;
using Platform.Core.Injection;

namespace ZuLib.Native;

/// <summary>
/// The report service for caught studio errors. Nothing is sent anywhere yet: a report rethrows the error,
/// so it is never swallowed.
/// </summary>
public sealed class BugReportSystem : IInitializable
{
    private readonly EventManager? _eventManager;

    public BugReportSystem(EventManager? eventManager)
    {
        _eventManager = eventManager;
    }

    public void Initialize() => TDebug.AssertNotNull(_eventManager, "_eventManager", "Initialize", string.Empty);

    public void OnReportBug(TException excetption) => ReportBugToAnalytics(excetption);

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Performance", "CA1822:Mark members as static", Justification = "The bug reporter's own instance operation.")]
    public void ReportBugToAnalytics(TException tExcetption) => ExceptionDispatchInfo.Capture(tExcetption).Throw();

    /// <summary>Announces that the scene is about to be left; each game must send the player to its own title.</summary>
    public void GoToTitle()
    {
        _eventManager?.Raise_PrepareSceneLoad();
        throw new NotImplementedException("프로젝트별로 맞는 타이틀로 보낼 것. 타이틀씬의 이름이 항상 같다거나...?");
    }
}
