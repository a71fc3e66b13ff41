using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The monster panel: name, hit points with their bar and, for a boss, the seconds left with the timer bar.
/// It follows the monster on the field every frame and on every hit, and hides when the monster leaves.
/// </summary>
public sealed class UI_MonsterInfo : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private MonsterManager _monsterManager = null!;
    [Inject] private GameSetting _gameSetting = null!;

    private Monster? _monster;

    public UIText Text_Name { get; set; } = null!;

    public UIText Text_HP { get; set; } = null!;

    public UIText Text_RemainSec { get; set; } = null!;

    public Image HPBarFill { get; set; } = null!;

    public Image TimeBarFill { get; set; } = null!;

    public SceneObject TimeBar { get; set; } = null!;

    /// <summary>What the panel shows together with the name (the bar's frame and the hit-point label).</summary>
    public SceneObject HPBar { get; set; } = null!;

    public Monster? ShownMonster => _monster;

    public static string RemainSecText(float remainSec) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:F1} sec", remainSec);

    public void Refresh()
    {
        if (_monster is not { } monster)
        {
            return;
        }

        Text_Name.Text = _name;
        ShowHp(monster.HP, monster.MaxHP);
        var remain = _monsterManager.BossAttackRemainSec;
        Text_RemainSec.Text = CachedRemainSecText(remain);
        HPBarFill.FillAmount = monster.MaxHP > 0 ? (float)(monster.HP / monster.MaxHP) : 0f;
        if (monster.IsBoss)
        {
            var limit = monster.IsStageBoss ? _gameSetting.StageBossAttackSec : _gameSetting.BossAttackSec;
            TimeBarFill.FillAmount = remain / limit;
        }
    }

    protected override void OnCreated()
    {
        _grEventManager.MonsterSpawned += OnMonsterSpawned;
        _grEventManager.MonsterDeSpawned += OnMonsterDeSpawned;
        _grEventManager.HeroDealtDamage += OnHeroDealtDamage;
        Show(false, false);
    }

    protected override void OnDestroyed()
    {
        _grEventManager.MonsterSpawned -= OnMonsterSpawned;
        _grEventManager.MonsterDeSpawned -= OnMonsterDeSpawned;
        _grEventManager.HeroDealtDamage -= OnHeroDealtDamage;
    }

    protected override void OnUpdate(float deltaSeconds) => Refresh();

    // Both numbers are written into one reused buffer and handed to the label as characters: the HP changes
    // with every hit, and the label lays out again only when a number changes.
    private void ShowHp(double hp, double maxHp)
    {
        if (hp == _shownHp && maxHp == _shownMaxHp)
        {
            return;
        }

        _shownHp = hp;
        _shownMaxHp = maxHp;
        _hpText.Clear().AppendNumber(hp).Append("/").AppendNumber(maxHp);
        Text_HP.SetText(_hpText.Span);
    }

    // The label shows tenths: a new text only when they change.
    private string CachedRemainSecText(float remainSec)
    {
        var tenths = (int)MathF.Round(remainSec * 10f, MidpointRounding.AwayFromZero);
        if (tenths != _shownTenths || _remainText is null)
        {
            _shownTenths = tenths;
            _remainText = RemainSecText(remainSec);
        }

        return _remainText;
    }

    private int _shownTenths = int.MinValue;
    private string? _remainText;
    private string _name = string.Empty;
    private double _shownHp = double.NaN;
    private double _shownMaxHp = double.NaN;
    private readonly CallTextBuffer _hpText = new(2 * BigNumber.MaxCallNameLength + 1);

    private void Show(bool shown, bool boss)
    {
        Text_Name.Owner.SetActive(shown);
        HPBar.SetActive(shown);
        Text_RemainSec.Owner.SetActive(shown && boss);
        TimeBar.SetActive(shown && boss);
    }

    private void OnMonsterSpawned(Monster monster)
    {
        _monster = monster;
        _name = monster.GetNameString() ?? string.Empty;
        Show(true, monster.IsBoss);
        Refresh();
    }

    // The hunt now announces a monster's removal, so the panel no longer shows a dead monster until the next.
    private void OnMonsterDeSpawned()
    {
        _monster = null;
        Show(false, false);
    }

    private void OnHeroDealtDamage(EAttackType attackType, double damage, double friendBuffMultiplier) => Refresh();
}
