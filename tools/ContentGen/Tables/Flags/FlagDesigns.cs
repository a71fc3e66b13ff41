namespace FlagDesign;

/// <summary>How the field of a flag is divided.</summary>
public enum FieldKind
{
    /// <summary>One colour over the whole cloth.</summary>
    Plain,

    /// <summary>Bands from top to bottom.</summary>
    Horizontal,

    /// <summary>Bands from the hoist (the pole side) to the fly.</summary>
    Vertical,

    /// <summary>Two colours split from the lower hoist corner to the upper fly corner; the first is above.</summary>
    Diagonal,
}

public enum CrossKind
{
    None,

    /// <summary>An upright cross through the centre.</summary>
    Straight,

    /// <summary>An upright cross shifted towards the hoist.</summary>
    Nordic,

    /// <summary>A diagonal cross from corner to corner.</summary>
    Saltire,
}

public enum EmblemKind
{
    None,
    Star,
    Sun,
    Moon,
    Diamond,
    Ring,
}

/// <summary>
/// What a flag looks like: its field, an optional cross, a canton (the upper hoist rectangle), a hoist triangle
/// and one emblem. The emblem sits in the canton when there is one, in the upper hoist square of a nordic cross,
/// else in the middle. Colours are 0xRRGGBB; 0 means the part is absent.
/// </summary>
public sealed record FlagLook(FieldKind Field, uint[] Bands)
{
    public CrossKind Cross { get; init; }

    public uint CrossColour { get; init; }

    public uint Canton { get; init; }

    public uint Hoist { get; init; }

    public EmblemKind Emblem { get; init; }

    public uint EmblemColour { get; init; }

    /// <summary>Every part of the look as short words ("band:23408E", "cross:Nordic"), so two looks can be compared by what they share.</summary>
    public IReadOnlyCollection<string> Features()
    {
        var features = new HashSet<string>(StringComparer.Ordinal) { "field:" + Field + ":" + string.Join(",", Bands.Select(Hex)) };
        foreach (var band in Bands)
        {
            features.Add("colour:" + Hex(band));
        }

        if (Cross != CrossKind.None)
        {
            features.Add("cross:" + Cross);
            features.Add("colour:" + Hex(CrossColour));
        }

        if (Canton != 0)
        {
            features.Add("canton");
            features.Add("colour:" + Hex(Canton));
        }

        if (Hoist != 0)
        {
            features.Add("hoist");
            features.Add("colour:" + Hex(Hoist));
        }

        if (Emblem != EmblemKind.None)
        {
            features.Add("emblem:" + Emblem);
            features.Add("colour:" + Hex(EmblemColour));
        }

        return features;
    }

    /// <summary>The whole look in one line; two flags with the same key would look alike.</summary>
    public string Key => $"{Field}:{string.Join(",", Bands.Select(Hex))}|{Cross}:{Hex(CrossColour)}|{Hex(Canton)}|{Hex(Hoist)}|{Emblem}:{Hex(EmblemColour)}";

