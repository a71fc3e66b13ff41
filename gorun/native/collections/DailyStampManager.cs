using System.Globalization;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The login calendar of 30 days: day 1 at once, each next day 24 hours of server time after the previous claim, and
/// after day 30 one row drawn by weight per 24 hours.
/// </summary>
public sealed class DailyStampManager : IInitializable
{
    public const int DayCount = 30;
    public const string AlreadyTakenText = "오늘은 이미 받았습니다. 내일 다시 시도 해 주세요.";
    public const string NoServerTimeText = ServerTimeReader.NoServerTimeText;
    private static readonly TimeSpan Wait = TimeSpan.FromHours(24);

    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;
    private readonly IServerDateTimeProvider _serverTime;
    private readonly IPlayerDataDTOProvider _dataDtoProvider;

    public DailyStampManager(EventManager eventManager, GrEventManager grEventManager, IServerDateTimeProvider serverTime, IPlayerDataDTOProvider dataDtoProvider)
    {
        _eventManager = eventManager;
        _grEventManager = grEventManager;
        _serverTime = serverTime;
        _dataDtoProvider = dataDtoProvider;
    }

    /// <summary>The stamp table; the shipped one unless a test hands in its own.</summary>
    internal Gorun.EngineSide.GenericTemplateDic<DailyStampTemplate> Templates { get; set; } = TemplateDic.DailyStampTemplateDic;

    private DailyStampDTO Stamp => _dataDtoProvider.GetPlayerDataDto().DailyStampDTO;

    public void Initialize() => RewardTableRules.CheckDailyStamp(Templates, RewardTableRules.ShippedItemExists);

    public bool IsRewardTimerDone() => Stamp.LastGotID == 0 || RemainingAt(_serverTime.GetServerDateTime()) <= TimeSpan.Zero;

    public TimeSpan GetRemainTimeSpanForReward()
    {
        var remaining = RemainingAt(_serverTime.GetServerDateTime());
        return remaining <= TimeSpan.Zero ? TimeSpan.Zero : remaining;
    }

    public bool IsRewardGot(int id) => Stamp.LastGotID >= id;

    public bool CanGetReward(int id) => id == Stamp.LastGotID + 1 && IsRewardTimerDone();

    public bool IsUserCompleteDailyStamps() => Stamp.LastGotID >= DayCount;

    public List<StampRewardInfo> GetStampInfos()
    {
        var infos = new List<StampRewardInfo>();
        foreach (var template in Templates.GetTemplates())
        {
            infos.Add(new StampRewardInfo(template, this));
        }

        return infos;
    }

    public StampRewardInfo? GetNextRewardOrNull() =>
        IsUserCompleteDailyStamps() ? null : new StampRewardInfo(Templates.GetTemplate(Stamp.LastGotID + 1)!, this);

    /// <summary>
    /// Claims the row <paramref name="id"/>. The server time is read once, first: without it, or within 24 hours of the
    /// last claim, the claim is refused with a toast and nothing changes.
    /// </summary>
    public bool TryGetReward(int id)
    {
        if (!TryReadServerTime(out var now))
        {
            return false;
        }

        if (Stamp.LastGotID != 0 && RemainingAt(now) > TimeSpan.Zero)
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup(AlreadyTakenText, EFadeDelay.Short);
            return false;
        }

        var template = Templates.GetTemplate(id)!;
        Grant(template);
        _grEventManager.Raise_AlertMessageSpawn("발도장 보상으로 '" + template.GetName() + "(" + template.GetDesc() + ")'을(를) 받았습니다.");
        Stamp.LastPickDateTime = StoredTime.Write(now);
        if (Stamp.LastGotID < DayCount)
        {
            TDebug.Assert(Stamp.LastGotID + 1 == id, string.Format(CultureInfo.InvariantCulture, "_dailyStampDto.LastGotID+1 = id, {0}, {1}", Stamp.LastGotID, id));
            Stamp.LastGotID = id;
        }

        _eventManager.Notify_SaveGame();
        _grEventManager.Notify_DailyStampInfoChanged();
        return true;
    }

    /// <summary>The claim after day 30: one row drawn by its weight (rows of weight 0 never), claimed as usual.</summary>
    public bool GetRandomReward(out DailyStampTemplate randomTemplate)
    {
        TDebug.Assert(Stamp.LastGotID >= DayCount, string.Format(CultureInfo.InvariantCulture, "_dailyStampDto.LastGotID >= 30. id {0}", Stamp.LastGotID));
        var pairs = new List<(float, int)>();
        foreach (var template in Templates.GetTemplates())
        {
            if (template.RandomFreq > 0f)
            {
                pairs.Add((template.RandomFreq, template.ID));
            }
        }

        randomTemplate = Templates.GetTemplate(new Frequency<int>(pairs).GetNextItem())!;
        return TryGetReward(randomTemplate.ID);
    }

    private void Grant(DailyStampTemplate template)
    {
        switch (template.RewardType)
        {
            case EStampReward.None:
                break;
            case EStampReward.Gem:
                _grEventManager.Notify_RewardGem(template.Amount, EGemResource.DailyLoginBonus, 0);
                break;
            case EStampReward.Weapon:
                _grEventManager.Notify_RewardWeapon(template.ItemId, 1);
                break;
            case EStampReward.Acce:
                _grEventManager.Notify_RewardAcce(template.ItemId, 1);
                break;
            case EStampReward.SilverThread:
                _grEventManager.Notify_RewardSilverThread(template.Amount, EThreadReason.DailyLoginBonus);
                break;
            case EStampReward.BerserkerPotion:
                _grEventManager.Notify_RewardPotion(EPotion.Berserk, EGemResource.DailyLoginBonus, template.Amount);
                break;
            case EStampReward.Avatar:
                _grEventManager.Notify_RewardAvatar(template.ItemId, 1);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(template), template.RewardType, "stamp reward");
        }
    }

    // The last claim's time; an empty one is first stamped with the server time read for this call. A damaged one
    // is rewritten as a claim one wait ago: its day cannot be known, and the player should not lose it.
    private TimeSpan RemainingAt(DateTime now)
    {
        var stored = Stamp.LastPickDateTime;
        if (!StoredTime.TryRead(stored, "DailyStampDTO.LastPickDateTime", out var last))
        {
            Stamp.LastPickDateTime = StoredTime.Write(string.IsNullOrEmpty(stored) ? now : now - Wait);
            last = StoredTime.Read(Stamp.LastPickDateTime);
        }

        return Wait - (now - last);
    }

    private bool TryReadServerTime(out DateTime now) => ServerTimeReader.TryRead(_serverTime, "daily stamp", _grEventManager, out now);
}
