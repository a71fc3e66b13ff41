using Gorun.EngineSide;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// Ties the story to the hunt: the opening episode or the chapter screen at scene start, the chapter screen after
/// a stage change, the first tutorial and the teacher's gift after the opening, the forms unlocked by the story,
/// and one rating request 15 s after a chapter's last episode. The chapter screen and the tutorial are views.
/// </summary>
public sealed class GameFlowManager
{
    /// <summary>Seconds between a listed episode's end and the rating request.</summary>
    public const float ReviewDelaySec = 15f;

    public const int TeacherGiftGems = 3000;

    private static readonly string[] ReviewEpisodes = ["AddictAfter", "JusticeAfter", "SuspectAfter", "OriginAfter", "AwakeningAfter"];

    private readonly ScenarioManager _scenarioManager;
    private readonly PlayerData _playerData;
    private readonly HeroFormManager _heroFormManager;
    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;
    private readonly ITutorialPlayer _tutorialPlayer;
    private float _reviewRemainSec = -1f;

    /// <summary>Subscribes to the stage change and the first end of each episode, as the scene component does when created.</summary>
    public GameFlowManager(
        ScenarioManager scenarioManager, PlayerData playerData, HeroFormManager heroFormManager,
        EventManager eventManager, GrEventManager grEventManager, ITutorialPlayer tutorialPlayer)
    {
        _scenarioManager = scenarioManager;
        _playerData = playerData;
        _heroFormManager = heroFormManager;
        _eventManager = eventManager;
        _grEventManager = grEventManager;
        _tutorialPlayer = tutorialPlayer;
        _grEventManager.StageChanged += OnStageChanged;
        _scenarioManager.ScenarioFinishedAction += OnScenarioFinished;
    }

    /// <summary>A rating request is waiting out its delay.</summary>
    public bool IsReviewPending => _reviewRemainSec >= 0;

    /// <summary>The opening step, when the scene starts.</summary>
    public void Start()
    {
        if (!_scenarioManager.IsOpeningSeen())
        {
            // No monster now: the hunt places one itself once the episode is over and the field is empty.
            _grEventManager.Notify_PlayScenario(ScenarioManager.OpeningName);
            return;
        }

        _grEventManager.Notify_ChapterScreenShow(ScenarioManager.GetStageTitle(_playerData.MaxStage), SpawnHuntingMonster);
    }

    /// <summary>Counts down the rating request; the scene's routine in the game, a tick here.</summary>
    public void OnTick(float deltaSec)
    {
        if (_reviewRemainSec < 0)
        {
            return;
        }

        _reviewRemainSec -= deltaSec;
        if (_reviewRemainSec <= 0)
        {
            _reviewRemainSec = -1f;
            RequestReview();
        }
    }

    public void SpawnHuntingMonster() => _grEventManager.Notify_ChangeTargetMonster(_playerData.HuntingMonsterLevel);

    public void SpawnFirstMonster() => _grEventManager.Notify_ChangeTargetMonster(1);

    public void StartFirstTutorial() => _tutorialPlayer.Play(ShowTeacherGift);

    /// <summary>Starts the rating request's wait.</summary>
    public void RequestReviewOneTime() => _reviewRemainSec = ReviewDelaySec;

    private void OnStageChanged(int stage) =>
        _grEventManager.Notify_ChapterScreenShow(ScenarioManager.GetStageTitle(stage), SpawnHuntingMonster);

    private void OnScenarioFinished(ScenarioInfo info)
    {
        if (info.Name == ScenarioManager.OpeningName)
        {
            _grEventManager.Notify_ChapterScreenShow(ScenarioManager.StageTitles[0], StartFirstTutorial);
        }

        if (info.Name == "AddictAfter")
        {
            _heroFormManager.UnlockBerserk();
        }

        if (info.Name == "SuspectAfter")
        {
            _heroFormManager.UnlockHeroism();
        }

        if (Array.IndexOf(ReviewEpisodes, info.Name) >= 0)
        {
            RequestReviewOneTime();
        }
    }

    // The gems come only from the message's button, never from closing the tutorial alone.
    private void ShowTeacherGift() => _grEventManager.Raise_AlertMessageSpawn(
        "선생님께 3000보석을 받았습니다.",
        null,
        [new AlertButtonInfo(() => _grEventManager.Notify_RewardGem(TeacherGiftGems, EGemResource.GameStory, 0), "확인")],
        false);

    private void RequestReview() =>
        _eventManager.Notify_OpenRateGame(() => _grEventManager.Notify_ShowAutoFadeAlertPopup("평가 해 주셔서 감사합니다!", EFadeDelay.Long));
}
