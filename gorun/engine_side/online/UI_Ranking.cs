using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The HUD's ranking widget: the player's place and best hit, read at the start and every 61 s; the best hit is
/// written to the ranking every 62 s. Pressing it opens the ranking panel.
/// </summary>
public sealed class UI_Ranking : Component
{
    [Inject] private GameSetting _gameSetting = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;
    private float _passedRankReadSec;
    private float _passedRankSaveSec;

    public Label Text_NickAndRank { get; set; } = null!;

    public Label Text_MaxAttackDmg { get; set; } = null!;

    public Button Button_ToggleRank { get; set; } = null!;

    public void Refresh()
    {
        _passedRankReadSec = 0f;
        var (nickAndRank, maxAttackDmg) = MyRankReader.Refresh(_playerData);
        Text_NickAndRank.Text = nickAndRank;
        Text_MaxAttackDmg.Text = maxAttackDmg;
    }

    /// <summary>The one road that writes the best hit, making the ranking row again when it is missing.</summary>
    public void Save() => MaxDamageRankSave.Save(_playerData);

    protected override void OnCreated()
    {
        _grEventManager.RefreshAttackRank_Debug += Refresh;
        _grEventManager.UserNickChanged += Refresh;
        Button_ToggleRank.SetListener(_grEventManager.Notify_ToggleRank);
    }

    protected override void OnStarted() => Refresh();

    protected override void OnUpdate(float deltaSeconds)
    {
        _passedRankReadSec += deltaSeconds;
        if (_passedRankReadSec >= _gameSetting.RankRefreshTermSec)
        {
            Refresh();
        }

        _passedRankSaveSec += deltaSeconds;
        if (_passedRankSaveSec >= _gameSetting.RankSaveTermSec)
        {
            _passedRankSaveSec = 0f;
            Save();
        }
    }

    protected override void OnDestroyed()
    {
        _grEventManager.RefreshAttackRank_Debug -= Refresh;
        _grEventManager.UserNickChanged -= Refresh;
    }
}
