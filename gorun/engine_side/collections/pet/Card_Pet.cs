/*
 * Shows one pet on a card that can be reused for another. Refresh takes its texts and button
 * states from PetCardPresenter, then either starts PetBody's animation or shows the question
 * sprite. The buttons pass the current Pet to PetManager, apart from upgrade, which only shows a
 * toast.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>One pet of the chosen type: owned with its texts, body and buttons, or unknown behind question marks.</summary>
public sealed class Card_Pet : Component
{
    [Inject] private PetManager _petManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;

    public Button Button_Assign { get; set; } = null!;

    public Button Button_Dismiss { get; set; } = null!;

    public Button Button_Merge { get; set; } = null!;

    public Button Button_Upgrade { get; set; } = null!;

    public Image PetImage { get; set; } = null!;

    public string QuestionSPrite { get; set; } = PetSprites.Question;

    public List<SceneObject> RarelityStars { get; } = [];

    public Label Text_Name { get; set; } = null!;

    public Label Text_Amount { get; set; } = null!;

    public Label Text_LV { get; set; } = null!;

    public Label Text_SkillEffect { get; set; } = null!;

    public Label Text_AttackEffect { get; set; } = null!;

    public Label Text_MergeInfo { get; set; } = null!;

    public PetBody PetBody { get; set; } = null!;

    public Pet? Pet { get; private set; }

    public void Refresh(Pet pet)
    {
        // The body loop is stopped first, because a running one would write the previous pet's
        // next frame over the question sprite.
        PetBody.Stop();
        Pet = pet;
        var look = PetCardPresenter.Of(pet);
        Text_Name.Text = look.Name;
        Text_SkillEffect.Text = look.Skill;
        Text_AttackEffect.Text = look.Attack;
        Text_Amount.Owner.SetActive(look.Amount is not null);
        // A null amount hides the label and also clears it, so no text of the previous pet
        // remains.
        Text_Amount.Text = look.Amount ?? string.Empty;
        Text_LV.Owner.SetActive(look.Level is not null);
        Text_LV.Text = look.Level ?? string.Empty;
        Button_Assign.Owner.SetActive(look.ShowAssign);
        Button_Dismiss.Owner.SetActive(look.ShowDismiss);
        Button_Merge.Owner.SetActive(look.ShowMerge);
        Button_Merge.Interactable = look.CanMerge;
        Text_MergeInfo.Text = look.MergeLabel;
        Button_Upgrade.Owner.SetActive(look.ShowUpgrade);
        if (look.Owned)
        {
            // Must be set before Init, which draws a frame straight away and needs an image to
            // draw on.
            PetBody.BodyImage = PetImage;
            PetBody.Init(pet);
        }
        else
        {
            PetImage.SpriteName = QuestionSPrite;
        }

        for (var i = 0; i < RarelityStars.Count; i++)
        {
            // Lights the first look.Stars stars: with 3, indexes 0 to 2 are on and the rest off. A
            // count above the list's length simply lights them all.
            RarelityStars[i].SetActive(i < look.Stars);
        }
    }

    protected override void OnCreated()
    {
        // The handlers read Pet when pressed, so they follow each Refresh without new wiring; a
        // Refresh must have set Pet before the first press.
        Button_Assign.SetListener(() => _petManager.TryAssignPetToFreeSlot(Pet!));
        Button_Dismiss.SetListener(() => _petManager.TryDissmissPet(Pet!));
        Button_Merge.SetListener(() => _petManager.TryMerge(Pet!));
        Button_Upgrade.SetListener(() => _grEventManager.Notify_ShowAutoFadeAlertPopup(PetCardPresenter.UpgradeToast, EFadeDelay.Short));
    }
}
