namespace Gorun.Native;

/// <summary>The saved hero form levels, under the record field <c>HeroFormDto</c>; 0 means locked.</summary>
public partial class HeroFormDTO
{
    public int BerserkLV;

    public int HeroismLV;

    public int KiwamiLV;
}
