using Platform.Backend;
using Platform.Core.Logging;
using ZuLib.Native;

namespace Gorun.Native;

public sealed partial class TitleFlow
{
    /// <summary>True when the player has a row in "TermsAccept": any row means accepted.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Performance", "CA1822:Mark members as static", Justification = "The title flow's own instance operation.")]
    public bool IsUserAcceptedTerm() => BackendHelper.TryGetPrivateContents(TermsAcceptTableName, out _, out _);

    public void AcceptTerm()
    {
        // The row is the record of consent; a failed write only means the terms are asked again next time.
        var columns = new ParamWrapper();
        columns.Param.Add("IsAccept", true);
        BackendHelper.TryInsertRowToTable(TermsAcceptTableName, columns);
        _view.SetTermPanelVisible(false);
    }

    /// <summary>A player who refuses the terms cannot play: the application ends.</summary>
    public void DenyTerm() => _view.QuitApplication();

    /// <summary>
    /// The start button: loads the save row (a new player gets the default one), prepares the ranking row and the
    /// newbie start time, then asks for the main scene. A failure keeps the start panel with its message, and the
    /// next press repeats the whole load.
    /// </summary>
    public void LoadAndOpenMainScene()
    {
        // The scene loads over several frames; a second press meanwhile must not load it twice.
        if (_isMainSceneRequested)
        {
            return;
        }

        if (!TryLoadPlayerData())
        {
            ModalShow(TitleTexts.LoadPlayerFailed, string.Empty);
            return;
        }

        // During the daily tally (04:00-05:00 Korea time) the row cannot be made; the player starts anyway and the
        // first ranking save after the tally makes it. Any other failure stops the start.
        if (!BackendHelper.InitMaxDamageRankTable(out var rankStatus) && rankStatus != BackendStatus.RankingTally)
        {
            ModalShow(TitleTexts.RankInitFailed, string.Empty);
            return;
        }

        if (!BackendHelper.InitNewbieStartTimeTable())
        {
            ModalShow(TitleTexts.NewbieTimeFailed, string.Empty);
            return;
        }

        TDebug.Log("유저 로드 읽기 성공. 메인 씬을 읽습니다...");
        _isMainSceneRequested = true;
        _eventManager.Raise_LoadScene(MainSceneName);
    }

    public void GetNewVersion() => _view.OpenWebAddress(TitleAddresses.Store);

    public void OpenCafeURL() => _view.OpenWebAddress(SaveLoadManager.CafeURL ?? TitleAddresses.Cafe);

    public void OpenTermURL() => _view.OpenWebAddress(TitleAddresses.Terms);

    public void OpenPrivacyURL() => _view.OpenWebAddress(TitleAddresses.Privacy);

    /// <summary>The notice's link; a notice without one has nothing to open (the screen hides the button then).</summary>
    public void OpenNoticeURL()
    {
        var url = SaveLoadManager.NoticeURL;
        if (string.IsNullOrEmpty(url))
        {
            // Reported, not thrown: a press on a stale button must not end the game.
            EngineLog.Warning("SaveLoadManager.NoticeURL != ''");
            return;
        }

        _view.OpenWebAddress(url);
    }

    private static bool TryLoadPlayerData()
    {
        try
        {
            return BackendHelper.LoadPlayerDataFromServer();
        }
        catch (Exception e)
        {
            EngineLog.Error("player data load failed: " + e.Message);
            return false;
        }
    }
}
