/*
 * Shows the draw level that GachaManager keeps, and holds no copy of the level or experience
 * itself. Refresh reads the current values, on start, on each later showing and after experience
 * is added. The manager's events drive the rest: added experience also flashes the gained amount,
 * and a level-up raises an alert message.
 */
using System.Globalization;
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>The shared draw level: its progress text and fill, a punched "+exp" after each draw and a message on level-up.</summary>
public sealed class UI_GachaLvGauge : Component
{
    [Inject] private GrEventManager _eventManager = null!;
    [Inject] private GachaManager _gachaManager = null!;

    public Image GaugeFill { get; set; } = null!;
    public UIText Text_GachaLvProgress { get; set; } = null!;
    public UIText Text_IncreasedEXP { get; set; } = null!;

    public void Refresh()
    {
        var width = _gachaManager.GetRequireExpNextLevel();
        var exp = _gachaManager.CurrentLvExp;
        var level = _gachaManager.CurrentGachaLevel;
        Text_GachaLvProgress.Text = _gachaManager.IsMaxGachaLv
            ? string.Format(CultureInfo.InvariantCulture, "뽑기레벨 :{0} (최대)", level)
            : string.Format(CultureInfo.InvariantCulture, "뽑기레벨 :{0} ({1}/{2})", level, exp, width);
        // The cast keeps the fraction that whole-number division would lose: 30 of 120 gives 0.25.
        // Experience beyond the requirement is capped at a full bar.
        GaugeFill.FillAmount = Math.Min(1f, (float)exp / width);
    }

    /// <summary>
    /// Only the message is raised here; the bar is redrawn by OnGachaExpAdded.
    /// </summary>
    public void OnLevelUp(EGachaType type) => _eventManager.Raise_AlertMessageSpawn(_gachaManager.GetLevelUpString_Gacha(type));

    public void OnGachaExpAdded(int increasedExp)
    {
        Refresh();
        Text_IncreasedEXP.Text = "+" + increasedExp.ToString(CultureInfo.InvariantCulture);
        var label = Text_IncreasedEXP.Owner;
        // Draws can follow each other within the half second of the punch. The running tween is
        // stopped before the scale is reset, or it would go on changing the label and the new
        // punch would start from a distorted size.
        label.KillTweens();
        label.LocalScale = Vector2.One;
        label.SetActive(true);
        label.PunchScale(new Vector2(0.3f, 0.3f), 0.5f, vibrato: 1, elasticity: 0f).OnComplete(() =>
        {
            label.LocalScale = Vector2.One;
            label.SetActive(false);
        });
    }

    protected override void OnCreated()
    {
        _gachaManager.EventLevelUp += OnLevelUp;
        _gachaManager.EventGachaExpApplied += OnGachaExpAdded;
        // The gain label stays hidden until the first experience arrives.
        Text_IncreasedEXP.Owner.SetActive(false);
    }

    // Scene components come alive before the model's start-up hooks have loaded the record, so the first redraw
    // waits for the start; after it, every showing redraws.
    private bool _isStarted;

    protected override void OnStarted()
    {
        _isStarted = true;
        Refresh();
    }

    protected override void OnEnabled()
    {
        if (_isStarted)
        {
            Refresh();
        }
    }

    protected override void OnDestroyed()
    {
        _gachaManager.EventLevelUp -= OnLevelUp;
        _gachaManager.EventGachaExpApplied -= OnGachaExpAdded;
    }
}
