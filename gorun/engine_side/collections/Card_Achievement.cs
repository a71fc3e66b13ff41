/*
 * Shows one achievement type from the numbers AchievementManager holds and lets the player claim
 * it. Init must come first, as it stores the manager and template that Refresh and TryGetReward
 * read. A successful claim leads back into Refresh, which redraws the card from the manager.
 */
using System.Globalization;
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>One achievement kind on its page: progress to the next level, the gems a level pays, the claimed level and the claim button.</summary>
public sealed class Card_Achievement : Component
{
    private static readonly Color Claimable = HudUi.Of(0xFFE27AFF);
    private static readonly Color Waiting = HudUi.Of(Palette.Paper);
    private static readonly Color Tier2 = HudUi.Of(0xC0239BFF);
    private static readonly Color Tier1 = HudUi.Of(Palette.Danger);
    private static readonly Color Base = HudUi.Of(Palette.TextDark);

    private PlayerData? _playerData;
    private AchievementTemplate _template;
    private AchievementManager? _achievementManager;

    public Label Text_Title { get; set; } = null!;

    public Label Text_Progress { get; set; } = null!;

    public Label Text_Reward { get; set; } = null!;

    public Label Text_GotLV { get; set; } = null!;

    public Image Gaugebar { get; set; } = null!;

    public Image CardBG { get; set; } = null!;

    public Button ClaimButton { get; set; } = null!;

    public AchievementTemplate Template => _template;

    public void Init(PlayerData playerData, AchievementTemplate template, AchievementManager achievementManager)
    {
        _playerData = playerData;
        _template = template;
        _achievementManager = achievementManager;
        Text_Title.Text = template.Name ?? string.Empty;
        ClaimButton.SetListener(TryGetReward);
        Refresh();
    }

    public void Refresh()
    {
        // Read anew on each call and not kept, so the card shows the state of the last Refresh;
        // whoever changes the points must call it again.
        var (claimed, points, start, next, reward, _) = _achievementManager!.GetAchievementInfo(_template.Type);
        Text_Progress.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", points, next);
        Text_Reward.Text = string.Format(CultureInfo.InvariantCulture, "+{0}보석", reward);
        Text_GotLV.Text = string.Format(CultureInfo.InvariantCulture, "+{0}LV", claimed);
        var share = ZuMath.Progress(points, start, next);
        // A share of 1.4 fills the gauge to just 1, and the card takes the Claimable colour from a
        // share of 1 upwards.
        Gaugebar.FillAmount = Math.Min(1f, share);
        CardBG.Color = share >= 1f ? Claimable : Waiting;
        // The Tier2 bound is tested first, so a level above both gets Tier2. The comparisons are
        // strict: a level equal to a bound does not yet earn its colour.
        Text_GotLV.Color = claimed > _achievementManager.Tier2AchiveLv ? Tier2 : claimed > _achievementManager.Tier1AchiveLv ? Tier1 : Base;
    }

    public void TryGetReward()
    {
        // On false nothing is redrawn; on true the claimed level and progress range may have
        // moved, so the whole card is reread.
        if (_achievementManager!.TryGetAchievementAsPossible(_template.Type))
        {
            Refresh();
        }
    }
}
