/*
 * Maps each console word to a function that takes the typed arguments and returns the reply line.
 * The constructor builds the table once; OnConsoleTextInput then checks for a blank line and for
 * developer rights, looks up the first word here and passes on the remaining pieces. Amount rows
 * other than "bigmoney" go through OneArgument to a Get method, which parses the text, checks its
 * range and only then raises a notification. The balances are not touched here, and a bad amount
 * is answered with a text, not an exception.
 */
namespace Gorun.Native;

// The command table: one row per command word.
public sealed partial class ConsoleManager
{
    /// <summary>The reply to "save" when the request answered false.</summary>
    public const string SaveRefusedReply = "세이브 실패: 저장되지 않았습니다.";

    /// <summary>
    /// Passed as plain text, so the compiler will not notice if the button's name changes and this
    /// one does not.
    /// </summary>
    private const string CallBossButtonName = "Button_CallBoss";

    /// <summary>
    /// Keys must be lower case: the typed word is lower-cased before an ordinal lookup, so a key
    /// with a capital would never be found. A repeated key silently replaces the earlier row. Rows
    /// written with "_" ignore extra words, so "save now" still saves.
    /// </summary>
    private Dictionary<string, Func<string[], string>> BuildCommands() => new(StringComparer.Ordinal)
    {
        ["getmoney"] = args => OneArgument(args, "format error : example : 'getmoney 100' ", GetMoney),
        ["getgem"] = args => OneArgument(args, "format error : example : 'getgem 100' ", GetGem),
        ["getgthread"] = args => OneArgument(args, "format error : example : 'getthread 100' ", GetGoldThread),
        ["getsthread"] = args => OneArgument(args, "format error : example : 'getthread 100' ", GetSilverThread),
        ["getbpotion"] = args => OneArgument(args, "format error : example : 'getbpotion 100' ", a => GetPotion(a, EPotion.Berserk, "버서커포션 지급함", "format error : example : 'getbpotion 100' ")),
        ["gethpotion"] = args => OneArgument(args, "format error : example : 'gethpotion 100' ", a => GetPotion(a, EPotion.Heroism, "히어로포션 지급함", "format error : example : 'gethpotion 100' ")),
        ["getgoldhour"] = args => OneArgument(args, "format error : example : 'getgoldhour 100' ", GetGoldHour),
        // The unit text may hold blanks between its groups, so every argument is part of the amount.
        ["bigmoney"] = args => args.Length > 0 ? TryGiveBigMoney(string.Join(' ', args)) : "format error : example : 'bigmoney 100조 1000억' ",
        ["powerpack"] = _ => PowerPack(),
        ["rootbox"] = _ => Raised(_grEventManager.Notify_Debug_GiveRootMax, "룻박스 최대한 지급함"),
        ["autoloot"] = _ => Raised(_grEventManager.Notify_AutoLootOn, "자동 상자받기 시작"),
        ["newbiepack"] = _ => Raised(_grEventManager.Notify_ForceNewbiePackOn, "뉴비팩지급완료"),
        ["save"] = _ => Save(),
        ["reset"] = _ => Raised(_grEventManager.Order_ClearSavedData, "reset saved data"),
        ["restart"] = _ => Raised(_sceneReloader.ReloadActiveScene, "restart scene"),
        ["attackrank"] = _ => Raised(_grEventManager.Notify_RefreshAttackRank_Debug, "공격력 랭킹 갱신완료"),
        ["callboss"] = _ => CallBoss(),
        ["banneron"] = _ => Banner(true, "강제 광고 켜짐"),
        ["banneroff"] = _ => Banner(false, "강제 광고 차단"),
        ["batsaveon"] = _ => BatterySave(true, "배터리 세이브 모드 켬"),
        ["batsaveoff"] = _ => BatterySave(false, "배터리 세이브 모드 끔"),
        ["develop"] = _ => SetDevelopMode(),
        ["joinpchat"] = _ => Raised(() => BackendChatHelper.TryJoinChannel(BackendChatHelper.PublicGroup), "공개쳇 입장시도함"),
    };

    /// <summary>
    /// Exactly one piece is accepted: "getmoney" and "getmoney 1 000" (two pieces) both get the
    /// format error, and run is not called.
    /// </summary>
    private static string OneArgument(string[] args, string formatError, Func<string, string> run) =>
        args.Length == 1 ? run(args[0]) : formatError;

