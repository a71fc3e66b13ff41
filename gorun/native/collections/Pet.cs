namespace Gorun.Native;

/// <summary>The live view of one pet of the table: its row and, once owned, its saved entry.</summary>
public sealed class Pet
{
    public Pet(PetTemplate petTemplate)
    {
        PetTemplate = petTemplate;
    }

    public PetTemplate PetTemplate { get; }

    /// <summary>The saved entry, or null while the pet is not owned.</summary>
    public PetDTO? PetDTO { get; set; }

    /// <summary>The pet sits in a slot.</summary>
    public bool IsUsing { get; set; }

    public bool IsGot => PetDTO != null;
}
