using System.Globalization;

namespace Gorun.Native;

/// <summary>What a coupon or an administrator post gives: one parse of its reward type serves its text and its grant.</summary>
public readonly record struct OnlineGift(EOnlineGiftKind Kind, int Amount, int TemplateId)
{
    /// <summary>A post's gift: only the exact type "Avatar" is an avatar.</summary>
    public static OnlineGift FromMail(string? rewardType, int amount, int templateId) =>
        new(Parse(rewardType, avatarByContains: false), amount, templateId);

    /// <summary>A coupon's gift: any type containing "Avatar" is an avatar.</summary>
    public static OnlineGift FromCoupon(string? rewardType, int amount, int templateId) =>
        new(Parse(rewardType, avatarByContains: true), amount, templateId);

    /// <summary>An avatar gift whose template the avatar table holds; false for every other kind.</summary>
    public bool HasAvatarTemplate => Kind == EOnlineGiftKind.Avatar && TryGetAvatarName(TemplateId, out _);

    /// <summary>The gift can be granted: a known kind, and for an avatar a known template.</summary>
    public bool CanGrant => Kind switch
    {
        EOnlineGiftKind.Unsupported or EOnlineGiftKind.Empty => false,
        EOnlineGiftKind.Avatar => HasAvatarTemplate,
        _ => true,
    };

    /// <summary>The gift's name as the player reads it.</summary>
    public string Name => Kind switch
    {
        EOnlineGiftKind.Gem => "보석",
        EOnlineGiftKind.BerserkerPotion => "버서커포션",
        EOnlineGiftKind.HeroismPotion => "히어로포션",
        EOnlineGiftKind.GoldThread => "황금실",
        EOnlineGiftKind.SilverThread => "은실",
        EOnlineGiftKind.Avatar => TryGetAvatarName(TemplateId, out var avatarName)
            ? avatarName + " 아바타"
            : string.Format(CultureInfo.InvariantCulture, "알 수 없는 아바타({0})", TemplateId),
        EOnlineGiftKind.Empty => "없음. 에러!",
        _ => "지원하지 않는 선물",
    };

    /// <summary>"보석 x100 개" and the like.</summary>
    public string RewardString() => Name + string.Format(CultureInfo.InvariantCulture, " x{0} 개", Amount);

    /// <summary>Grants the gift on the game hub; false (granting nothing) when it <see cref="CanGrant"/> not.</summary>
    public bool Grant(GrEventManager grEventManager, EGemResource gemSource, EThreadReason threadReason)
    {
        ArgumentNullException.ThrowIfNull(grEventManager);
        if (!CanGrant)
        {
            return false;
        }

        switch (Kind)
        {
            case EOnlineGiftKind.Gem:
                grEventManager.Notify_RewardGem(Amount, gemSource, 0);
                break;
            case EOnlineGiftKind.BerserkerPotion:
                grEventManager.Notify_RewardPotion(EPotion.Berserk, gemSource, Amount);
                break;
            case EOnlineGiftKind.HeroismPotion:
                grEventManager.Notify_RewardPotion(EPotion.Heroism, gemSource, Amount);
                break;
            case EOnlineGiftKind.GoldThread:
                grEventManager.Notify_RewardGoldThread(Amount, threadReason);
                break;
            case EOnlineGiftKind.SilverThread:
                grEventManager.Notify_RewardSilverThread(Amount, threadReason);
                break;
            case EOnlineGiftKind.Avatar:
                grEventManager.Notify_RewardAvatar(TemplateId, Amount);
                break;
        }

        return true;
    }

    /// <summary>The name of an avatar template; false when the table lacks it or cannot be read.</summary>
    public static bool TryGetAvatarName(int templateId, out string name)
    {
        name = string.Empty;
        try
        {
            if (!TemplateDic.AvatarTemplateDic.TryGetTemplate(templateId, out var avatar))
            {
                return false;
            }

            name = avatar.Name;
            return true;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or FormatException)
        {
            ZuLib.Native.TDebug.LogWarning("avatar table unreadable: " + e.Message);
            return false;
        }
    }

    private static EOnlineGiftKind Parse(string? rewardType, bool avatarByContains)
    {
        switch (rewardType)
        {
            case null or "":
                return EOnlineGiftKind.Empty;
            case "Gem":
                return EOnlineGiftKind.Gem;
            case "BerserkerPotion":
                return EOnlineGiftKind.BerserkerPotion;
            case "HeroismPotion":
                return EOnlineGiftKind.HeroismPotion;
            case "GoldThread":
                return EOnlineGiftKind.GoldThread;
            case "SilverThread":
                return EOnlineGiftKind.SilverThread;
            case "Avatar":
                return EOnlineGiftKind.Avatar;
            default:
                return avatarByContains && rewardType.Contains("Avatar", StringComparison.Ordinal)
                    ? EOnlineGiftKind.Avatar
                    : EOnlineGiftKind.Unsupported;
        }
    }
}