    /// <summary>
    /// The reply is fixed text returned once raise comes back; it tells nothing of the outcome, and
    /// an exception from raise leaves no reply.
    /// </summary>
    private static string Raised(Action raise, string reply)
    {
        raise();
        return reply;
    }

    // A grant is refused unless it is a finite amount above zero and within the currency's cap: a typo
    // such as "getgem -100" or "getmoney 1e999" must not reach the save as a negative or infinite balance.
    private string GetMoney(string text)
    {
        // The finite check also stops "NaN", which parses as a double and would pass both range
        // comparisons, since each is false for NaN. Exponents are allowed, so "1e3" grants 1000,
        // while "1,000" fails to parse.
        if (!TryParseDecimal(text, out var amount) || !double.IsFinite(amount) || amount <= 0 || amount > _gameSetting.MaxGoldCap)
        {
            return text + " 는 유효한 돈이 아닙니다.";
        }

        _grEventManager.Notify_RewardGold(amount);
        return text + " 원 지급완료.";
    }

    private string GetGem(string text)
    {
        // Parsed as a 32-bit whole number: "1.5" and "3000000000" fail here and get the same reply
        // as an amount out of range.
        if (!TryParseWhole(text, out var amount) || amount <= 0 || amount > _gameSetting.MaxGemCap)
        {
            return text + " 는 유효한 돈이 아닙니다.";
        }

        _grEventManager.Notify_RewardGem(amount, EGemResource.Console, 0);
        return text + " 보석 지급완료.";
    }

    private string GetGoldThread(string text)
    {
        if (!TryParseWhole(text, out var amount) || amount <= 0 || amount > _gameSetting.GoldThreadCap)
        {
            return text + " 는 유효한 수가 아닙니다.";
        }

        _grEventManager.Notify_RewardGoldThread(amount, EThreadReason.Console);
        return text + " 개 황금실 지급완료.";
    }

    private string GetSilverThread(string text)
    {
        if (!TryParseWhole(text, out var amount) || amount <= 0 || amount > _gameSetting.SilverThreadCap)
        {
            return text + " 는 유효한 수가 아닙니다.";
        }

        _grEventManager.Notify_RewardSilverThread(amount, EThreadReason.Console);
        return text + " 개 은실 지급완료.";
    }

    // Potions have no reply of their own for a bad amount; the example line tells the developer the form.
    private string GetPotion(string text, EPotion potion, string reply, string formatError)
    {
        // The table hands the same example text to OneArgument and to this method, so a wrong
        // argument count and a bad amount read alike.
        if (!TryParseWhole(text, out var amount) || amount <= 0 || amount > _gameSetting.MaxPotionCap)
        {
            return formatError;
        }

        _grEventManager.Notify_RewardPotion(potion, EGemResource.Console, amount);
        return reply;
    }

    private string GetGoldHour(string text)
    {
        // Zero, negative and fractional hours are refused; the hours are turned into gold by
        // whoever handles the notification, not here.
        if (!TryParseWhole(text, out var hours) || hours <= 0)
        {
            return text + " 는 유효한 시간이 아닙니다.";
        }

        _grEventManager.Notify_RewardGoldHour(hours);
        return text + " 시간동안 몬스터를 잡은만큼의 돈 지급됨";
    }

    /// <summary>
    /// Three separate grants raised in turn: if a later one throws, the earlier ones have already
    /// gone out.
    /// </summary>
    private string PowerPack()
    {
        _grEventManager.Notify_RewardWeapon(50, 1);
        _grEventManager.Notify_RewardAcce(50, 1);
        _grEventManager.Notify_RewardAvatar(12, 1);
        return "파워팩 지급완료";
    }

    // The reply follows the answer of the request: a refused save must not read as a saved one.
    private string Save() => _eventManager.Notify_SaveGame() ? "세이브완료" : SaveRefusedReply;

    private string CallBoss()
    {
        _eventManager.Notify_ForceButtonDown(CallBossButtonName);
        return "보스 호출 버튼 눌러짐";
    }

    /// <summary>
    /// The flag and the reply come from the table row as a pair, so a change to one needs the other
    /// checked.
    /// </summary>
    private string Banner(bool isOn, string reply)
    {
        _grEventManager.Notify_ForceAdBanner(isOn);
        return reply;
    }

    private string BatterySave(bool isOn, string reply)
    {
        _grEventManager.Notify_BatterySavemode(isOn);
        return reply;
    }
}
