/*
 * Draws one avatar option and plays its reroll results. Refresh is the single drawing step: it
 * stores the two roll callbacks and the slot number, then sets frame, sign, colour, fires and text
 * from the option's rarity. A button press only forwards the stored slot number and a thread type
 * to the stored callback. The results come back through ShowHappenAOptOne or
 * ShowHappenAOptsMultiple, which run a routine that locks the buttons, calls Refresh and unlocks
 * them at the end.
 */
using Gorun.Native;
using ZuLib.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>
/// One option slot of the panel: the option's roll text in its rarity's frame, sign and colour, a fire behind
/// Epic and Legendary, and four reroll buttons (one roll or until a high rarity, silver or gold). A single roll
/// locks the buttons for 2 s of dots before the result; an until-high-rarity roll replays every result.
/// </summary>
public sealed class UI_AvatarOptionSlot : Component
{
    private static readonly WaitSeconds RollStep = Wait.Seconds(AvatarOptionSlotPresenter.RollStepSec);
    private static readonly WaitSeconds ReplayStep = Wait.Seconds(AvatarOptionSlotPresenter.ReplayStepSec);

    /// <summary>
    /// Null until SetEventManager is called; Refresh then draws as usual but plays no sound.
    /// </summary>
    private EventManager? _eventManager;
    private int _slotNumber;

    public Button Button_Roll1Silver { get; set; } = null!;
    public Button Button_Roll50Silver { get; set; } = null!;
    public Button Button_Roll1Gold { get; set; } = null!;
    public Button Button_Roll50Gold { get; set; } = null!;
    /// <summary>
    /// The defaults run through the rarity indexes 0 to 5 in the order N, S, G, R, E, L. Readable
    /// moves each channel 60% of the way to white, so a channel of 100 becomes about 193.
    /// </summary>
    public Color ColorN { get; set; } = Readable(0);
    public Color ColorS { get; set; } = Readable(1);
    public Color ColorG { get; set; } = Readable(2);
    public Color ColorR { get; set; } = Readable(3);
    public Color ColorE { get; set; } = Readable(4);
    public Color ColorL { get; set; } = Readable(5);
    public string FrameN { get; set; } = GrowthSprites.Frame('N');
    public string FrameS { get; set; } = GrowthSprites.Frame('S');
    public string FrameG { get; set; } = GrowthSprites.Frame('G');
    public string FrameR { get; set; } = GrowthSprites.Frame('R');
    public string FrameE { get; set; } = GrowthSprites.Frame('E');
    public string FrameL { get; set; } = GrowthSprites.Frame('L');
    public string IconN { get; set; } = GrowthSprites.Sign('N');
    public string IconS { get; set; } = GrowthSprites.Sign('S');
    public string IconG { get; set; } = GrowthSprites.Sign('G');
    public string IconR { get; set; } = GrowthSprites.Sign('R');
    public string IconE { get; set; } = GrowthSprites.Sign('E');
    public string IconL { get; set; } = GrowthSprites.Sign('L');
    public Image RareFrame { get; set; } = null!;
    public Image RareSign { get; set; } = null!;
    public UIText Text_OptionEffect { get; set; } = null!;
    public SceneObject RareFire_Epic { get; set; } = null!;
    public SceneObject RareFire_Legend { get; set; } = null!;
    /// <summary>
    /// Replaced by every Refresh and null before the first one, when a press does nothing.
    /// </summary>
    public Action<int, EThreadType>? OnTryOptionRoll1 { get; private set; }
    public Action<int, EThreadType>? OnTryOptionRoll50 { get; private set; }

    public int SlotNumber => _slotNumber;

    /// <summary>The buttons take presses (false while a roll plays).</summary>
    public bool IsUnlocked => Button_Roll1Gold.Interactable;

    public void SetEventManager(EventManager eventManager) => _eventManager = eventManager;

    // The rarity's hue, lightened so it reads on the rarity's own frame.
    private static Color Readable(int rarity) => Color.Lerp(HudUi.Of(Palette.Rarity(rarity)), Color.White, 0.6f);

