/*
 * Turns GrEventManager events into counter updates on the PlayerDataDTO and sends analytics
 * through EventManager. The constructor subscribes the handlers and Detach removes the same set,
 * so the instance counts between those two calls. Most counting handlers store the new count first
 * and then report that stored value, either directly or through SendThinned. The pet and avatar
 * handlers change no counter; they only report what is in use.
 */
using System.Globalization;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// Play counters kept in the save record, and the analytics events that report them and the pets and
/// avatar in use. Made by the player state at start-up; it subscribes in its constructor.
/// </summary>
public class Statistics
{
    private readonly PlayerDataDTO _playerDataDto;
    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;

    public Statistics(PlayerDataDTO playerDataDto, EventManager eventManager, GrEventManager grEventManager)
    {
        _playerDataDto = playerDataDto;
        _eventManager = eventManager;
        _grEventManager = grEventManager;
        // The fields are assigned before these subscriptions because the handlers use them. Every
        // subscription added here needs its matching removal in Detach.
        _grEventManager.CouponUsed += OnCouponUsed;
        _grEventManager.PlayerChat += OnPlayerChat;
        _grEventManager.OpenCafe += OnOpenCafe;
        _grEventManager.OpenShop += OnOpenShop;
        _grEventManager.IncreaseGachaCount += OnIncreaseGachaCount;
        _grEventManager.UsingPetAnalytics += OnUsingPetAnalytics;
        _grEventManager.UsingAvatarAnalytics += OnUsingAvatarAnalytics;
        TDebug.Log("Statistics init");
    }

    /// <summary>Stops counting into this record (the player state moved to another one).</summary>
    public void Detach()
    {
        // Without these removals the hub would keep this instance alive, and later events would
        // still be counted into the record it holds.
        _grEventManager.CouponUsed -= OnCouponUsed;
        _grEventManager.PlayerChat -= OnPlayerChat;
        _grEventManager.OpenCafe -= OnOpenCafe;
        _grEventManager.OpenShop -= OnOpenShop;
        _grEventManager.IncreaseGachaCount -= OnIncreaseGachaCount;
        _grEventManager.UsingPetAnalytics -= OnUsingPetAnalytics;
        _grEventManager.UsingAvatarAnalytics -= OnUsingAvatarAnalytics;
    }

    /// <summary>False until the first frame tick of the session; the player state sets it.</summary>
    public bool IsSessionStarted { get; set; }

    /// <summary>
    /// These counts are read from the record on each call, not copied, so they show a handler's
    /// update at once.
    /// </summary>
    public int CouponUsedCount => _playerDataDto.CouponUseCount;

    public int TotalGachaCount => _playerDataDto.TotalGachaCount;

    public int TotalGachaCountAcce => _playerDataDto.TotalGachaCountAcce;

    public int TotalGachaCountPet => _playerDataDto.TotalGachaCountPet;

    public int TotalGachaCountWeapon => _playerDataDto.TotalGachaCountWeapon;

    /// <summary>
    /// Only reports the session count; this class does not change it.
    /// </summary>
    public void ReportSessionStart() => Send("Session", "TotalCount", _playerDataDto.TotalSession);

    /// <summary>
    /// Every use is reported, without thinning. The code text is ignored: only the number of uses
    /// is kept.
    /// </summary>
    private void OnCouponUsed(string code)
    {
        _playerDataDto.CouponUseCount = Counter.Add(_playerDataDto.CouponUseCount, 1);
        Send("Coupon", "totalUsed", _playerDataDto.CouponUseCount);
    }

    private void OnPlayerChat()
    {
        _playerDataDto.ChatTypeCount = Counter.Add(_playerDataDto.ChatTypeCount, 1);
        SendThinned("Chat", "totalType", _playerDataDto.ChatTypeCount);
    }

    private void OnOpenCafe()
    {
        _playerDataDto.CafeOpenCount = Counter.Add(_playerDataDto.CafeOpenCount, 1);
        SendThinned("Social", "totalCafeOpen", _playerDataDto.CafeOpenCount);
    }

