/*
 * Draws one avatar on the page and passes its button presses on to the managers. Init only stores
 * the avatar and its collaborators; Refresh then draws, so Init must come first. Refresh asks
 * AvatarCardPresenter for a state and branches to ShowOwned or ShowNotOwned, which copy that state
 * into the texts and buttons. The button handlers act on the stored avatar and do not redraw the
 * card themselves.
 */
using Gorun.Native;
using ZuLib.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>
/// One avatar of the page: owned, its name, amount, option prefixes, body loop and the equip, wear, merge and
/// option buttons; not owned, question marks and no buttons.
/// </summary>
public sealed class Card_Avatar : Component
{
    private EventManager _eventManager = null!;
    private GrEventManager _grEventManager = null!;
    private AvatarManager _avatarManager = null!;
    private Avatar? _avatar;

    public AvatarBody AvatarBody { get; set; } = null!;
    public Image BodyImage { get; set; } = null!;
    public Button Button_Equip { get; set; } = null!;
    public Button Button_Imbue { get; set; } = null!;
    public Button Button_Merge { get; set; } = null!;
    public Button Button_OverCloth { get; set; } = null!;
    public string QuestionSPrite { get; set; } = AvatarSprites.Question;
    public List<SceneObject> RarelityStars { get; } = [];
    public UIText Text_Amount { get; set; } = null!;
    public UIText Text_MergeInfo { get; set; } = null!;
    public UIText Text_Name { get; set; } = null!;
    public UIText Text_Option { get; set; } = null!;
    public UIText Text_Equip { get; set; } = null!;
    public UIText Text_OverCoat { get; set; } = null!;

    public Avatar? Avatar => _avatar;

    public void Init(EventManager eventManager, GrEventManager ilEventManager, Avatar avatar, AvatarManager avatarManager)
    {
        _eventManager = eventManager;
        _grEventManager = ilEventManager;
        _avatar = avatar;
        _avatarManager = avatarManager;
    }

    public void Refresh()
    {
        IDebug.AssertNotNull(_avatar, "_avatar", "Card_Avatar 에서 _avatar = null");
        var avatar = _avatar!;
        // The running body loop is stopped before either branch picks a new picture, so it can't
        // carry on over the question mark.
        AvatarBody.Stop();
        // The state is worked out from the ids worn at this moment. A card drawn earlier keeps its
        // old labels after either id changes, until its own Refresh is called.
        var state = AvatarCardPresenter.Present(avatar, _avatarManager.AvatarInvenDto.UsingAvatarId, _avatarManager.OverCoatAvatarId);
        if (state.IsOwned)
        {
            ShowOwned(avatar, state);
        }
        else
        {
            ShowNotOwned(state);
        }

        // Stars depend on the avatar alone, so they are drawn for owned and unowned avatars alike.
        AvatarCardView.ShowStars(RarelityStars, avatar.Rarelity);
    }

    public void OnEquipButtonDown()
    {
        // Ownership is a precondition, checked against the manager's own record by ID;
        // ShowNotOwned hides this button, so a normal press meets it.
        IDebug.Assert(_avatarManager.GetAvatar(_avatar!.ID).IsGot, "_avatarManager.GetAvatar(_avatar.ID).IsGot");
        _avatarManager.TryEquip(_avatar.ID);
    }

    public void OnOverCloth()
    {
        IDebug.Assert(_avatarManager.GetAvatar(_avatar!.ID).IsGot, "_avatarManager.GetAvatar(_avatar.ID).IsGot");
        _avatarManager.TryOvercoat(_avatar.ID);
    }

    // The manager plays Positive on a merge too; the card's own sound follows it, so a merge sounds twice.
    public void OnMergeButtonDown()
    {
        var merged = _avatarManager.TryMerge(_avatar!);
        _eventManager.Notify_PlaySoundOneShot(merged ? SoundIDs.Positive : SoundIDs.Negative, 1f);
    }

    public void OnImbueButtonDown()
    {
        // An owned avatar is sent out through the event manager, whose OpenAvatarImbuePanel event
        // the option panel listens to. An unowned one only gets the Negative sound.
        if (_avatar!.IsGot)
        {
            _grEventManager.Notify_OpenAvatarImbuePanel(_avatar);
            return;
        }

        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Negative, 1f);
    }

    protected override void OnCreated()
    {
        Button_Equip.AddListener(OnEquipButtonDown);
        Button_OverCloth.AddListener(OnOverCloth);
        Button_Merge.AddListener(OnMergeButtonDown);
        Button_Imbue.AddListener(OnImbueButtonDown);
    }

    private void ShowOwned(Avatar avatar, AvatarCardState state)
    {
        // Brings back the buttons, and below the amount, that ShowNotOwned hid; the same card may
        // be redrawn once its avatar has been obtained.
        SetButtonsShown(true);
        IDebug.Assert(avatar.IsGot, "_avatar.IsGot");
        Text_Name.Text = state.Name;
        Text_Amount.Owner.SetActive(true);
        Text_Amount.Text = state.Amount;
        Text_Option.Text = state.Option;
        Button_Equip.Interactable = state.CanEquip;
        Text_Equip.Text = state.EquipLabel;
        Button_OverCloth.Interactable = state.CanOverCoat;
        Text_OverCoat.Text = state.OverCoatLabel;
        Button_Merge.Interactable = state.CanMerge;
        Text_MergeInfo.Text = state.MergeLabel;
        AvatarCardView.ShowBody(AvatarBody, BodyImage, avatar);
    }

    /// <summary>
    /// Leaves the amount text and the button labels as they were, since they are hidden. ShowOwned
    /// writes them all again before they matter.
    /// </summary>
    private void ShowNotOwned(AvatarCardState state)
    {
        Text_Name.Text = state.Name;
        Text_Option.Text = state.Option;
        Text_Amount.Owner.SetActive(false);
        SetButtonsShown(false);
        AvatarCardView.ShowQuestion(AvatarBody, BodyImage, QuestionSPrite);
    }

    private void SetButtonsShown(bool isShown)
    {
        // Switches off the button's whole object rather than Interactable, which ShowOwned uses
        // for visible buttons that can't be pressed now.
        Button_Equip.Owner.SetActive(isShown);
        Button_Imbue.Owner.SetActive(isShown);
        Button_Merge.Owner.SetActive(isShown);
        Button_OverCloth.Owner.SetActive(isShown);
    }
}
