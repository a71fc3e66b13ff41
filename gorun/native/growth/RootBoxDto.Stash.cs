using ZuLib.Native;

namespace Gorun.Native;

// Storing boxes one at a time and taking them all out together.
public partial class RootBoxDto
{
    /// <summary>Stores one box unless <paramref name="maxSize"/> boxes are held already.</summary>
    public void AddRoot(RootingBoxTemplate template, int maxSize, int lootLv)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (GetRootBoxAmount() >= maxSize)
        {
            TDebug.Log("룻박스가 최대한 차서 더이상 넣지 못했음");
            return;
        }

        RootBoxInventory[template.ID] = RootBoxInventory.TryGetValue(template.ID, out var count) ? count + 1 : 1;
        TotRootLvPoint += lootLv;
    }

    public int GetRootBoxAmount()
    {
        var total = 0;
        foreach (var count in RootBoxInventory.Values)
        {
            total += count;
        }

        return total;
    }

    /// <summary>Each held box row with its count, in the stash's order.</summary>
    public Dictionary<RootingBoxTemplate, int> GetRootsByTemplates()
    {
        var byTemplate = new Dictionary<RootingBoxTemplate, int>();
        foreach (var (id, count) in RootBoxInventory)
        {
            byTemplate.Add(TemplateDic.RootingBoxTemplateDic.GetTemplate(id)!, count);
        }

        return byTemplate;
    }

    /// <summary>Empties the stash and its level points together; the extension level stays.</summary>
    public void ClearInventory()
    {
        RootBoxInventory = new Dictionary<int, int>();
        TotRootLvPoint = 0;
    }

    /// <summary>The average loot level of the boxes held, 1 for an empty stash.</summary>
    public float GetAvgRootLv()
    {
        var boxes = GetRootBoxAmount();
        return boxes == 0 ? 1f : (float)TotRootLvPoint / boxes;
    }

    /// <summary>The stash capacity at the extension level; unknown levels hold the base size.</summary>
    public int GetTotalBoxSize(bool isNewbiePackHas) => RootBoxExtendLv switch
    {
        1 => isNewbiePackHas ? 100 : 70,
        2 => isNewbiePackHas ? 200 : 170,
        3 => isNewbiePackHas ? 400 : 370,
        4 => isNewbiePackHas ? 600 : 570,
        _ => isNewbiePackHas ? 50 : 20,
    };

    public double GetRootDropMultiplierByRootBox() => RootBoxExtendLv switch
    {
        1 => 1.1,
        2 => 1.25,
        3 => 1.4,
        4 => 1.45,
        _ => 1,
    };
}
