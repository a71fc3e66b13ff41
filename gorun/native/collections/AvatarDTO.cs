namespace Gorun.Native;

/// <summary>One owned avatar in the save.</summary>
public class AvatarDTO
{
    /// <summary>Copies owned.</summary>
    public int A = 1;

    /// <summary>Slot number to the option rolled into it.</summary>
    public Dictionary<int, AOpt> AOpts = new();

    /// <summary>Avatar ID.</summary>
    public int ID = 1;
}
