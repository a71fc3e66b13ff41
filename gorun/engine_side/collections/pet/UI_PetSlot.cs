/*
 * Switches one slot between a filled and an empty look. UI_PetManager calls Assign or Disable on
 * each refresh, depending on whether PetManager has a pet for SlotNumber, while the dismiss button
 * calls Dismiss, which asks PetManager first and empties the view only on success. PetViewsLayout
 * must have set the view properties before any of these run. The rarity look, with its frame,
 * tint, glow and fire, is decided in SetRareFrame alone.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>One of the three pet slots of the pet page: the slotted pet's icon in its rarity frame, level, type and dismiss button, or the empty note.</summary>
public sealed class UI_PetSlot : Component
{
    [Inject] private PetManager _petManager = null!;

    /// <summary>
    /// Runs from 1 to 3 on the pet page and is the key passed to PetManager, so a wrong number
    /// would dismiss another slot's pet.
    /// </summary>
    public int SlotNumber { get; set; }

    public Image Icon_Pet { get; set; } = null!;

    public Label Text_LV { get; set; } = null!;

    public Label Text_Type { get; set; } = null!;

    public Label Text_EmptyInfo { get; set; } = null!;

    public SceneObject LVGo { get; set; } = null!;

    public SceneObject TypeGo { get; set; } = null!;

    public Button Button_Dismiss { get; set; } = null!;

    public Image RarelityFrameImage { get; set; } = null!;

    /// <summary>The glow a frame material brings, drawn behind the frame.</summary>
    public Image FrameGlow { get; set; } = null!;

    public FrameMaterial M_Rare { get; set; } = ResultIconTemplate.Rare;

    public FrameMaterial M_Epic { get; set; } = ResultIconTemplate.Epic;

    public FrameMaterial M_Legendary { get; set; } = ResultIconTemplate.Legendary;

    public SceneObject BackFire_Epic { get; set; } = null!;

    public SceneObject BackFire_Legendry { get; set; } = null!;

    /// <summary>
    /// Null until the first Assign and again after a successful Dismiss.
    /// </summary>
    public Pet? Pet { get; private set; }

    public FrameMaterial? FrameMaterialNow { get; private set; }

    public void Assign(Pet pet)
    {
        IDebug.AssertNotNull(pet, "pet must not null in ui petslot", nameof(Assign));
        Pet = pet;
        Text_EmptyInfo.Owner.SetActive(false);
        Icon_Pet.Owner.SetActive(true);
        LVGo.SetActive(true);
        TypeGo.SetActive(true);
        Button_Dismiss.Owner.SetActive(true);
        // The listener works by slot number and not by pet, so it stays right whichever pet is
        // assigned later.
        Button_Dismiss.SetListener(Dismiss);
        RarelityFrameImage.Owner.SetActive(true);
        // Glow and fires are not switched on above with the other parts, because whether they show
        // depends on the rarity.
        SetRareFrame(pet.Rarelity);
        Icon_Pet.SpriteName = pet.Icon;
        Text_LV.Text = PetCardPresenter.LevelText(pet.LV);
        Text_Type.Text = pet.GetTypeString();
    }

    public void Disable()
    {
        Text_EmptyInfo.Owner.SetActive(true);
        Icon_Pet.Owner.SetActive(false);
        LVGo.SetActive(false);
        TypeGo.SetActive(false);
        Button_Dismiss.Owner.SetActive(false);
        RarelityFrameImage.Owner.SetActive(false);
        FrameGlow.Owner.SetActive(false);
        BackFire_Epic.SetActive(false);
        BackFire_Legendry.SetActive(false);
    }

    /// <summary>
    /// When PetManager refuses, the slot keeps its pet and its look, and only a warning is logged.
    /// </summary>
    public void Dismiss()
    {
        if (_petManager.TryDismissPet(SlotNumber, out _))
        {
            Pet = null;
            Disable();
            return;
        }

        IDebug.LogWarning(PetCardPresenter.DismissFailedWarning, string.Empty);
    }

    private void SetRareFrame(ERarelity rarity)
    {
        BackFire_Epic.SetActive(false);
        BackFire_Legendry.SetActive(false);
        var look = PetCardPresenter.SlotFrame(rarity);
        RarelityFrameImage.SpriteName = GrowthSprites.Frame(look.Frame);
        // Without a material the result is null, which gives a white tint and no glow. With one,
        // Rare and Epic pick their own and any other rarity falls to M_Legendary, so a new rarity
        // with a material would look legendary until it gets its own case.
        FrameMaterialNow = !look.HasMaterial ? null : rarity switch
        {
            ERarelity.Rare => M_Rare,
            ERarelity.Epic => M_Epic,
            _ => M_Legendary,
        };
        RarelityFrameImage.Color = FrameMaterialNow?.Tint ?? Microsoft.Xna.Framework.Color.White;
        FrameGlow.Owner.SetActive(FrameMaterialNow is not null);
        if (FrameMaterialNow is not null)
        {
            FrameGlow.SpriteName = FrameMaterialNow.GlowSprite;
            FrameGlow.Color = FrameMaterialNow.GlowColor;
        }

        BackFire_Epic.SetActive(look.EpicFire);
        BackFire_Legendry.SetActive(look.LegendaryFire);
    }
}
