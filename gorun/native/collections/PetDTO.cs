namespace Gorun.Native;

/// <summary>One owned pet in the save record.</summary>
public sealed class PetDTO
{
    /// <summary>Amount owned.</summary>
    public int A = 1;

    /// <summary>Pet level; nothing raises it.</summary>
    public int LV = 1;

    /// <summary>Pet ID, written when a grant creates the entry; nothing reads it.</summary>
    public int ID;
}
