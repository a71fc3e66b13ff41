namespace Gorun.Native;

/// <summary>A short-lived view of one saved accessory entry and the table row of its ID.</summary>
public sealed class Acce
{
    public Acce(IEquipDTO dto, AcceTemplate acceTemplate)
    {
        DTO = dto;
        AcceTemplate = acceTemplate;
    }

    /// <summary>The saved entry; the view writes through to it.</summary>
    public IEquipDTO DTO { get; }

    public AcceTemplate AcceTemplate { get; }

    public int ID => DTO.ID;

    public int Amount => DTO.Amount;

    public int LV => DTO.LV;

    public string Name => AcceTemplate.Name;
}
