using System.Globalization;
using Gorun.EngineSide;

namespace Gorun.Native;

// Option rerolls from the server batch. A reroll takes its option first and spends its thread only once the option
// came back, so a lost connection costs the player nothing.
public sealed partial class AvatarManager
{
    public const string LostConnectionText = "서버와의 통신이 끊어졌습니다. (";

    /// <summary>Any rarity, Legendary included, for one gold thread.</summary>
    public bool TryRerollAvatarOptionWithGoldThread(Avatar avatar, int slotNumber, out AOpt? aopt) =>
        TryReroll(avatar, EThreadType.Gold, slotNumber, out aopt);

    /// <summary>Up to Epic for one silver thread: Legendary entries of the batch are passed over and used up.</summary>
    public bool TryRerollAvatarOptionWithSilverThread(Avatar avatar, int slotNumber, out AOpt? aopt) =>
        TryReroll(avatar, EThreadType.Silver, slotNumber, out aopt);

    /// <summary>
    /// Rerolls one slot until an Epic or Legendary comes, at most the balance or the setting's limit of times; the
    /// list holds every result in order.
    /// </summary>
    public bool TryRerollAvatarOptionUntilHighRarity(Avatar avatar, EThreadType threadType, int slotNumber, out List<AOpt>? aOpts)
    {
        var balance = threadType == EThreadType.Gold ? _playerResourceSupplier.GoldThread : _playerResourceSupplier.SilverThread;
        if (balance <= 0)
        {
            aOpts = null;
            _grEventManager.Notify_ShowAutoFadeAlertPopup(threadType == EThreadType.Gold ? "황금실이 모자랍니다." : "은실이 모자랍니다.", EFadeDelay.Short);
            _eventManager.Notify_PlaySoundOneShot(SoundIDs.Negative, 1f);
            return false;
        }

        var rolls = Math.Min(balance, _gameSetting.MaxRollAvatarOption);
        var results = new List<AOpt>(rolls);
        for (var i = 0; i < rolls; i++)
        {
            if (!TryReroll(avatar, threadType, slotNumber, out var aOpt))
            {
                aOpts = null;
                return false;
            }

            _grEventManager.Notify_RefreshAvatarEffectCard();
            results.Add(aOpt!);
            if (aOpt!.GetRarity() is ERarelity.Legendary or ERarelity.Epic)
            {
                break;
            }
        }

        aOpts = results;
        return true;
    }

    /// <summary>
    /// The option at the roll index from the supplier; when it cannot answer, auto play stops and the lost-connection
    /// message offers the way back to the title.
    /// </summary>
    public AOpt? GetRandomAOptFromSupplier(int rollIndex, out int loopedIndex, out bool isSaveNeeded)
    {
        if (_avatarOptionRollingSupplier.TryGetAOptCached(rollIndex, out loopedIndex, out var aOpt, out isSaveNeeded))
        {
            return aOpt;
        }

        _grEventManager.Notify_StopAutoPlay();
        var now = KoreaTime.FromUtc(MachineClock.GetUtcNow().UtcDateTime);
        var culture = CultureInfo.InvariantCulture;
        _grEventManager.Raise_AlertMessageSpawn(LostConnectionText + now.ToString("d", culture) + " " + now.ToString("T", culture) + ")", null,
            [new AlertButtonInfo(() => _eventManager.Raise_LoadScene(PlayerData.TitleSceneName), "타이틀로")], false);
        return null;
    }

    private bool TryReroll(Avatar avatar, EThreadType threadType, int slotNumber, out AOpt? aopt)
    {
        aopt = null;
        IDebug.AssertNotNull(avatar, nameof(avatar), threadType == EThreadType.Gold ? nameof(TryRerollAvatarOptionWithGoldThread) : nameof(TryRerollAvatarOptionWithSilverThread),
            threadType == EThreadType.Gold ? " TryRerollAvatarOptionWithGoldThread 아바타가 없습니다!" : " TryRerollAvatarOptionWithSilverThread 아바타가 없습니다!");
        IDebug.Assert(avatar.SlotCount - 1 >= slotNumber, "avatar.SlotCount-1 >= slotNumber");

        // A short balance: the spend refuses and shows the player state's toast; nothing is asked of the server.
        var balance = threadType == EThreadType.Gold ? _playerResourceSupplier.GoldThread : _playerResourceSupplier.SilverThread;
        if (balance < 1)
        {
            Spend(threadType);
            return false;
        }

        var option = GetRandomAOptFromSupplier(AOptRollIndex, out var loopedIndex, out _);
        while (threadType == EThreadType.Silver && option != null && option.GetRarity() == ERarelity.Legendary)
        {
            option = GetRandomAOptFromSupplier(loopedIndex + 1, out loopedIndex, out _);
        }

        if (option == null || !Spend(threadType))
        {
            return false;
        }

        avatar.SetOpt(option, slotNumber);
        _grEventManager.Notify_AvatarStatesChanged();
        AvatarInvenDto.AOptRollIndex = loopedIndex + 1;
        Record.TotalAOptRollCount += 1;
        if (threadType == EThreadType.Silver)
        {
            IDebug.Log(string.Format(CultureInfo.InvariantCulture, "옵션 롤 인덱스 : {0}", AvatarInvenDto.AOptRollIndex));
        }

        aopt = option;
        return true;
    }

    private bool Spend(EThreadType threadType) => threadType == EThreadType.Gold
        ? _playerResourceSupplier.TryUseGoldThread(1, EThreadReason.AOptRolling)
        : _playerResourceSupplier.TryUseSilverThread(1, EThreadReason.AOptRolling);

    /// <summary>"=모든 옵션=" and every option row with the range of its levels 1 to 100.</summary>
    public static string GetTotalOptionListString()
    {
        var text = new System.Text.StringBuilder("=모든 옵션=");
        foreach (var row in TemplateDic.AvatarOptionTemplateDic.GetTemplates())
        {
            var (low, high) = row.AvatarOption == EAvatarOption.DamageUp
                ? (row.MinPower + row.PowerPerLv, row.MinPower + (100 * row.PowerPerLv))
                : (row.MinPower, row.MaxPower);
            text.Append("\r\n").Append(row.Prefix).Append(" : ").Append(AOpt.GetEffectTitle(row.AvatarOption)).Append(' ')
                .Append(AOpt.GetEffectValueString(row.AvatarOption, low)).Append(" ~ ")
                .Append(AOpt.GetEffectValueString(row.AvatarOption, high)).Append(AOpt.GetEffectSubFix(row.AvatarOption));
        }

        return text.ToString();
    }
}
