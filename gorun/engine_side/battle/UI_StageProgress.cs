/*
 * Shows the player's stage and level as two texts, written once at start and again on each
 * PlayerStatChanged until the component is destroyed.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>The stage reached and where its highest unlocked level stands among the stage's 40.</summary>
public sealed class UI_StageProgress : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;

    public UIText Text_Stage { get; set; } = null!;

    public UIText Text_Level { get; set; } = null!;

    public static string StageText(int maxStage) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "스테이지 {0}", maxStage);

    /// <summary>
    /// Turns the running level count into a position within the stage by taking off 40 for each
    /// earlier stage: level 85 in stage 3 gives 85 - 120 + 40 = 5, shown as "5 / 40".
    /// </summary>
    public static string LevelText(int maxMonsterLevel, int maxStage) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} / 40", maxMonsterLevel - (40 * maxStage) + 40);

    public void Refresh()
    {
        Text_Stage.Text = StageText(_playerData.MaxStage);
        Text_Level.Text = LevelText(_playerData.MaxMonsterLevel, _playerData.MaxStage);
    }

    protected override void OnStarted()
    {
        _grEventManager.PlayerStatChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroyed() => _grEventManager.PlayerStatChanged -= Refresh;
}
