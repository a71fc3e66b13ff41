namespace RuffoClicker.script;

/// <summary>The automatic fingers' record: how many are shown and tapping.</summary>
public sealed class AutoFingerSaveData
{
    public int activeFingers { get; set; }
}
