namespace ZuLib;

/// <summary>What a slot list shows of one save slot.</summary>
public sealed class SaveHeader
{
    public int SlotNumber { get; set; }

    public bool IsEmptySlot { get; set; }

    /// <summary>The slot's data file, without folder and without ".json".</summary>
    public string? FileName { get; set; }

    public string? TribeName { get; set; }

    public string? VillageName { get; set; }

    public int HumanAmount { get; set; }

    public int PassedDay { get; set; }

    /// <summary>When the slot was saved; the zero date-time for a slot never saved or emptied.</summary>
    public DateTime SaveGameDateTime { get; set; }

    public bool IsAutoSave { get; set; }

    public int Cash { get; set; }

    public static SaveHeader MakeEmptyHeader(int slotNumber, string saveFileName, bool isAutoSave) => new()
    {
        SlotNumber = slotNumber,
        FileName = saveFileName,
        IsAutoSave = isAutoSave,
        IsEmptySlot = true,
    };
}
