using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The automatic-attack shortcut by the attack button: lit with the time left while the buff runs, grey otherwise,
/// and a tap asks for the buff's video. Hidden with the newbie pack, which keeps the buff running.
/// </summary>
public sealed class UI_AutoAttack : Component
{
    private static readonly Microsoft.Xna.Framework.Color Grey = new(0.45f, 0.45f, 0.5f, 1f);

    [Inject] private PlayerData _playerData = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    private readonly char[] _text = new char[AdCardPresenter.TextCapacity];
    private int _shownSeconds = -1;

    /// <summary>What the shortcut hides with the newbie pack (its own object stays active, so it keeps checking).</summary>
    public SceneObject Body { get; set; } = null!;

    public Image AutoImage { get; set; } = null!;

    public Label Text_AutoRemainSec { get; set; } = null!;

    public Button Button_AutoTimeIncrease { get; set; } = null!;

    public void OnShortcut()
    {
        if (_playerData.GetBuffRemainSec(EAdRewardType.AutoClick) > 0f)
        {
            TDebug.Log(AdCardPresenter.AlreadyAutoLog);
            return;
        }

        _grEventManager.Notify_ShowRewardAd(EAdRewardType.AutoClick);
    }

    protected override void OnStarted() => Button_AutoTimeIncrease.SetListener(OnShortcut);

    protected override void OnUpdate(float deltaSeconds)
    {
        var remain = _playerData.GetBuffRemainSec(EAdRewardType.AutoClick);
        var look = AdCardPresenter.AutoAttack(_playerData.HasNewbiePack(), remain);
        Body.SetActive(look.Shown);
        if (!look.Shown)
        {
            return;
        }

        AutoImage.Color = look.Running ? Microsoft.Xna.Framework.Color.White : Grey;
        Text_AutoRemainSec.Owner.SetActive(look.Running);
        if (look.Running)
        {
            var seconds = AdCardPresenter.WholeSeconds(remain);
            if (seconds != _shownSeconds)
            {
                _shownSeconds = seconds;
                Text_AutoRemainSec.SetText(_text.AsSpan(0, AdCardPresenter.WriteMinutesSeconds(_text, seconds)));
            }
        }
    }
}
