using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>One day of the stamp calendar: its number, its reward icon, the claimed mark, and a tap that shows the day in the panel.</summary>
public sealed class UI_StampReward : Component
{
    public Label Text_Day { get; set; } = null!;

    public Icon_GachaResult IconGachaResult { get; set; } = null!;

    public SceneObject IsGot { get; set; } = null!;

    public Button Button_ShowDetailInfo { get; set; } = null!;

    public StampRewardInfo? Info { get; private set; }

    public void Init(StampRewardInfo info, Canvas_DailyStamp panel)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(panel);
        Info = info;
        Text_Day.Text = StampPresenter.DayText(info.Template.ID);
        Button_ShowDetailInfo.SetListener(() => panel.ShowReward(info));
    }

    public void Refresh()
    {
        var info = Info!;
        IconGachaResult.Init(info.Template, false);
        IsGot.SetActive(info.IsGotAlready);
    }
}