    private static string Hex(uint rgb) => rgb.ToString("X6", System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>One flag of the game: its number, names, the two flags it is made of (none for a starting flag) and its look.</summary>
public sealed record FlagDesignEntry(int Id, string Name, string EngName, string EngQuote, int Source1, int Source2, FlagLook Look)
{
    /// <summary>The sprite under Sprite/ that the art generator draws for it.</summary>
    public string SpritePath => FlagDesigns.SpriteFolder + "Flag_" + Id.ToString("D2", System.Globalization.CultureInfo.InvariantCulture);

    public bool IsStartingFlag => Source1 == 0 && Source2 == 0;
}

/// <summary>
/// The flags of the flag game, in table order. Each made flag takes something of both of its sources (a field,
/// a colour, a cross, a canton or an emblem) and adds a touch of its own, so a merge reads as one. The content
/// generator writes the table from this list and the art generator draws the sprites from it.
/// </summary>
public static class FlagDesigns
{
    public const string SpriteFolder = "Vexilo/Flags/";

    // The cloth colours: a palette of its own, picked so no design reads as a real country's flag.
    public const uint Crimson = 0xD7263D;
    public const uint Navy = 0x23408E;
    public const uint Teal = 0x169C94;
    public const uint Mustard = 0xE8B23A;
    public const uint Cream = 0xF6EEDC;
    public const uint Plum = 0x7B3F8C;
    public const uint Coral = 0xF27F5E;
    public const uint Sky = 0x5BB6E8;
    public const uint Forest = 0x2F6B3A;
    public const uint Charcoal = 0x2B2D3A;

    public static IReadOnlyList<FlagDesignEntry> All { get; } =
    [
        F(1, "붉은 깃발", "Crimson Flag", "Every banner begins as one bold colour.", 0, 0, Plain(Crimson) with { Emblem = EmblemKind.Ring, EmblemColour = Cream }),
        F(2, "푸른 깃발", "Navy Flag", "The night sky lent it its colour.", 0, 0, Plain(Navy) with { Emblem = EmblemKind.Diamond, EmblemColour = Cream }),
        F(3, "노을 깃발", "Dusk Flag", "Where the day hands over to the night.", 1, 2, Diagonal(Crimson, Navy)),
        F(4, "불꽃 깃발", "Flame Flag", "Two sparks make a blaze.", 1, 1, Vertical(Crimson, Mustard, Crimson) with { Emblem = EmblemKind.Ring, EmblemColour = Crimson }),
        F(5, "파도 깃발", "Wave Flag", "The sea folds over itself and grows.", 2, 2, Horizontal(Navy, Sky, Navy) with { Emblem = EmblemKind.Diamond, EmblemColour = Cream }),
        F(6, "새벽 깃발", "Dawn Flag", "The first light climbs over the hills.", 3, 4, Diagonal(Crimson, Navy) with { Emblem = EmblemKind.Sun, EmblemColour = Mustard }),
        F(7, "밤바다 깃발", "Night Sea Flag", "A moon rocking on dark water.", 3, 5, Diagonal(Sky, Navy) with { Emblem = EmblemKind.Moon, EmblemColour = Cream }),
        F(8, "등대 깃발", "Lighthouse Flag", "One light keeps a thousand ships.", 4, 5, Vertical(Mustard, Navy) with { Emblem = EmblemKind.Diamond, EmblemColour = Cream }),
        F(9, "산호 깃발", "Coral Flag", "Red gardens under a blue roof.", 1, 5, Horizontal(Navy, Sky, Navy) with { Canton = Crimson, Emblem = EmblemKind.Ring, EmblemColour = Cream }),
        F(10, "별똥 깃발", "Meteor Flag", "Make a wish before it lands.", 2, 4, Plain(Navy) with { Hoist = Mustard, Emblem = EmblemKind.Star, EmblemColour = Mustard }),
        F(11, "물보라 깃발", "Spray Flag", "Salt on the wind, foam on the rocks.", 5, 5, Horizontal(Sky, Cream, Sky) with { Cross = CrossKind.Saltire, CrossColour = Navy }),
        F(12, "용사 깃발", "Champion Flag", "Carried first into every field.", 1, 10, Plain(Crimson) with { Hoist = Mustard, Emblem = EmblemKind.Star, EmblemColour = Cream }),
        F(13, "은하 깃발", "Galaxy Flag", "Count the stars and lose your way.", 2, 10, Plain(Plum) with { Hoist = Navy, Emblem = EmblemKind.Star, EmblemColour = Cream }),
        F(14, "서리 깃발", "Frost Flag", "Cold mornings, sharp colours.", 1, 11, Plain(Crimson) with { Cross = CrossKind.Saltire, CrossColour = Cream }),
        F(15, "빙하 깃발", "Glacier Flag", "Slow, patient and very old.", 2, 11, Plain(Sky) with { Cross = CrossKind.Saltire, CrossColour = Navy, Emblem = EmblemKind.Diamond, EmblemColour = Cream }),
        F(16, "황혼 깃발", "Twilight Flag", "The sun leaves, the moon arrives.", 6, 7, Diagonal(Mustard, Navy) with { Emblem = EmblemKind.Moon, EmblemColour = Cream }),
        F(17, "황금 태양 깃발", "Golden Sun Flag", "Noon that never ends.", 6, 12, Horizontal(Mustard, Crimson) with { Emblem = EmblemKind.Sun, EmblemColour = Cream }),
        F(18, "달빛 깃발", "Moonlight Flag", "Silver on a sleeping town.", 7, 13, Plain(Plum) with { Emblem = EmblemKind.Moon, EmblemColour = Cream }),
        F(19, "항구 깃발", "Harbour Flag", "Every voyage ends at home.", 8, 9, Vertical(Mustard, Navy) with { Canton = Crimson }),
        F(20, "선장 깃발", "Captain Flag", "The ship follows the star on the mast.", 9, 12, Horizontal(Navy, Sky, Navy) with { Canton = Crimson, Emblem = EmblemKind.Star, EmblemColour = Cream }),
        F(21, "기사단 깃발", "Order Flag", "Sworn under crossed swords.", 12, 14, Plain(Crimson) with { Cross = CrossKind.Saltire, CrossColour = Cream, Hoist = Mustard }),
        F(22, "북극성 깃발", "Pole Star Flag", "It stays where the others wander.", 13, 15, Plain(Sky) with { Cross = CrossKind.Nordic, CrossColour = Navy, Emblem = EmblemKind.Star, EmblemColour = Cream }),
        F(23, "설산 깃발", "Snow Peak Flag", "White above, red within.", 14, 15, Plain(Crimson) with { Cross = CrossKind.Saltire, CrossColour = Sky }),
        F(24, "교차로 깃발", "Crossroads Flag", "Four roads, one meeting.", 3, 11, Diagonal(Crimson, Navy) with { Cross = CrossKind.Straight, CrossColour = Cream }),
        F(25, "삼색 깃발", "Tricolour Flag", "Three colours, one promise.", 4, 8, Vertical(Crimson, Mustard, Sky)),
        F(26, "바닷바람 깃발", "Sea Breeze Flag", "It smells of salt and summer.", 5, 8, Vertical(Sky, Cream, Navy) with { Emblem = EmblemKind.Diamond, EmblemColour = Mustard }),
        F(27, "한밤 깃발", "Midnight Flag", "The quietest hour has the brightest star.", 10, 13, Plain(Charcoal) with { Hoist = Plum, Emblem = EmblemKind.Star, EmblemColour = Mustard }),
        F(28, "밤하늘 깃발", "Night Sky Flag", "A moon among a hundred stars.", 16, 18, Plain(Charcoal) with { Emblem = EmblemKind.Moon, EmblemColour = Mustard }),
        F(29, "화산 깃발", "Volcano Flag", "Fire under stone.", 17, 6, Horizontal(Charcoal, Crimson, Charcoal) with { Emblem = EmblemKind.Sun, EmblemColour = Mustard }),
        F(30, "일식 깃발", "Eclipse Flag", "The sun wears the moon's shadow.", 17, 18, Diagonal(Crimson, Plum) with { Emblem = EmblemKind.Sun, EmblemColour = Charcoal }),
        F(31, "제독 깃발", "Admiral Flag", "It commands from the tallest mast.", 19, 20, Vertical(Mustard, Navy) with { Canton = Crimson, Emblem = EmblemKind.Star, EmblemColour = Cream }),
        F(32, "숲지기 깃발", "Forest Warden Flag", "The trees keep their own watch.", 21, 12, Plain(Forest) with { Cross = CrossKind.Saltire, CrossColour = Cream, Emblem = EmblemKind.Star, EmblemColour = Mustard }),
        F(33, "얼음 호수 깃발", "Ice Lake Flag", "Skaters draw crosses on the lake.", 22, 23, Plain(Sky) with { Cross = CrossKind.Nordic, CrossColour = Crimson }),
        F(34, "성문 깃발", "Gatehouse Flag", "Open by day, barred by night.", 24, 25, Vertical(Crimson, Mustard, Sky) with { Cross = CrossKind.Straight, CrossColour = Cream }),
        F(35, "진주 깃발", "Pearl Flag", "Treasure hides in plain water.", 26, 5, Vertical(Sky, Cream, Navy) with { Emblem = EmblemKind.Ring, EmblemColour = Navy }),
        F(36, "폭풍 깃발", "Storm Flag", "Lightning signs its name in gold.", 27, 28, Plain(Charcoal) with { Cross = CrossKind.Straight, CrossColour = Mustard }),
        F(37, "용암 깃발", "Lava Flag", "The mountain's heart runs downhill.", 29, 30, Diagonal(Crimson, Charcoal) with { Emblem = EmblemKind.Sun, EmblemColour = Mustard }),
        F(38, "왕관 깃발", "Crown Flag", "Worn by the realm, not the king.", 31, 25, Plain(Mustard) with { Canton = Crimson, Emblem = EmblemKind.Star, EmblemColour = Cream }),
        F(39, "고목 깃발", "Old Oak Flag", "Roots deeper than any wall.", 32, 22, Plain(Forest) with { Cross = CrossKind.Nordic, CrossColour = Cream }),
        F(40, "성채 깃발", "Citadel Flag", "Stone on stone, flag on top.", 33, 34, Plain(Sky) with { Cross = CrossKind.Straight, CrossColour = Crimson, Canton = Cream }),
        F(41, "조개 깃발", "Seashell Flag", "Listen: the sea is inside.", 35, 26, Horizontal(Cream, Sky) with { Emblem = EmblemKind.Ring, EmblemColour = Navy }),
        F(42, "천둥 깃발", "Thunder Flag", "Heard long before it is seen.", 36, 27, Plain(Charcoal) with { Cross = CrossKind.Straight, CrossColour = Mustard, Emblem = EmblemKind.Star, EmblemColour = Cream }),
        F(43, "사막 깃발", "Desert Flag", "A sun on every dune.", 37, 17, Plain(Coral) with { Emblem = EmblemKind.Sun, EmblemColour = Cream }),
        F(44, "초원 깃발", "Meadow Flag", "Green as far as the crown can see.", 38, 39, Plain(Forest) with { Canton = Crimson, Emblem = EmblemKind.Star, EmblemColour = Mustard }),
        F(45, "해안 요새 깃발", "Sea Fort Flag", "The waves break, the wall does not.", 40, 41, Horizontal(Cream, Sky) with { Cross = CrossKind.Straight, CrossColour = Crimson }),
        F(46, "모래폭풍 깃발", "Sandstorm Flag", "Gold dust and a dark horizon.", 42, 43, Plain(Coral) with { Cross = CrossKind.Straight, CrossColour = Charcoal }),
        F(47, "봄 축제 깃발", "Spring Festival Flag", "Meadows, red ribbons and white petals.", 44, 45, Horizontal(Forest, Cream, Coral) with { Hoist = Mustard }),
        F(48, "열대 깃발", "Tropics Flag", "Coral sands and green shade.", 46, 47, Vertical(Coral, Cream, Teal)),
        F(49, "낙원 깃발", "Paradise Flag", "The map ends here, and so does the search.", 48, 47, Vertical(Coral, Cream, Teal) with { Emblem = EmblemKind.Sun, EmblemColour = Mustard }),
        F(50, "오색 깃발", "Five Colours Flag", "Every flag you made, sewn into one.", 49, 37, Horizontal(Crimson, Coral, Mustard, Forest, Navy) with { Hoist = Cream, Emblem = EmblemKind.Star, EmblemColour = Mustard }),
    ];

    private static FlagDesignEntry F(int id, string name, string engName, string quote, int source1, int source2, FlagLook look) =>
        new(id, name, engName, quote, source1, source2, look);

    private static FlagLook Plain(uint colour) => new(FieldKind.Plain, [colour]);

    private static FlagLook Horizontal(params uint[] bands) => new(FieldKind.Horizontal, bands);

    private static FlagLook Vertical(params uint[] bands) => new(FieldKind.Vertical, bands);

    private static FlagLook Diagonal(uint upper, uint lower) => new(FieldKind.Diagonal, [upper, lower]);
}
