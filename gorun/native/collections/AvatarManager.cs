using System.Globalization;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The avatar collection: grants, the avatar in use (whose options count) and the one the hero wears, merges, the
/// thread merge, option rerolls from the server batch, the avatar level from the thread spent, and the avatar factors
/// of the hunt. Its saved state is the record's avatar inventory.
/// </summary>
public sealed partial class AvatarManager : IInitializable, IAvatarEffectProvider, IAvatarDrawPool
{
    private readonly EventManager _eventManager;
    private readonly GameSetting _gameSetting;
    private readonly GrEventManager _grEventManager;
    private readonly IPlayerDataDTOProvider _playerDataDtoProvider;
    private readonly IPlayerResourceSupplier _playerResourceSupplier;
    private readonly IAvatarOptionRollingSupplier _avatarOptionRollingSupplier;
    private readonly Dictionary<int, Avatar> _avatarDictionary = [];
    private Avatar? _firstAvatar;
    private Avatar? _lastAvatar;

    public AvatarManager(EventManager eventManager, GameSetting gameSetting, GrEventManager grEventManager, IPlayerDataDTOProvider playerDataDtoProvider,
        IPlayerResourceSupplier playerResourceSupplier, IAvatarOptionRollingSupplier avatarOptionRollingSupplier)
    {
        _eventManager = eventManager;
        _gameSetting = gameSetting;
        _grEventManager = grEventManager;
        _playerDataDtoProvider = playerDataDtoProvider;
        _playerResourceSupplier = playerResourceSupplier;
        _avatarOptionRollingSupplier = avatarOptionRollingSupplier;
    }

    /// <summary>Raised when the worn avatar changes.</summary>
    public event Action? OverCoatAvatarIdChanged;

    /// <summary>The machine clock the lost-connection message shows; a test sets its own.</summary>
    public TimeProvider MachineClock { get; set; } = TimeProvider.System;

    public AvatarInvenDTO AvatarInvenDto => _playerDataDtoProvider.GetPlayerDataDto().AvatarInvenDto;

    public int AOptRollIndex => AvatarInvenDto.GetAOptRollIndex();

    public Avatar UsingAvatar => GetAvatar(AvatarInvenDto.UsingAvatarId);

    public Avatar OverCoatAvatar => GetAvatar(AvatarInvenDto.OverAvaterId);

    public int OverCoatAvatarId => AvatarInvenDto.OverAvaterId;

    /// <summary>The ID of the table's last avatar, which merges into nothing.</summary>
    public int LastAvatarId => _lastAvatar?.ID ?? 0;

    private PlayerDataDTO Record => _playerDataDtoProvider.GetPlayerDataDto();

    public void Initialize()
    {
        CollectionTableRules.CheckShipped();
        _avatarDictionary.Clear();
        foreach (var row in TemplateDic.AvatarTemplateDic.GetTemplates())
        {
            var avatar = new Avatar(row, this);
            _avatarDictionary[row.ID] = avatar;
            _firstAvatar ??= avatar;
            _lastAvatar = avatar;
        }

        _grEventManager.Notify_UsingAvatarAnalytics(UsingAvatar);
        _grEventManager.RewardAvatar += OnRewardAvatar;
    }

    /// <summary>The avatar of that ID; an ID without one fails the assert.</summary>
    public Avatar GetAvatar(int id)
    {
        if (!_avatarDictionary.TryGetValue(id, out var avatar))
        {
            IDebug.AssertNotNull(avatar, "avatar", nameof(GetAvatar), "착용하고 있는 아바타가 없습니다!");
        }

        return avatar!;
    }

    public AvatarDTO? GetAvatarDtoOrNull(int id) => AvatarInvenDto.GetAvatarDtoOrNull(id);

    public IEnumerable<Avatar> GetAvatars() => _avatarDictionary.Values;

    public List<Avatar> GetAvatarsByRarity(ERarelity rarity)
    {
        var avatars = new List<Avatar>();
        foreach (var avatar in _avatarDictionary.Values)
        {
            if (avatar.Rarelity == rarity)
            {
                avatars.Add(avatar);
            }
        }

        return avatars;
    }

    public int GetTotalAvatarCount()
    {
        var total = 0;
        foreach (var entry in AvatarInvenDto.Avatars.Values)
        {
            total += entry.A;
        }

        return total;
    }

