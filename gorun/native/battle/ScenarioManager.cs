using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The story's model: the trigger rows and dialogue lines, which episode starts when a monster is spawned or dies
/// (once each), the seen list in the save record, and the stage change at the end of a chapter.
/// </summary>
public sealed class ScenarioManager : IInitializable
{
    public const string OpeningName = "Opening";

    /// <summary>The chapter titles; the title of stage n is entry n - 1.</summary>
    public static readonly IReadOnlyList<string> StageTitles = ["1화 중독", "2화 정의", "3화 의혹", "4화 근원", "5화 각성", "6화 침략"];

    private static readonly List<ScenarioTemplate> NoLines = [];

    private readonly GrEventManager _grEventManager;
    private readonly IPlayerDataDTOProvider _playerDataDtoProvider;
    private readonly List<ScenarioInfo> _scenarioInfos = [];
    private readonly Dictionary<string, List<ScenarioTemplate>> _scenarioDic = new(StringComparer.Ordinal);

    public ScenarioManager(GrEventManager grEventManager, IPlayerDataDTOProvider playerDataDtoProvider)
    {
        _grEventManager = grEventManager;
        _playerDataDtoProvider = playerDataDtoProvider;
    }

    /// <summary>Called after an episode finishes for the first time.</summary>
    public Action<ScenarioInfo>? ScenarioFinishedAction { get; set; }

    /// <summary>The chapter title of a stage from 1 to 6; a stage outside them is taken as the nearest.</summary>
    public static string GetStageTitle(int stage) => StageTitles[Math.Clamp(stage, 1, StageTitles.Count) - 1];

    public void Initialize()
    {
        _scenarioInfos.AddRange(TemplateDic.ScenarioInfoDic.GetTemplates());
        BattleTableRules.CheckScenarioInfos(_scenarioInfos);
        foreach (var line in TemplateDic.ScenarioTemplateDic.GetTemplates())
        {
            if (!_scenarioDic.TryGetValue(line.ScenarioName, out var lines))
            {
                lines = [];
                _scenarioDic.Add(line.ScenarioName, lines);
            }

            lines.Add(line);
        }

        _grEventManager.MonsterSpawned += OnMonsterSpawned;
        _grEventManager.MonsterDead += OnMonsterDead;
    }

    public bool HasScenarioToStart(int level, bool isBoss, EScenarioType type, out string name)
    {
        name = string.Empty;
        for (var i = 0; i < _scenarioInfos.Count; i++)
        {
            var info = _scenarioInfos[i];
            if (info.Level != level || info.IsBoss != isBoss || info.Condition != type)
            {
                continue;
            }

            // Only the first row of a trigger counts, seen or not.
            if (IsUnlockedScenario(info.ID))
            {
                TDebug.Log("이미 본 시나리오라서 패스.");
                return false;
            }

            name = info.Name;
            return true;
        }

        return false;
    }

    public bool IsUnlockedScenario(int id) => _playerDataDtoProvider.GetPlayerDataDto().SeenScenario.Contains(id);

    public bool IsUnlocked(int id) => PlayerData.IsDevelopMode || IsUnlockedScenario(id);

    public bool IsOpeningSeen() => IsUnlockedScenario(1);

    public void UnlockScenario(ScenarioInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        TDebug.Assert(!IsUnlockedScenario(info.ID), "the episode is seen already: " + info.Name);
        var seen = _playerDataDtoProvider.GetPlayerDataDto().SeenScenario;
        if (!seen.Contains(info.ID))
        {
            seen.Add(info.ID);
        }
    }

    public bool IsStageChangerScenario(string name, out int nextStage)
    {
        var info = GetScenarioInfo(name);
        nextStage = info is { IsStageChanger: true } ? info.NextStage : -1;
        return nextStage != -1;
    }

    public ScenarioInfo? GetScenarioInfo(string name)
    {
        for (var i = 0; i < _scenarioInfos.Count; i++)
        {
            if (string.Equals(_scenarioInfos[i].Name, name, StringComparison.Ordinal))
            {
                return _scenarioInfos[i];
            }
        }

        return null;
    }

    /// <summary>The episode's lines in table order; none, with a warning, for a name without lines.</summary>
    public IReadOnlyList<ScenarioTemplate> GetScenarioLines(string name)
    {
        if (_scenarioDic.TryGetValue(name, out var lines))
        {
            return lines;
        }

        TDebug.LogWarning("그런 이름의 시나리오는 없습니다. " + name);
        return NoLines;
    }

    public IReadOnlyList<ScenarioInfo> GetScenarioInfosReadOnly() => _scenarioInfos;

    /// <summary>The end of an episode: a first viewing marks it seen, moves a chapter end to its stage and tells the flow.</summary>
    public void OnScenarioFinished(ScenarioInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (IsUnlocked(info.ID))
        {
            return;
        }

        UnlockScenario(info);
        if (info.IsStageChanger)
        {
            _grEventManager.Notify_StageChanged(info.NextStage);
        }

        ScenarioFinishedAction?.Invoke(info);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the service the game names; callers reach it through the service.")]
    public void StartOpening(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        action();
    }

    private void OnMonsterSpawned(Monster monster) => TryStart(monster, EScenarioType.Pre);

    private void OnMonsterDead(Monster monster) => TryStart(monster, EScenarioType.After);

    private void TryStart(Monster monster, EScenarioType type)
    {
        if (HasScenarioToStart(monster.LV, monster.IsBoss, type, out var name))
        {
            TDebug.Log(name + " 시나리오 발생조건 충족함.");
            _grEventManager.Notify_PlayScenario(name);
        }
    }
}