    /// <summary>
    /// Redraws the slot at once, without touching the button lock, so the roll routines can call it
    /// while the buttons are still locked. Passing null callbacks leaves the buttons without
    /// effect.
    /// </summary>
    public void Refresh(AOpt option, int slotNumber, Action<int, EThreadType>? onTryRoll1, Action<int, EThreadType>? onTryRoll50, bool isPlaySound)
    {
        ArgumentNullException.ThrowIfNull(option);
        RareFire_Epic.SetActive(false);
        RareFire_Legend.SetActive(false);
        OnTryOptionRoll1 = onTryRoll1;
        OnTryOptionRoll50 = onTryRoll50;
        _slotNumber = slotNumber;
        var rarity = option.GetRarity();
        // Picks frame, sign and colour together so they cannot disagree: letter 'E' gives FrameE,
        // IconE and ColorE. A letter outside the first five cases gets the L set.
        var (frame, sign, color) = AvatarOptionSlotPresenter.RarityLetter(rarity) switch
        {
            'N' => (FrameN, IconN, ColorN),
            'S' => (FrameS, IconS, ColorS),
            'G' => (FrameG, IconG, ColorG),
            'R' => (FrameR, IconR, ColorR),
            'E' => (FrameE, IconE, ColorE),
            _ => (FrameL, IconL, ColorL),
        };
        RareFrame.SpriteName = frame;
        RareSign.SpriteName = sign;
        Text_OptionEffect.SetColor(color);
        var (epic, legendary) = AvatarOptionSlotPresenter.Fires(rarity);
        RareFire_Epic.SetActive(epic);
        RareFire_Legend.SetActive(legendary);
        if (isPlaySound)
        {
            _eventManager?.Notify_PlaySoundOneShot(AvatarOptionSlotPresenter.RaritySound(rarity), 1f);
        }

        Text_OptionEffect.Text = option.GetEffectTextForOptionRollUI();
    }

    /// <summary>
    /// Stops a playback still under way, so two routines never write to the slot in turn. The
    /// stopped one does not reach its unlocking step; the new one unlocks the buttons when it ends.
    /// </summary>
    public void ShowHappenAOptOne(AOpt aOptResult, int slotNumber, Action<int, EThreadType>? tryRerollOption1, Action<int, EThreadType>? tryRerollOption50)
    {
        StopAllRoutines();
        StartRoutine(PlayOne(aOptResult, slotNumber, tryRerollOption1, tryRerollOption50));
    }

    /// <summary>
    /// The list is walked across many frames, so it must not be changed until the replay ends, or
    /// the enumeration throws.
    /// </summary>
    public void ShowHappenAOptsMultiple(List<AOpt> aOptResults, int slotNumber, Action<int, EThreadType>? tryRerollOption1, Action<int, EThreadType>? tryRerollOption50)
    {
        StopAllRoutines();
        StartRoutine(PlayMany(aOptResults, slotNumber, tryRerollOption1, tryRerollOption50));
    }

    public void TryOptionRoll1_Gold() => OnTryOptionRoll1?.Invoke(_slotNumber, EThreadType.Gold);

    public void TryOptionRoll50_Gold() => OnTryOptionRoll50?.Invoke(_slotNumber, EThreadType.Gold);

    public void TryOptionRoll1_Silver() => OnTryOptionRoll1?.Invoke(_slotNumber, EThreadType.Silver);

    public void TryOptionRoll50_Silver() => OnTryOptionRoll50?.Invoke(_slotNumber, EThreadType.Silver);

    /// <summary>
    /// The listeners are added once and look up the callbacks at press time, so Refresh can swap
    /// the callbacks without wiring the buttons again.
    /// </summary>
    protected override void OnCreated()
    {
        Button_Roll1Gold.AddListener(TryOptionRoll1_Gold);
        Button_Roll50Gold.AddListener(TryOptionRoll50_Gold);
        Button_Roll1Silver.AddListener(TryOptionRoll1_Silver);
        Button_Roll50Silver.AddListener(TryOptionRoll50_Silver);
        RareFire_Epic.SetActive(false);
        RareFire_Legend.SetActive(false);
    }

    private IEnumerator<object?> PlayOne(AOpt result, int slotNumber, Action<int, EThreadType>? roll1, Action<int, EThreadType>? roll50)
    {
        SetButtonsPressable(false);
        for (var step = 1; step <= AvatarOptionSlotPresenter.RollDotSteps; step++)
        {
            // The wait precedes the text, so the old effect text stays up for one RollStep before
            // the first dots appear.
            yield return RollStep;
            Text_OptionEffect.Text = AvatarOptionSlotPresenter.RollDots(step);
        }

        // The result is drawn before the unlock, so the next press already uses the new callbacks
        // and slot number.
        Refresh(result, slotNumber, roll1, roll50, isPlaySound: true);
        SetButtonsPressable(true);
    }

    private IEnumerator<object?> PlayMany(List<AOpt> results, int slotNumber, Action<int, EThreadType>? roll1, Action<int, EThreadType>? roll50)
    {
        SetButtonsPressable(false);
        foreach (var result in results)
        {
            Refresh(result, slotNumber, roll1, roll50, isPlaySound: true);
            // Each result, the last included, stays for one ReplayStep before the buttons unlock.
            // An empty list draws nothing and leaves the slot as it was.
            yield return ReplayStep;
        }

        SetButtonsPressable(true);
    }

    /// <summary>
    /// All four buttons change together, which is what lets IsUnlocked read just one of them.
    /// </summary>
    private void SetButtonsPressable(bool isPressable)
    {
        Button_Roll1Silver.Interactable = isPressable;
        Button_Roll50Silver.Interactable = isPressable;
        Button_Roll1Gold.Interactable = isPressable;
        Button_Roll50Gold.Interactable = isPressable;
    }
}
