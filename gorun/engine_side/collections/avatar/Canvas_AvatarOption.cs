/*
 * Drives the option panel from opening to reroll. OnOpen, reached through the OpenAvatarImbuePanel
 * event or by paging, stores the avatar and rebuilds the rows. Each row receives two delegates
 * that lead back through TryRerollOption1 or TryRerollOption50 to AskThenRoll, which runs
 * RollOneTime or RollUntilHithRarity at once or after a confirmation. These let AvatarManager do
 * the roll, then update the row and the level display. OnCreated has to run before the first
 * OnOpen, because it sets the delegates the rows are given.
 */
using Gorun.Native;
using ZuLib.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The option panel over the avatar page: the chosen avatar's card, one row per option slot with its four reroll
/// buttons, the avatar level, the gold-thread balance, paging through the avatars, the odds, the list of all
/// options and the silver-to-gold thread merge. Every roll asks for a save, a refused one too.
/// </summary>
public sealed class Canvas_AvatarOption : Component
{
    [Inject] private AvatarManager _avatarManager = null!;
    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;
    [Inject] private ObjectSpawner _spawner = null!;

    private readonly List<UI_AvatarOptionSlot> _optionSlots = [];
    /// <summary>
    /// Null until the first OnOpen; closing only hides the panel and leaves this set. Paging and
    /// rolling use it without a null check, so they need an opened avatar.
    /// </summary>
    private Avatar? _avatar;
    /// <summary>
    /// Assigned once in OnCreated and kept, so all rows and refreshes share the same two delegates.
    /// </summary>
    private Action<int, EThreadType> _tryRoll1 = null!;
    private Action<int, EThreadType> _tryRoll50 = null!;

    public Card_Avatar_InOption AvatarCard { get; set; } = null!;
    public string AvatarOptionSlotPrf { get; set; } = AvatarOptionSlotTemplate.Name;
    public Button Button_Close { get; set; } = null!;
    public Button Button_nextAvatar { get; set; } = null!;
    public Button Button_prevAvatar { get; set; } = null!;
    public Button Button_ShowChance { get; set; } = null!;
    public Button Button_ShowAllOptions { get; set; } = null!;
    public Button Button_MergeSilverString { get; set; } = null!;
    public SceneObject OptionsLayoutGroup { get; set; } = null!;
    public SceneObject Panel { get; set; } = null!;
    public SceneObject AllOptionListRect { get; set; } = null!;
    public UIText Text_AllOptionsList { get; set; } = null!;
    public UIText Text_GThreadAmount { get; set; } = null!;
    public UI_AvatarLevel UiAvatarLevel { get; set; } = null!;

    public Avatar? ShownAvatar => _avatar;

    public IReadOnlyList<UI_AvatarOptionSlot> OptionSlots => _optionSlots;

    public void OnOpen(Avatar avatar)
    {
        _avatar = avatar;
        Panel.SetActive(true);
        AvatarCard.Init(avatar);
        // Rows are rebuilt from nothing on each opening, since the next avatar may have another
        // number of options. Clearing the list afterwards keeps SlotOf from returning a destroyed
        // row.
        foreach (var slot in _optionSlots)
        {
            slot.Owner.Destroy();
        }

        _optionSlots.Clear();
        var options = avatar.GetOptions();
        // Null options leave the panel without rows; the level and the balance are still drawn.
        if (options is not null)
        {
            // The slot number is the index in the options and also in _optionSlots: row 2 shows
            // options[2]. SlotOf depends on this, so no row may be skipped or reordered here.
            for (var slotNumber = 0; slotNumber < options.Count; slotNumber++)
            {
                var slot = _spawner.Instantiate<UI_AvatarOptionSlot>(AvatarOptionSlotPrf, OptionsLayoutGroup);
                slot.SetEventManager(_eventManager);
                slot.Refresh(options[slotNumber], slotNumber, _tryRoll1, _tryRoll50, isPlaySound: false);
                _optionSlots.Add(slot);
            }
        }

        UiAvatarLevel.Refresh();
        OnPlayerStatChanged();
    }

    /// <summary>
    /// Paging goes through OnOpen, so the card, rows, level and balance are all redrawn for the new
    /// avatar.
    /// </summary>
    public void ShowNextAvatar() => OnOpen(_avatarManager.NextAvatar(_avatar!.ID));

    public void ShowPrevAvatar() => OnOpen(_avatarManager.PrevAvatar(_avatar!.ID));

    public void ShowChance() => _grEventManager.Raise_AlertMessageSpawn(Avatar.GetRollChanceString());

    public void ShowAllOptions()
    {
        Text_AllOptionsList.Text = AvatarManager.GetTotalOptionListString();
        AllOptionListRect.SetActive(true);
    }

    public void MergeSilverString()
    {
        // A player without the merge right gets a toast and no sound. With the right, the merge is
        // tried and its result picks the sound. The balance text is not touched here; only
        // OnPlayerStatChanged writes it.
        if (!_avatarManager.IsUserHasRightMergeSThread())
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup(AvatarOptionSlotPresenter.MergeLockedToast, EFadeDelay.Short);
            return;
        }

