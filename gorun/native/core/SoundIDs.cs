namespace Gorun.Native;

/// <summary>Names of the sound effects in the sound bank, each equal to its member name.</summary>
public static class SoundIDs
{
    public const string Kick = nameof(Kick);
    public const string Negative = nameof(Negative);
    public const string Positive = nameof(Positive);
    public const string RootBoxGet = nameof(RootBoxGet);
    public const string RootBoxMax = nameof(RootBoxMax);
    public const string Upgrade = nameof(Upgrade);
    public const string Weapon = nameof(Weapon);
    public const string Zap = nameof(Zap);
    public const string BerserkScream = nameof(BerserkScream);
    public const string FormFullCharged = nameof(FormFullCharged);
    public const string StageBossDeathVoice = nameof(StageBossDeathVoice);
    public const string BossBattleFinish = nameof(BossBattleFinish);
    public const string BossBattleStart = nameof(BossBattleStart);
    public const string PotionGulp = nameof(PotionGulp);
    public const string Stamp = nameof(Stamp);

    // The rarity sounds stand in rarity order; GetRaritySound picks among them by the rarity's value.
    public const string RareNormal = nameof(RareNormal);
    public const string RareSuperior = nameof(RareSuperior);
    public const string RareGreat = nameof(RareGreat);
    public const string RareRare = nameof(RareRare);
    public const string RareEpic = nameof(RareEpic);
    public const string RareLegendary = nameof(RareLegendary);

    public const string Heroism = nameof(Heroism);

    private static readonly string[] RaritySounds = [RareNormal, RareSuperior, RareGreat, RareRare, RareEpic, RareLegendary];

    /// <summary>The sound of a shown result of this rarity.</summary>
    public static string GetRaritySound(ERarelity rarity)
    {
        var index = (int)rarity;
        if ((uint)index >= (uint)RaritySounds.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(rarity), rarity, "no sound for this rarity");
        }

        return RaritySounds[index];
    }
}
