/*
 * Shows the state of one rewarded video and turns a tap into a request for it. The page manager
 * injects the services and then calls Init, which needs them; until then the update does nothing.
 * Every frame the card reads the views left or the buff time, lets AdCardPresenter choose the
 * look, and switches its button and labels to match. A tap only raises an event with the card's
 * type.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// One card of the ad page: its video's name, and each frame either the button to watch, the buff's time left, or
/// the views left today. Labels are rewritten only when what they show changes.
/// </summary>
public sealed class Card_AdReward : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;
    [Inject] private AdRewardManager _adRewardManager = null!;
    [Inject] private GameSetting _gameSetting = null!;
    private EAdRewardType _adRewardType;
    /// <summary>
    /// An enum field holds a value even before Init, so a separate flag tells whether the type was
    /// really given.
    /// </summary>
    private bool _hasType;
    private readonly char[] _text = new char[AdCardPresenter.TextCapacity];
    /// <summary>
    /// -1 means that no count is on the label, so the first real count differs from it and is
    /// written.
    /// </summary>
    private int _shownSeconds = -1;
    private int _shownViews = -1;

    public Button Button_ShowAd { get; set; } = null!;

    public Button Button_GetFreeGacha { get; set; } = null!;

    public Label Text_Name { get; set; } = null!;

    public Label Text_Dsec { get; set; } = null!;

    public Label Text_RemainSec { get; set; } = null!;

    public Image Icon { get; set; } = null!;

    public EAdRewardType AdRewardType => _adRewardType;

    public void Init(EAdRewardType type)
    {
        _adRewardType = type;
        _hasType = true;
        Button_ShowAd.SetListener(ShowAd);
        Button_GetFreeGacha.SetListener(ShowAd);
        // Written once: a gem amount that changes after Init does not reach the name.
        Text_Name.Text = AdCardPresenter.NameText(type, _gameSetting.GemAmountByAdReward);
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (!_hasType)
        {
            return;
        }

        Button_GetFreeGacha.Owner.SetActive(false);
        // Only gems and silver thread have a count of views; the buffs pass 0 here and go by the
        // time left below.
        var views = _adRewardType switch
        {
            EAdRewardType.Gem => _adRewardManager.GetRemainGemAd(),
            EAdRewardType.SilverThread => _adRewardManager.GetRemainSilverThreadAd(),
            _ => 0,
        };
        var remain = AdCardPresenter.IsBuff(_adRewardType) ? _playerData.GetBuffRemainSec(_adRewardType) : 0f;
        var look = AdCardPresenter.Of(_adRewardType, _playerData.HasNewbiePack(), remain, views);
        Button_ShowAd.Owner.SetActive(look.ShowAdButton);
        Text_Dsec.Owner.SetActive(look.Label == EAdCardLabel.ViewsLeft);
        Text_RemainSec.Owner.SetActive(look.Label is EAdCardLabel.Endless or EAdCardLabel.RemainTime);
        switch (look.Label)
        {
            case EAdCardLabel.Endless:
                Text_RemainSec.Text = AdCardPresenter.EndlessText;
                // Endless text replaces the time on the same label, so the remembered count is
                // dropped. Otherwise, with 90 shown before and 90 again afterwards, the comparison
                // would find no change and leave the endless text standing.
                _shownSeconds = -1;
                break;
            case EAdCardLabel.RemainTime:
                var seconds = AdCardPresenter.WholeSeconds(remain);
                // The time falls every frame but its whole seconds do not, so the text is
                // formatted once per shown second, into the reused buffer instead of a new string.
                if (seconds != _shownSeconds)
                {
                    _shownSeconds = seconds;
                    Text_RemainSec.SetText(_text.AsSpan(0, AdCardPresenter.WriteRemainTime(_text, seconds)));
                }

                break;
            case EAdCardLabel.ViewsLeft:
                if (views != _shownViews)
                {
                    _shownViews = views;
                    Text_Dsec.SetText(_text.AsSpan(0, AdCardPresenter.WriteViewsLeft(_text, views)));
                }

                break;
        }
    }

    private void ShowAd() => _grEventManager.Notify_ShowRewardAd(_adRewardType);
}
