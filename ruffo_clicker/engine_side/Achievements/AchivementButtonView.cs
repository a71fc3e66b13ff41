/*
 * Shows one achievement as a grid cell and turns a press into a request for its details. Refresh
 * copies the achievement's state into whichever widgets were assigned; OnButtonDown hands the
 * achievement to the event manager, so the cell needs no reference to the popup.
 */
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>One achievement in the grid: its medal once complete, a hidden medal before; a press opens its popup.</summary>
public sealed class AchivementButtonView : Component
{
    public const string HiddenSprite = "Icon/Lock";

    [Inject]
    private RFEventManager _rfEventManager = null!;

    public Achievement? achievementRef { get; set; }

    public Image? itemImage { get; set; }

    public Label? titleLabel { get; set; }

    public Button? button { get; set; }

    /// <summary>
    /// Without an achievement it returns early and leaves the widgets as they were, so it has to be
    /// called again once achievementRef is set.
    /// </summary>
    public void Refresh()
    {
        if (achievementRef is not { } achievement)
        {
            return;
        }

        if (itemImage is not null)
        {
            itemImage.SpriteName = achievement.isComplete ? AchievementIcons.Of(achievement) : HiddenSprite;
        }

        if (titleLabel is not null)
        {
            titleLabel.Text = achievement.title;
        }
    }

    public void OnButtonDown()
    {
        if (achievementRef is not null)
        {
            _rfEventManager.Broadcast_Event_UserWantSeeAchivementPopUp(achievementRef);
        }
    }

    protected override void OnStarted()
    {
        // Only a button assigned by now gets the listener.
        button?.AddListener(OnButtonDown);
        Refresh();
    }
}

/// <summary>Where an achievement's medal is: "Image/" + its sprite name.</summary>
public static class AchievementIcons
{
    public static string Of(Achievement achievement) => "Image/" + achievement.spriteName;
}
