using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The pet page: the three slots, one tab per pet type with a card per pet of that type, and the line of the slotted
/// pets' effects. A tab with fewer pets than cards hides the extra cards, so no card acts on a pet of another tab.
/// </summary>
public sealed class UI_PetManager : Component
{
    [Inject] private PetManager _petManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    private bool _started;

    public UI_PetSlot PetSlot1 { get; set; } = null!;

    public UI_PetSlot PetSlot2 { get; set; } = null!;

    public UI_PetSlot PetSlot3 { get; set; } = null!;

    public Button ChangeCards_Collectrors { get; set; } = null!;

    public Button ChangeCards_Gold { get; set; } = null!;

    public Button ChangeCards_Root { get; set; } = null!;

    public Button ChangeCards_heroform { get; set; } = null!;

    public List<Card_Pet> PetCards { get; } = [];

    public Label Text_Effect { get; set; } = null!;

    public EPetType CurrentShowingPetType { get; private set; } = EPetType.Collect;

    public void Refresh()
    {
        RefreshSlots();
        ChangePetCards(CurrentShowingPetType);
        Text_Effect.Text = _petManager.GetTotalUsingPetEffectStrings();
    }

    public void ChangePetCards(EPetType type)
    {
        CurrentShowingPetType = type;
        var pets = _petManager.GetPetListByType(type);
        for (var i = 0; i < PetCards.Count; i++)
        {
            var shows = PetCardPresenter.CardShowsPet(i, pets.Count);
            PetCards[i].Owner.SetActive(shows);
            if (shows)
            {
                PetCards[i].Refresh(pets[i]);
            }
        }

        MarkTab(type);
    }

    protected override void OnCreated()
    {
        PetSlot1.SlotNumber = 1;
        PetSlot2.SlotNumber = 2;
        PetSlot3.SlotNumber = 3;
        ChangeCards_Collectrors.SetListener(() => ChangePetCards(EPetType.Collect));
        ChangeCards_Gold.SetListener(() => ChangePetCards(EPetType.Gold));
        ChangeCards_Root.SetListener(() => ChangePetCards(EPetType.Root));
        ChangeCards_heroform.SetListener(() => ChangePetCards(EPetType.FormHelp));
        _grEventManager.PetStatesChanged += OnPetStatesChanged;
    }

    // The scene enables every page once while it is built, before the model's start-up hooks have filled the pets:
    // the first refresh waits for the start.
    protected override void OnStarted()
    {
        _started = true;
        Refresh();
    }

    protected override void OnEnabled()
    {
        if (_started)
        {
            Refresh();
        }
    }

    protected override void OnDestroyed() => _grEventManager.PetStatesChanged -= OnPetStatesChanged;

    // Hidden, the page waits for its next showing, which refreshes it.
    private void OnPetStatesChanged()
    {
        if (_started && Owner.ActiveInHierarchy)
        {
            Refresh();
        }
    }

    private void RefreshSlots()
    {
        UI_PetSlot[] slots = [PetSlot1, PetSlot2, PetSlot3];
        foreach (var slot in slots)
        {
            if (_petManager.TryGetUsingPet(slot.SlotNumber, out var pet))
            {
                slot.Assign(pet!);
            }
            else
            {
                slot.Disable();
            }
        }
    }

    // The chosen tab stands out: full colour, the others dimmed.
    private void MarkTab(EPetType type)
    {
        (Button Tab, EPetType Type)[] tabs = [(ChangeCards_Collectrors, EPetType.Collect), (ChangeCards_Gold, EPetType.Gold), (ChangeCards_Root, EPetType.Root), (ChangeCards_heroform, EPetType.FormHelp)];
        foreach (var (tab, tabType) in tabs)
        {
            if (tab.Owner.GetComponent<Image>() is { } image)
            {
                image.Color = tabType == type ? Microsoft.Xna.Framework.Color.White : new Microsoft.Xna.Framework.Color(0.55f, 0.55f, 0.6f, 1f);
            }
        }
    }
}