    /// <summary>The next avatar by ID, the first after the last.</summary>
    public Avatar NextAvatar(int avatarId) =>
        _avatarDictionary.Count < avatarId + 1 || !_avatarDictionary.TryGetValue(avatarId + 1, out var next) ? _firstAvatar! : next;

    /// <summary>The previous avatar by ID, the last before the first.</summary>
    public Avatar PrevAvatar(int avatarId) =>
        avatarId - 1 <= 0 || !_avatarDictionary.TryGetValue(avatarId - 1, out var previous) ? _lastAvatar! : previous;

    /// <summary>
    /// One copy per listed ID: a first copy gets its options and asks for a save at once; each Legendary in the list
    /// posts a brag notice.
    /// </summary>
    public void AddAvatars(List<int> avatarIds)
    {
        ArgumentNullException.ThrowIfNull(avatarIds);
        var inventory = AvatarInvenDto;
        foreach (var id in avatarIds)
        {
            if (inventory.Avatars.TryGetValue(id, out var entry))
            {
                entry.A += 1;
                continue;
            }

            var avatar = GetAvatar(id);
            inventory.Avatars[id] = new AvatarDTO { A = 1, ID = id };
            avatar.OnFirstGot();
            _eventManager.Notify_SaveGame();
        }

        foreach (var id in avatarIds)
        {
            var avatar = GetAvatar(id);
            if (avatar.Rarelity == ERarelity.Legendary)
            {
                _grEventManager.Notify_SocialProudEventHappen(new SocialProudEvent(
                    "☆" + SaveLoadManager.PlayerNick + "님이 전설 아바타 '" + avatar.Name + "' 을(를) 획득했습니다!☆", false));
            }
        }

        _grEventManager.Notify_AvatarStatesChanged();
    }

    /// <summary>The draws' entry: the same grant.</summary>
    public void AddAvatarsForDebug(List<int> avatarIds) => AddAvatars(avatarIds);

    public bool TryEquip(int id)
    {
        if (!AvatarInvenDto.TryChangeUsingAvatar(id))
        {
            return false;
        }

        var avatar = GetAvatar(id);
        _grEventManager.Notify_ShowAutoFadeAlertPopup(avatar.Name + " 장비함.(능력치적용)", EFadeDelay.Short);
        _grEventManager.Notify_UsingAvatarChanged(avatar);
        _grEventManager.Notify_AvatarStatesChanged();
        return true;
    }

    public bool TryOvercoat(int avatarId)
    {
        if (!AvatarInvenDto.TryChangeOvercoatAvatar(avatarId))
        {
            return false;
        }

        var avatar = GetAvatar(avatarId);
        _grEventManager.Notify_ShowAutoFadeAlertPopup(avatar.Name + " 덧입음 (외형변경)", EFadeDelay.Short);
        _grEventManager.Notify_OverCoatAvatarChanged(avatar);
        OverCoatAvatarIdChanged?.Invoke();
        _grEventManager.Notify_AvatarStatesChanged();
        return true;
    }

    public bool TryMerge(Avatar mergingAvatar)
    {
        ArgumentNullException.ThrowIfNull(mergingAvatar);
        if (!mergingAvatar.CanMerge())
        {
            return false;
        }

        mergingAvatar.DecreaseAmountByMerge();
        AddAvatars([mergingAvatar.ID + 1]);
        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Positive, 1f);
        _grEventManager.Notify_AvatarStatesChanged();
        return true;
    }

    public bool IsUserHasRightMergeSThread() => Record.MaxMonsterLevel > 160;

    /// <summary>Ten silver thread a run into one gold thread, once the hunt has passed stage 160.</summary>
    public bool TryMergeSilverThread(int run)
    {
        if (!IsUserHasRightMergeSThread())
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup("은실 합성은 160스테이지 클리어 후 부터 가능합니다", EFadeDelay.Normal);
            return false;
        }

        if (!_playerResourceSupplier.TryUseSilverThread(10 * run, EThreadReason.Merge))
        {
            return false;
        }

        _grEventManager.Notify_RewardGoldThread(run, EThreadReason.Merge);
        return true;
    }

    private void OnRewardAvatar(int id, int amount)
    {
        if (id <= 0)
        {
            IDebug.Assert(false, string.Format(CultureInfo.InvariantCulture, "id {0} 아바타 아이디는 0보다 커야합니다.", id));
        }

        var ids = new List<int>(Math.Max(0, amount));
        for (var i = 0; i < amount; i++)
        {
            ids.Add(id);
        }

        AddAvatars(ids);
    }
}