        var merged = _avatarManager.TryMergeSilverThread(1);
        _eventManager.Notify_PlaySoundOneShot(merged ? SoundIDs.Positive : SoundIDs.Negative, 1f);
    }

    public void OnPlayerStatChanged() => Text_GThreadAmount.Text = AvatarOptionSlotPresenter.GoldThreadText(_playerData.GoldThread);

    /// <summary>
    /// The lambda holds the slot and thread type, so the same roll can run at once or later from
    /// the alert's button.
    /// </summary>
    public void TryRerollOption1(int slotNumber, EThreadType threadType) => AskThenRoll(slotNumber, () => RollOneTime(slotNumber, threadType));

    public void TryRerollOption50(int slotNumber, EThreadType threadType) => AskThenRoll(slotNumber, () => RollUntilHithRarity(slotNumber, threadType, out _));

    public void RollOneTime(int slot, EThreadType threadType)
    {
        var avatar = _avatar!;
        // Anything other than Gold takes the silver path. Both calls fill the same aopt, which is
        // declared in the first branch.
        var done = threadType == EThreadType.Gold
            ? _avatarManager.TryRerollAvatarOptionWithGoldThread(avatar, slot, out var aopt)
            : _avatarManager.TryRerollAvatarOptionWithSilverThread(avatar, slot, out aopt);
        if (!done || aopt is null)
        {
            _eventManager.Notify_SaveGame();
            return;
        }

        // With no row for this slot the animation is skipped, but the roll still counts for the
        // experience text and the save.
        SlotOf(slot)?.ShowHappenAOptOne(aopt, slot, _tryRoll1, _tryRoll50);
        UiAvatarLevel.ShowAddedExpEffect(1, threadType);
        _eventManager.Notify_SaveGame();
    }

    /// <summary>
    /// Rolls repeatedly through the manager and plays back the whole result list in the row.
    /// rolledCount is 0 when the manager refuses, otherwise the number of results: 7 results give
    /// 7, the same count the experience text receives.
    /// </summary>
    public void RollUntilHithRarity(int slot, EThreadType threadType, out int rolledCount)
    {
        rolledCount = 0;
        if (!_avatarManager.TryRerollAvatarOptionUntilHighRarity(_avatar!, threadType, slot, out var results) || results is null)
        {
            return;
        }

        _eventManager.Notify_SaveGame();
        SlotOf(slot)?.ShowHappenAOptsMultiple(results, slot, _tryRoll1, _tryRoll50);
        UiAvatarLevel.ShowAddedExpEffect(results.Count, threadType);
        rolledCount = results.Count;
    }

    protected override void OnCreated()
    {
        // The delegates are set before the event subscription below, so an opening can't hand null
        // callbacks to the rows.
        _tryRoll1 = TryRerollOption1;
        _tryRoll50 = TryRerollOption50;
        Panel.SetActive(false);
        AllOptionListRect.SetActive(false);
        _grEventManager.OpenAvatarImbuePanel += OnOpen;
        _grEventManager.PlayerStatChanged += OnPlayerStatChanged;
        Button_Close.AddListener(() => Panel.SetActive(false));
        Button_nextAvatar.AddListener(ShowNextAvatar);
        Button_prevAvatar.AddListener(ShowPrevAvatar);
        Button_ShowChance.AddListener(ShowChance);
        Button_ShowAllOptions.AddListener(ShowAllOptions);
        Button_MergeSilverString.AddListener(MergeSilverString);
    }

    protected override void OnDestroyed()
    {
        // Without this the event manager would keep a reference to the destroyed panel and go on
        // calling it.
        _grEventManager.OpenAvatarImbuePanel -= OnOpen;
        _grEventManager.PlayerStatChanged -= OnPlayerStatChanged;
    }

    // An Epic or Legendary option is rerolled only after the player confirms; the card redraws at once either way.
    private void AskThenRoll(int slotNumber, Action roll)
    {
        var avatar = _avatar!;
        // For a high-rarity option the roll is only handed to the confirm button, so the card
        // redraw at the end happens without waiting for the answer. For other options the roll has
        // already run by then, and the card shows its outcome.
        if (avatar.IsOptionHighRarity(slotNumber) && avatar.TryGetOption(slotNumber, out var current) && current is not null)
        {
            _grEventManager.Raise_AlertMessageSpawn(
                AvatarOptionSlotPresenter.ConfirmRerollText(current.GetEffectTextForOptionRollUI()),
                null,
                [new AlertButtonInfo(roll, AvatarOptionSlotPresenter.ConfirmButton), new AlertButtonInfo(() => { }, AvatarOptionSlotPresenter.CancelButton)],
                false);
        }
        else
        {
            roll();
        }

        AvatarCard.Init(avatar);
    }

    /// <summary>
    /// Returns null for a slot outside the rows: with three rows, -1 and 3 both give null.
    /// </summary>
    private UI_AvatarOptionSlot? SlotOf(int slot) => slot >= 0 && slot < _optionSlots.Count ? _optionSlots[slot] : null;
}
