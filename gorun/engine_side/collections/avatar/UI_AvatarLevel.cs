/*
 * Shows the avatar level and the experience gained by rolls. Refresh takes a state from
 * AvatarLevelPresenter and copies it into the badge, texts and gauge. ShowAddedExpEffect plays the
 * gain label and then calls Refresh, so the option panel needs only one call after a roll.
 * OnCreated must run first, since it sets the callback that hides the label.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>The avatar level: a badge by the level's band, the level, the experience toward the next level with its gauge, and a punched "+exp" after a roll.</summary>
public sealed class UI_AvatarLevel : Component
{
    [Inject] private AvatarManager _avatarManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;

    /// <summary>
    /// One stored delegate serves all punches, instead of a new one for each roll.
    /// </summary>
    private Action _hideGained = null!;

    public Image Badge { get; set; } = null!;
    public string LowLevelBadgeSprite { get; set; } = AvatarSprites.Badge(EAvatarLevelBadge.Low);
    public string MidLevelBadgeSprite { get; set; } = AvatarSprites.Badge(EAvatarLevelBadge.Mid);
    public string HighLevelBadgeSprite { get; set; } = AvatarSprites.Badge(EAvatarLevelBadge.High);
    /// <summary>
    /// Both thresholds are only passed to the presenter, which returns the band; no level is
    /// compared here.
    /// </summary>
    public int MidLevelThres { get; set; } = 10;
    public int HighLevelThres { get; set; } = 40;
    public Button Button_ShowEffect { get; set; } = null!;
    public Image GaugeBar { get; set; } = null!;
    public UIText Text_Lv { get; set; } = null!;
    public UIText Text_ExpInfo { get; set; } = null!;
    public UIText Text_IncreasedEXP { get; set; } = null!;

    public void Refresh()
    {
        var state = AvatarLevelPresenter.Present(_avatarManager, MidLevelThres, HighLevelThres);
        Text_Lv.Text = state.Level;
        // The last arm takes Low and any other value, so the badge has a sprite in each case.
        Badge.SpriteName = state.Badge switch
        {
            EAvatarLevelBadge.High => HighLevelBadgeSprite,
            EAvatarLevelBadge.Mid => MidLevelBadgeSprite,
            _ => LowLevelBadgeSprite,
        };
        Text_ExpInfo.Text = state.ExpInfo;
        GaugeBar.FillAmount = state.Fill;
    }

    public void ShowAddedExpEffect(int count, EThreadType threadType)
    {
        Text_IncreasedEXP.Text = AvatarLevelPresenter.GainedExpText(count, threadType);
        var label = Text_IncreasedEXP.Owner;
        // A new roll may come while the last punch is running. Its tween is killed and the scale
        // reset first; otherwise, with a second roll at 0.4 s, the first punch would end at 0.5 s
        // and hide the new text after 0.1 s. Showing the label comes after the kill.
        label.KillTweens();
        label.LocalScale = Vector2.One;
        label.SetActive(true);
        label.PunchScale(new Vector2(0.3f, 0.3f), 0.5f, vibrato: 1, elasticity: 0f).OnComplete(_hideGained);
        Refresh();
    }

    public void ShowAvatarLevelEffect() => _grEventManager.Raise_AlertMessageSpawn(_avatarManager.GetAvatarLvEffectString());

    protected override void OnCreated()
    {
        _hideGained = HideGained;
        Button_ShowEffect.AddListener(ShowAvatarLevelEffect);
        Text_IncreasedEXP.Owner.SetActive(false);
    }

    /// <summary>
    /// Runs when the punch completes, and restores the full scale so the next showing starts from a
    /// known size.
    /// </summary>
    private void HideGained()
    {
        var label = Text_IncreasedEXP.Owner;
        label.LocalScale = Vector2.One;
        label.SetActive(false);
    }
}
