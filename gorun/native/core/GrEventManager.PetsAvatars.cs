namespace Gorun.Native;

// Pets and avatars.
public sealed partial class GrEventManager
{
    /// <summary>A pet slot changed.</summary>
    public event Action<int, Pet>? PetSlotPetChanged;

    public void Notify_PetSlotPetChanged(int slotNumber, Pet pet) => PetSlotPetChanged?.Invoke(slotNumber, pet);

    /// <summary>The pet collection or slots changed.</summary>
    public event Action? PetStatesChanged;

    public void Notify_PetStatesChanged() => PetStatesChanged?.Invoke();

    /// <summary>The avatar collection changed.</summary>
    public event Action? AvatarStatesChanged;

    public void Notify_AvatarStatesChanged() => AvatarStatesChanged?.Invoke();

    /// <summary>An avatar option changed.</summary>
    public event Action<Avatar>? AvatarOptionChanged;

    public void Notify_AvatarOptionChanged(Avatar avatar) => AvatarOptionChanged?.Invoke(avatar);

    /// <summary>Open the option panel of an avatar.</summary>
    public event Action<Avatar>? OpenAvatarImbuePanel;

    public void Notify_OpenAvatarImbuePanel(Avatar avatar) => OpenAvatarImbuePanel?.Invoke(avatar);

    /// <summary>Avatar option cards must redraw.</summary>
    public event Action? RefreshAvatarOptionCard;

    public void Notify_RefreshAvatarEffectCard() => RefreshAvatarOptionCard?.Invoke();

    /// <summary>The avatar shown on the hero changed.</summary>
    public event Action<Avatar>? OverCoatAvatarChanged;

    public void Notify_OverCoatAvatarChanged(Avatar avatar) => OverCoatAvatarChanged?.Invoke(avatar);

    /// <summary>The avatar in use changed.</summary>
    public event Action<Avatar>? UsingAvatarChanged;

    public void Notify_UsingAvatarChanged(Avatar avatar) => UsingAvatarChanged?.Invoke(avatar);
}
