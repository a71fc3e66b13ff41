/*
 * Sorts shop items; Item_Base.SetItemDataFromCSV parses the "itemType" cell into it.
 */
namespace RuffoClicker.script;

public enum EItemType
{
    None = 0,
    Upgrade = 1,
    Cash = 2,
}
