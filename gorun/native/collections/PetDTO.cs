namespace Gorun.Native;

/// <summary>One owned pet in the save.</summary>
public class PetDTO
{
    /// <summary>Copies owned.</summary>
    public int A = 1;

    /// <summary>Pet level; nothing raises it.</summary>
    public int LV = 1;

    /// <summary>Pet ID, written when a grant creates the entry; nothing reads it.</summary>
    public int ID;
}
