using Platform.Core.Injection;
using System.Globalization;
using Gorun.EngineSide;
using Newtonsoft.Json.Linq;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The administrator posts waiting for the player: fetched once, three seconds of ticks into the main scene,
/// without blocking; a claim receives the post on the server and grants its gift.
/// </summary>
public sealed class MailManager : IMailManager, IInitializable
{
    public const string ClaimFailedPrefix = "메일 수령에 실패했습니다. 카페에 버그제보를 해 주세요. ";
    public const string UnsupportedText = "이 우편의 선물은 아직 받을 수 없습니다. 운영자에게 문의해 주세요.";
    private const float MailCheckSecDelayStart = 3f;

    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;
    private List<MailInfo> _mailInfos = [];
    private float _passedDelaySec;
    private bool _isChecked;

    public MailManager(EventManager eventManager, GrEventManager grEventManager)
    {
        _eventManager = eventManager;
        _grEventManager = grEventManager;
    }

    /// <summary>The fetched posts in server order, claimed ones included.</summary>
    public IReadOnlyList<MailInfo> MailList => _mailInfos;

    /// <summary>Raised on the main thread when a fetch replaced the list.</summary>
    public event Action? MailListChanged;

    public void Initialize() => _eventManager.Tick += OnTick;

    public void OnTick(float delta)
    {
        if (_isChecked)
        {
            return;
        }

        _passedDelaySec += delta;
        if (_passedDelaySec > MailCheckSecDelayStart)
        {
            _isChecked = true;
            GetMailFromServerAsync();
        }
    }

    public void GetMailFromServerAsync()
    {
        if (!SaveLoadManager.IsPlayerLogin())
        {
            TDebug.Log("로그인 되어있지 않아 메일 체크를 패스했습니다.");
            return;
        }

        TDebug.Log("메일 체크중");
        BackendHelper.GetPostListAsync(OnPostList);
    }

    public bool HasNewMail()
    {
        foreach (var mail in _mailInfos)
        {
            if (!mail.IsRewardReceived)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Claims a post: a gift this client cannot grant is refused before the server is asked, so the post stays
    /// for a later client; a failed claim leaves it claimable. True when the gift was granted.
    /// </summary>
    public bool Receive(MailInfo mail)
    {
        ArgumentNullException.ThrowIfNull(mail);
        if (mail.IsRewardReceived)
        {
            return false;
        }

        if (!mail.Gift.CanGrant)
        {
            TDebug.Log("아직 지원하지 않는 선물 타입");
            Modal(UnsupportedText);
            return false;
        }

        TDebug.Log("메일을 수령합니다. indate : " + mail.Indate);
        var reply = BackendHelper.TryGetMail(mail.Indate);
        if (!reply.IsSuccess)
        {
            Modal(ClaimFailedPrefix + reply.GetErrorInfo());
            return false;
        }

        Modal("우편 선물로 " + mail.GetRewardString() + " 을(를) 받았습니다");
        mail.IsRewardReceived = true;
        mail.Gift.Grant(_grEventManager, EGemResource.Mail, EThreadReason.Mail);
        _eventManager.Notify_SaveGame();
        return true;
    }

    /// <summary>The posts of a list reply, in order; a post whose amount is not a number counts 0.</summary>
    public static List<MailInfo> ParseMailBroFromBackend(JObject? json)
    {
        var mails = new List<MailInfo>();
        if (json?["fromAdmin"] is not JArray posts)
        {
            return mails;
        }

        foreach (var token in posts)
        {
            if (token is not JObject post)
            {
                continue;
            }

            var item = post["item"]?["M"] as JObject;
            int.TryParse(Text(item, "Amount"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount);
            int.TryParse(Text(item, "TemplateID"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var templateId);
            mails.Add(new MailInfo(Text(post, "title"), Text(post, "content"), Text(post, "inDate"), "운영자", amount, Text(item, "RewardType"), templateId));
        }

        return mails;
    }

    private static string Text(JObject? json, string key) => BackendRows.Text(json, key) ?? string.Empty;

    private void OnPostList(BroWrapper reply)
    {
        if (!reply.IsSuccess)
        {
            Modal(reply.GetErrorInfo());
            return;
        }

        _mailInfos = ParseMailBroFromBackend(reply.JsonData);
        TDebug.Log(_mailInfos.Count > 0 ? "새 메일 있음" : "메일이 없음");
        MailListChanged?.Invoke();
    }

    private void Modal(string text) => _grEventManager.Raise_AlertMessageSpawn(text);
}
