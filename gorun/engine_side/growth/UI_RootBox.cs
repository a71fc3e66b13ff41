/*
 * Keeps the stash display in step with the root manager. A change event calls Refresh, which
 * redraws fill and count and, with automatic looting on, opens a full box at once. That path and
 * the button both end in OpenStash, which takes the results, applies them to the player and asks
 * for a save if the throttle allows it. OnUpdate feeds the throttle its time, so the save
 * countdown depends on this component being updated.
 */
using System.Globalization;
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;
using ZuLib.Native;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The loot stash above the bottom bar: fill and count, a warning when full, the open-all button, automatic opening
/// once switched on, and at most one save every 60 s caused by openings.
/// </summary>
public sealed class UI_RootBox : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private EventManager _eventManager = null!;
    [Inject] private PlayerData _playerData = null!;
    [Inject] private RootManager _rootManager = null!;
    private readonly LootSaveThrottle _saveThrottle = new();
    /// <summary>
    /// Read once in OnCreated, before any punch has changed the scale, and put back after each one.
    /// </summary>
    private Vector2 _initImageScale;
    private bool _isBoxGetTweenRunning;
    /// <summary>
    /// Running sum of the amounts held at automatic openings; it is only logged.
    /// </summary>
    private int _autoRootCount;
    /// <summary>
    /// The -1 start differs from any real count, so the first Refresh writes the text even for an
    /// empty box.
    /// </summary>
    private int _shownHeld = -1;
    private int _shownCapacity = -1;

    public UI_RootResult uiRootResult { get; set; } = null!;
    public UIText Text_Amount { get; set; } = null!;
    public Image BoxImage { get; set; } = null!;
    public Image Fill { get; set; } = null!;
    public Button Button_OpenStash { get; set; } = null!;
    public RectLayout StashRect { get; set; } = null!;

    public bool IsAutoLootOn { get; private set; }

    /// <summary>Seconds until an opening may save again.</summary>
    public float SaveCountdown => _saveThrottle.RequiredSec;

    public void Refresh()
    {
        var capacity = _rootManager.RootBoxMaxSize;
        var held = _rootManager.RootAmountInBox;
        // The cast prevents integer division: 30 of 120 gives 0.25, where whole numbers would give
        // 0 until the box is full. A capacity of zero or less shows an empty bar instead of
        // dividing by it.
        Fill.FillAmount = capacity <= 0 ? 0f : (float)held / capacity;
        if (held != _shownHeld || capacity != _shownCapacity)
        {
            _shownHeld = held;
            _shownCapacity = capacity;
            Text_Amount.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", held, capacity);
        }

        // Sound and colour lie outside the check for changed numbers, so they follow every
        // Refresh, including the one from OnStarted.
        if (_rootManager.IsRootBoxFull())
        {
            _eventManager.Notify_PlaySoundOneShot(SoundIDs.RootBoxMax, 1f);
            Text_Amount.SetColor(HudUi.Of(Palette.Danger));
            if (IsAutoLootOn)
            {
                _autoRootCount += held;
                IDebug.Log(string.Format(CultureInfo.InvariantCulture, "totalAutoRootCount : {0}", _autoRootCount));
                OpenStash();
            }
        }
        else
        {
            _eventManager.Notify_PlaySoundOneShot(SoundIDs.RootBoxGet, 1f);
            Text_Amount.SetColor(Color.White);
        }

        // Changes that arrive during the 0.2 s punch start no second one on an already altered
        // scale; EndPunch clears the flag for the next.
        if (_isBoxGetTweenRunning)
        {
            return;
        }

        _isBoxGetTweenRunning = true;
        BoxImage.Owner.PunchScale(new Vector2(1.2f, 1.2f), 0.2f, vibrato: 3, elasticity: 0f).OnComplete(EndPunch);
    }

    public void OpenStash()
    {
        // An empty box returns before the throttle is asked, so a press on it cannot use up the
        // next save.
        if (_playerData.RootBoxDto.GetRootBoxAmount() <= 0)
        {
            return;
        }

        IDebug.Log("OpenStash");
        var results = _rootManager.GetRootBoxResultsAndEmptyBox();
        // Automatic openings skip the result panel, but their rewards are applied below all the
        // same.
        if (!IsAutoLootOn)
        {
            uiRootResult.ShowResult(results);
        }

        _rootManager.ApplyRootResultToPlayer(results);
        // Asked after the rewards are applied, so that the requested save can include them. A
        // refused opening is not retried here.
        if (_saveThrottle.TryTakeSave())
        {
            _eventManager.Notify_SaveGame();
        }
    }

    protected override void OnCreated()
    {
        _grEventManager.RootStashInfoChanged += Refresh;
        _initImageScale = BoxImage.Owner.LocalScale;
        _grEventManager.AutoLootOn += TurnAutoLootOn;
        Button_OpenStash.AddListener(OpenStash);
    }

    protected override void OnStarted() => Refresh();

    protected override void OnUpdate(float deltaSeconds) => _saveThrottle.Tick(deltaSeconds);

    protected override void OnDestroyed()
    {
        _grEventManager.RootStashInfoChanged -= Refresh;
        _grEventManager.AutoLootOn -= TurnAutoLootOn;
    }

    /// <summary>
    /// Nothing in this class sets it back, so it stays on for the component's lifetime.
    /// </summary>
    private void TurnAutoLootOn() => IsAutoLootOn = true;

    private void EndPunch()
    {
        BoxImage.Owner.LocalScale = _initImageScale;
        _isBoxGetTweenRunning = false;
    }
}
