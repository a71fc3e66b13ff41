/*
 * Turns the current player state into profile JSON on save events and reads a stored row back for
 * the profile screen. Initialize connects both paths to the event managers, so nothing runs before
 * it. The save path compares the new JSON with the last one stored and writes only a difference.
 * The show path fetches a row by nickname, parses it and raises the UI event. Failures reach the
 * player as an alert and the caller as false.
 */
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// Public profiles in the public table "PublicProfile": every save writes the player's profile when it changed,
/// any player's profile is read by nickname, and the owner may change the short self-introduction.
/// </summary>
public sealed class ProfileManager : IInitializable
{
    public const string TableName = "PublicProfile";
    public const string DefaultMemo = "잘 부탁합니다";
    public const string NoProfileText = "아직 프로필이 등록되지 않은 유저입니다.";

    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;
    private readonly PlayerData _playerData;
    private readonly IPlayerDataDTOProvider _playerDataDtoProvider;
    /// <summary>
    /// The last JSON the backend accepted in this object's lifetime. It starts empty, so the first
    /// save with a nickname writes even if the server already holds the same profile.
    /// </summary>
    private string _playerProfileJsonCached = string.Empty;

    public ProfileManager(EventManager eventManager, GrEventManager grEventManager, PlayerData playerData, IPlayerDataDTOProvider playerDataDtoProvider)
    {
        _eventManager = eventManager;
        _grEventManager = grEventManager;
        _playerData = playerData;
        _playerDataDtoProvider = playerDataDtoProvider;
    }

    public void Initialize()
    {
        // Call once: a second call would add both handlers again, and one profile request would be
        // handled twice.
        _eventManager.SaveGame += OnSaveGame;
        _grEventManager.ShowProfile += OnShowProfile;
    }

    /// <summary>Every save request: writes the profile once per change. Always answers true; the save itself is not held up.</summary>
    public bool OnSaveGame()
    {
        IDebug.AssertNotNull(_playerDataDtoProvider, "_playerDataDtoProvider", nameof(OnSaveGame));
        var dto = _playerDataDtoProvider.GetPlayerDataDto();
        IDebug.AssertNotNull(dto, "playerDataDto", nameof(OnSaveGame));
        var json = ProfileDto.FromPlayerDto(dto, _playerData).ToJson();
        // The write stands last so that an unchanged profile or a missing nickname costs no
        // backend call. The cache moves only after success, so a failed write is tried again at
        // the next save.
        if (json != _playerProfileJsonCached && SaveLoadManager.PlayerNick.Length > 0 && WriteProfileToServer(json))
        {
            _playerProfileJsonCached = json;
        }

        return true;
    }

    public bool WriteProfileToServer(string dtoJson)
    {
        var reply = BackendHelper.TryWriteTable(TableName, new ParamWrapper().Add("ProfileDto", dtoJson).Add("Nick", SaveLoadManager.PlayerNick));
        if (!reply.IsSuccess)
        {
            Modal("서버에 프로파일 정보를 쓰는 데 실패했습니다. " + reply.GetErrorInfo());
            return false;
        }

        return true;
    }

    public void OnShowProfile(string nick)
    {
        if (TryGetProfileDto(nick, out var profile, out var memo))
        {
            _grEventManager.Notify_OpenUserProfileUI(profile!, memo);
        }
    }

    /// <summary>
    /// On false, profileDto is null and the reason has already been shown; on true it is not null,
    /// which OnShowProfile relies on.
    /// </summary>
    public bool TryGetProfileDto(string userNick, out ProfileDto? profileDto, out string memo)
    {
        profileDto = null;
        memo = DefaultMemo;
        var reply = BackendHelper.TryGetPublicData(TableName, userNick);
        if (!reply.IsSuccess)
        {
            Modal("유저 프로파일 정보 획득 실패. " + reply.GetErrorInfo());
            return false;
        }

        var row = BackendRows.Row(reply.JsonData);
        var profileJson = BackendRows.Text(row, "ProfileDto");
        // A row with a memo but no profile text also counts as unregistered.
        if (row is null || string.IsNullOrEmpty(profileJson))
        {
            Modal(NoProfileText);
            return false;
        }

        try
        {
            profileDto = ProfileDto.FromJson(profileJson);
        }
        catch (FormatException e)
        {
            TDebug.LogWarning("profile of " + userNick + " unreadable: " + e.Message);
            Modal(NoProfileText);
            return false;
        }

        // Only a null memo keeps the default; a stored empty text replaces it.
        if (BackendRows.Text(row, "Memo") is { } stored)
        {
            memo = stored;
        }

        return true;
    }

    public bool ChangeProfileMemo(string memo)
    {
        if (string.IsNullOrEmpty(memo))
        {
            return false;
        }

        // The memo is not part of the profile JSON, so changing it leaves the cache valid.
        var reply = BackendHelper.TryWriteTable(TableName, new ParamWrapper().Add("Nick", SaveLoadManager.PlayerNick).Add("Memo", memo));
        if (!reply.IsSuccess)
        {
            Modal("서버에 프로파일 메모 정보를 쓰는 데 실패했습니다. " + reply.GetErrorInfo());
            return false;
        }

        _grEventManager.Notify_ShowAutoFadeAlertPopup("소개 수정 성공", EFadeDelay.Short);
        return true;
    }

    private void Modal(string text) => _grEventManager.Raise_AlertMessageSpawn(text);
}
