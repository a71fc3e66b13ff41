using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The gold and gem counters with their "+" pop-ups. The counters change only on PlayerStatChanged, which the
/// player state raises after every change; a reward shows its amount beside them with a short punch, and a
/// second reward during the punch only changes the pop-up's text.
/// </summary>
public sealed class UI_Money : Component
{
    public const float GoldPopupSeconds = 0.3f;
    public const float GemPopupSeconds = 0.5f;

    private static readonly Vector2 Punch = new(0.3f, 0.3f);

    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;
    private bool _isGoldAddedTweenRunning;
    private bool _isGemAddedTweenRunning;
    private Action? _goldPopupDone;
    private Action? _gemPopupDone;

    public Label Text_Gold { get; set; } = null!;

    public Label Text_Gem { get; set; } = null!;

    public Label Text_GoldIncrease { get; set; } = null!;

    public Label Text_GemIncrease { get; set; } = null!;

    public bool IsGoldPopupRunning => _isGoldAddedTweenRunning;

    public bool IsGemPopupRunning => _isGemAddedTweenRunning;

    public void RefreshAll()
    {
        Text_Gem.Text = _playerData.GetGemString();
        Text_Gold.Text = _playerData.GetGoldString();
    }

    protected override void OnCreated()
    {
        _goldPopupDone = () => EndPopup(Text_GoldIncrease, ref _isGoldAddedTweenRunning);
        _gemPopupDone = () => EndPopup(Text_GemIncrease, ref _isGemAddedTweenRunning);
        Text_GoldIncrease.Owner.SetActive(false);
        Text_GemIncrease.Owner.SetActive(false);
        _grEventManager.RewardGem += OnRewardGem;
        _grEventManager.RewardGold += OnRewardGold;
        _grEventManager.PlayerStatChanged += RefreshAll;
    }

    // The counters show the loaded record from the first frame, not only after the first change.
    protected override void OnStarted() => RefreshAll();

    protected override void OnDestroyed()
    {
        _grEventManager.RewardGem -= OnRewardGem;
        _grEventManager.RewardGold -= OnRewardGold;
        _grEventManager.PlayerStatChanged -= RefreshAll;
    }

    private void OnRewardGold(double amount)
    {
        Text_GoldIncrease.Text = HudTexts.GoldIncrease(amount);
        StartPopup(Text_GoldIncrease, GoldPopupSeconds, ref _isGoldAddedTweenRunning, _goldPopupDone!);
    }

    private void OnRewardGem(int final, EGemResource resource, int bonus)
    {
        Text_GemIncrease.Text = HudTexts.GemIncrease(final);
        StartPopup(Text_GemIncrease, GemPopupSeconds, ref _isGemAddedTweenRunning, _gemPopupDone!);
    }

    private static void StartPopup(Label label, float seconds, ref bool isRunning, Action done)
    {
        if (isRunning)
        {
            return;
        }

        isRunning = true;
        var owner = label.Owner;
        owner.KillTweens();
        owner.SetActive(true);
        owner.PunchScale(Punch, seconds, vibrato: 1, elasticity: 0f).OnComplete(done);
    }

    private static void EndPopup(Label label, ref bool isRunning)
    {
        label.Owner.LocalScale = Vector2.One;
        label.Owner.SetActive(false);
        isRunning = false;
    }
}
