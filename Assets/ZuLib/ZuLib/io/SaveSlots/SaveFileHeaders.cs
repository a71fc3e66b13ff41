using System.Globalization;
using ZuLib.Native;

namespace ZuLib;

/// <summary>The header table of all save slots; the header of slot n stands at position n.</summary>
public sealed class SaveFileHeaders
{
    public int MaxSlotCount { get; set; } = 10;

    /// <summary>How many of the last slots are automatic.</summary>
    public int AutoSaveSlotCount { get; set; } = 3;

    public List<SaveHeader> Headers { get; set; } = [];

    /// <summary>Ten empty slots "Save0" to "Save9"; the last three are automatic.</summary>
    public static SaveFileHeaders GetDefaultHeaders()
    {
        var headers = new SaveFileHeaders();
        headers.SetToAllEmpty();
        return headers;
    }

    public void SetToAllEmpty()
    {
        Headers = [];
        for (var slot = 0; slot < MaxSlotCount; slot++)
        {
            Headers.Add(SaveHeader.MakeEmptyHeader(slot, FileNameOf(slot), slot >= MaxSlotCount - AutoSaveSlotCount));
        }
    }

    public SaveHeader? GetHeader(int slotNumber) => Headers.FirstOrDefault(h => h.SlotNumber == slotNumber);

    public void SetHeader(int slotNumber, SaveHeader newHeader) => Headers[slotNumber] = newHeader;

    /// <summary>
    /// The automatic slot saved longest ago; a never-saved slot (zero date-time) comes first, and equal
    /// times go by table order.
    /// </summary>
    public int GetOldestAutoSaveSlotNumber()
    {
        TDebug.Assert(Headers.Count > 0, string.Empty);
        return Headers.Where(h => h.IsAutoSave).OrderBy(h => h.SaveGameDateTime).First().SlotNumber;
    }

    internal static string FileNameOf(int slotNumber) => "Save" + slotNumber.ToString(CultureInfo.InvariantCulture);
}