    private void OnOpenShop()
    {
        _playerDataDto.ShopOpenCount = Counter.Add(_playerDataDto.ShopOpenCount, 1);
        SendThinned("Shop", "totalOpen", _playerDataDto.ShopOpenCount);
    }

    /// <summary>
    /// Adds the whole amount to the overall count and to the one matching the gacha type, then
    /// sends two events, the type's count first and the total last. A weapon draw of 10 with 20
    /// weapons out of 50 counted before sends weapon 30, then total 60.
    /// </summary>
    private void OnIncreaseGachaCount(EGachaType gachaType, int amount)
    {
        var r = _playerDataDto;
        r.TotalGachaCount = Counter.Add(r.TotalGachaCount, amount);
        switch (gachaType)
        {
            case EGachaType.weapon:
                r.TotalGachaCountWeapon = Counter.Add(r.TotalGachaCountWeapon, amount);
                Send("Gacha", "weapon", r.TotalGachaCountWeapon);
                break;
            case EGachaType.acce:
                r.TotalGachaCountAcce = Counter.Add(r.TotalGachaCountAcce, amount);
                Send("Gacha", "acce", r.TotalGachaCountAcce);
                break;
            case EGachaType.pet:
                r.TotalGachaCountPet = Counter.Add(r.TotalGachaCountPet, amount);
                Send("Gacha", "pet", r.TotalGachaCountPet);
                break;
            case EGachaType.avatar:
                r.TotalGachaCountAvatar = Counter.Add(r.TotalGachaCountAvatar, amount);
                Send("Gacha", "avatar", r.TotalGachaCountAvatar);
                break;
            // A new EGachaType member needs its own case and record counter, otherwise its draws
            // end in this exception.
            default:
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "type {0} is not valid gacha type", gachaType), nameof(gachaType));
        }

        Send("Gacha", "total", r.TotalGachaCount);
    }

    private void OnUsingPetAnalytics(List<Pet> usingPets)
    {
        foreach (var pet in usingPets)
        {
            var id = pet.PetTemplate.ID;
            Send("UsingPet", "Id", id);
            // The level comes from the pet's own PetDTO when it has one; only a null PetDTO falls
            // back to the saved record.
            Send("UsingPet", "LV", pet.PetDTO?.LV ?? SavedPetLevel(id));
        }
    }

    private void OnUsingAvatarAnalytics(Avatar avatar)
    {
        Send("UsingAvatar", "Id", avatar.ID);
        // A null option list skips the loop, but the avatar ID and the GoldThread events are still
        // sent.
        if (avatar.GetOptions() is { } options)
        {
            foreach (var option in options)
            {
                // Raised directly because Send takes an int, while the option type is reported by
                // its name.
                _eventManager.Raise_SendAnalyticsCustomEvent("UsingAvatar", "OptionType", option.GetOptionType().ToString());
            }
        }

        Send("GoldThread", "Has", _playerDataDto.GoldThread);
        Send("GoldThread", "Used", _playerDataDto.TotalAOptRollCount);
    }

    /// <summary>
    /// A pet with no entry in the saved cage is reported at level 0 instead of throwing.
    /// </summary>
    private int SavedPetLevel(int petId) =>
        _playerDataDto.PetCageDto.Pets.TryGetValue(petId, out var saved) ? saved.LV : 0;

    // Counters that move often are reported at 1 to 4 and then at every multiple of 5.
    private void SendThinned(string eventName, string key, int count)
    {
        // Counts 1, 2, 3, 4, 5, 10 and 15 are sent, while 6 to 9 are not. A skipped count is
        // already stored in the record, so the next event still carries the full number.
        if (count <= 4 || count % 5 == 0)
        {
            Send(eventName, key, count);
        }
    }

    private void Send(string eventName, string key, int value) => _eventManager.Raise_SendAnalyticsCustomEvent(eventName, key, value);
}
