/*
 * Shows one achievement in detail and lets the player claim its reward. Whoever opens the popup
 * sets achievementRef and calls Refresh, which redraws every assigned widget from the
 * achievement's current state. A press on the claim button runs GiveReward, which claims, saves
 * and then redraws through the same Refresh, so the popup keeps no display state of its own.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// One achievement in detail: its texts, its progress, and the claim button ("받기" once complete, "받음" once
/// claimed, "미달성" before). A claim pays through the reward giver and saves the achievements at once.
/// </summary>
public sealed class AchivementPopupView : Component
{
    public const string UndiscoveredImage = "Icon/Lock";

    [Inject]
    private RewardGiver _rewardGiver = null!;

    [Inject]
    private AchivementManager _achievements = null!;

    public Achievement? achievementRef { get; set; }

    public Image? icon { get; set; }

    public Label? t_title { get; set; }

    public Label? t_desc { get; set; }

    public Image? s_progressBar { get; set; }

    public Label? t_progress { get; set; }

    public Button? b_getReward { get; set; }

    public Label? b_getRewardLabel { get; set; }

    public void Refresh()
    {
        if (achievementRef is not { } a)
        {
            return;
        }

        Set(t_title, a.title);
        Set(t_desc, a.desc + "\n보상: " + RewardText(a));
        if (a.isComplete)
        {
            Sprite(AchievementIcons.Of(a));
            Bar(1f);
            Set(t_progress, "Complete!");
            // isRewarded matters only within the complete branch: complete and unclaimed gives
            // "받기" in magenta, complete and claimed gives "받음" in yellow.
            Button(a.isRewarded ? "받음" : "받기", a.isRewarded ? new Color(1f, 1f, 0f, 1f) : new Color(1f, 0f, 1f, 1f));
        }
        else
        {
            Sprite(UndiscoveredImage);
            Bar(a.GetProgressPercent());
            Set(t_progress, RuffoLib.CurrencyToString(a.currentPoint) + " / " + RuffoLib.CurrencyToString(a.targetPoint));
            Button("미달성", new Color(0.5f, 0.5f, 0.5f, 1f));
        }
    }

    public void GiveReward()
    {
        // Claim decides the outcome: when it returns false, nothing is saved or redrawn.
        if (achievementRef is { } a && _rewardGiver.Claim(a))
        {
            // A claim is the moment a player would hate to lose: it is saved at once.
            _achievements.Save();
            Refresh();
        }
    }

    /// <summary>
    /// Despite the name, the object is only deactivated, so the same popup can be shown again for
    /// another achievement.
    /// </summary>
    public void DestoryPopup() => Owner.SetActive(false);

    protected override void OnStarted()
    {
        b_getReward?.AddListener(GiveReward);
        Refresh();
    }

    /// <summary>
    /// Pearl amounts lose their fraction before formatting, so 12.7 is formatted as 12, while coin
    /// amounts are passed on as they are. Any other reward type gets the boost text without an
    /// amount.
    /// </summary>
    private static string RewardText(Achievement a) => a.rewardType switch
    {
        ERewardType.Pearl => "진주 " + RuffoLib.CurrencyToString(Math.Truncate(a.rewardAmount)),
        ERewardType.Coin => "루포 " + RuffoLib.CurrencyToString(a.rewardAmount),
        _ => "부스트",
    };

    /// <summary>
    /// Widgets are optional: a null one is skipped here, as in Sprite and Bar, so a popup lacking
    /// some parts still refreshes the rest.
    /// </summary>
    private static void Set(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private void Sprite(string name)
    {
        if (icon is not null)
        {
            icon.SpriteName = name;
        }
    }

    private void Bar(float percent)
    {
        if (s_progressBar is not null)
        {
            s_progressBar.FillAmount = percent;
        }
    }

    /// <summary>
    /// Changes only the caption and its colour; whether a press pays out is left to Claim.
    /// </summary>
    private void Button(string text, Color color)
    {
        Set(b_getRewardLabel, text);
        if (b_getRewardLabel is not null)
        {
            b_getRewardLabel.Color = color;
        }
    }
}
