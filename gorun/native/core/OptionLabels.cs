namespace Gorun.Native;

/// <summary>The labels of the option buttons for each state.</summary>
public static class OptionLabels
{
    public static string Music(bool isOn) => isOn ? "배경음악 : 켜짐" : "배경음악 : 꺼짐";

    public static string SoundFX(bool isOn) => isOn ? "효과음 : 켜짐" : "효과음 : 꺼짐";

    public static string BatterySave(bool isOn) => isOn ? "배터리 절약 : 켜짐" : "배터리 절약 : 꺼짐";

    /// <summary>The off text has no blank before its colon; players have seen it so.</summary>
    public static string PotionAutoUse(EPotion potion, bool isOn) =>
        PotionName(potion) + (isOn ? "포션 자동사용 : 켜짐" : "포션 자동사용: 꺼짐");

    public static string PotionName(EPotion potion) => potion switch
    {
        EPotion.Berserk => "버서커",
        EPotion.Heroism => "히어로",
        EPotion.Kiwami => "에러",
        _ => throw new ArgumentOutOfRangeException(nameof(potion), potion, "no name for this potion"),
    };
}
