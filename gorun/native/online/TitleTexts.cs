namespace Gorun.Native;

/// <summary>The title screen's messages to the player.</summary>
public static class TitleTexts
{
    public const string ConnectFailed = "서버와 연결할 수 없습니다. 인터넷 연결후 다시 켜 주세요.";
    public const string Maintenance = "현재 서버 점검중입니다. 자세한 내용은 카페공지를 참고 해 주세요.";
    public const string NeedIdAndPassword = "ID 혹은 PW를 입력해주세요.";
    public const string LoginFailedPrefix = "로그인에 실패했습니다.\n";
    public const string FederatedLoginFailedPrefix = "구글 로그인에 실패 했습니다. 구글 플레이에 로그인 되어 있나요? ";
    public const string LoadPlayerFailed = "플레이어 정보를 서버에서 불러오는데 실패했습니다. 인터넷을 연결하고 게임을 재시작 해주세요.";
    public const string RankInitFailed = "최대 데미지 랭킹 초기화에 실패했습니다. 인터넷을 연결하고 게임을 재시작 해주세요.";
    public const string NewbieTimeFailed = "시작시간 등록에 실패했습니다. 인터넷을 연결하고 게임을 재시작 해주세요.";
    public const string TooManyRequests = "서버에 짧은 시간에 너무 많은 입력이 들어왔습니다. 5분 후에 다시 로그인 해 주세요.(403에러)";

    /// <summary>The waiting panel's text while the device's sign-in runs.</summary>
    public const string FederatedSignInWaiting = "구글 접속중...";

    /// <summary>The button of the message that ends the game.</summary>
    public const string Quit = "게임 종료";

    /// <summary>The local game data file cannot be read; it may hold every account's save, so it is never touched.</summary>
    public static string StoreUnreadable(string path) =>
        "게임 데이터 파일을 읽을 수 없습니다.\n" + path + "\n\n파일은 지우거나 바꾸지 않고 그대로 두었습니다. 백업이 있다면 그 파일로 바꾼 뒤 다시 시작해 주세요.";

    public static string NewVersion(string serverVersion) => "최신 버젼(v." + serverVersion + ")이 있습니다. 업데이트 해 주세요.";
}
