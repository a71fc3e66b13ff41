namespace ArtGen.Areas;

/// <summary>
/// How one avatar dresses the hero's body: skin, gi and its shade, pants, hair, the headwear's colour and kind,
/// and the gloves. Every look shares the body's pose and head, so the Berserk eye overlay fits them all.
/// </summary>
internal readonly record struct AvatarLook(
    uint Skin, uint Gi, uint GiDeep, uint Pants, uint Hair, uint Headwear, AvatarLook.Hat Kind, uint Glove)
{
    public enum Hat
    {
        Band,
        Cap,
        Horns,
        Crown,
    }

    /// <summary>The default avatar: a young fighter in a blue gi and a red headband.</summary>
    public static AvatarLook Default { get; } = new(0xF6CFA6FF, 0x2F6FE0FF, 0x1F47A8FF, 0x2A2F4AFF, 0x3B2A20FF, 0xF0475AFF, Hat.Band, 0xE8463AFF);

    /// <summary>The looks of avatars 1 to 18, three to a rarity from Normal to Legendary; richer gear with each band.</summary>
    public static IReadOnlyList<AvatarLook> All { get; } =
    [
        Default,
        new(0xF6CFA6FF, 0xE9E4D6FF, 0xB9B2A0FF, 0x3A3A44FF, 0x1E1A18FF, 0x2A2A2AFF, Hat.Band, 0x8A5A3AFF),
        new(0xE8B48AFF, 0x8E6A48FF, 0x624632FF, 0x40342AFF, 0xB0602AFF, 0x5C8E3EFF, Hat.Cap, 0x6B4A30FF),
        new(0xF6CFA6FF, 0x3FAE5CFF, 0x277A3EFF, 0x24402EFF, 0x3B2A20FF, 0xF2D04AFF, Hat.Band, 0x2E8C48FF),
        new(0xD9A27AFF, 0x58C28AFF, 0x2F8A5EFF, 0x2A3A48FF, 0x14110FFF, 0xF2F2F2FF, Hat.Cap, 0xF2F2F2FF),
        new(0xF6CFA6FF, 0x9ED85AFF, 0x5E9A2EFF, 0x3E4A26FF, 0xE8C46AFF, 0x2F6FE0FF, Hat.Band, 0x4A7A22FF),
        new(0xF6CFA6FF, 0x3F8CF0FF, 0x2456B0FF, 0x1E2A48FF, 0xDADAE8FF, 0x6FD0FFFF, Hat.Cap, 0x6FD0FFFF),
        new(0xE8B48AFF, 0x2BB0C8FF, 0x1A7A8EFF, 0x1C3440FF, 0x2A1E48FF, 0xFF8A3DFF, Hat.Band, 0xFF8A3DFF),
        new(0xF6CFA6FF, 0x5A62E8FF, 0x3A3EA8FF, 0x262848FF, 0x8A4A2AFF, 0xE8E8F8FF, Hat.Horns, 0xC8C8E8FF),
        new(0xF6CFA6FF, 0xA05AE8FF, 0x6E38A8FF, 0x2E2248FF, 0x1A1420FF, 0xF2D04AFF, Hat.Horns, 0xF2D04AFF),
        new(0xD9A27AFF, 0xC86AE0FF, 0x8A3EA0FF, 0x3A2040FF, 0xF2F2F2FF, 0x3FE0C8FF, Hat.Cap, 0x3FE0C8FF),
        new(0xF6CFA6FF, 0x7A3EC8FF, 0x4E2488FF, 0x1E1430FF, 0xE85A9AFF, 0xFFB23DFF, Hat.Horns, 0xFFB23DFF),
        new(0xF6CFA6FF, 0xFFA63DFF, 0xC8702AFF, 0x4A2A1AFF, 0x2A1A10FF, 0xFFE27AFF, Hat.Crown, 0xFFE27AFF),
        new(0xE8B48AFF, 0xE8B84AFF, 0xA8802AFF, 0x3A2A18FF, 0xB8362AFF, 0xF2F2F2FF, Hat.Horns, 0xB8362AFF),
        new(0xF6CFA6FF, 0xF28A2AFF, 0xB0561AFF, 0x2A1A14FF, 0xF2D04AFF, 0x3F8CF0FF, Hat.Crown, 0x3F8CF0FF),
        new(0xF6CFA6FF, 0xF0475AFF, 0xA82A3AFF, 0x2A1418FF, 0x14100EFF, 0xFFE27AFF, Hat.Crown, 0xFFE27AFF),
        new(0xD9A27AFF, 0x2A2230FF, 0x14101AFF, 0x0E0C14FF, 0xF2F2F2FF, 0xFF3B4EFF, Hat.Horns, 0xFF3B4EFF),
        new(0xF6CFA6FF, 0xF8F4E8FF, 0xD8C88AFF, 0xE8C46AFF, 0xFFE27AFF, 0xFF5A6EFF, Hat.Crown, 0xFFD23DFF),
    ];
}
