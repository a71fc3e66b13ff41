/*
 * Derives each path from the member's identifier through nameof, so renaming a member also changes
 * the path it yields, and the stored template must be renamed to match.
 */
namespace Gorun.Native;

/// <summary>Resource paths of the stored object templates: the folder "Prf/" followed by the member's own name.</summary>
public static class PrfNames
{
    /// <summary>
    /// Ends in the slash because the members append their name directly: "Prf/" + "AdManagerPrf"
    /// gives "Prf/AdManagerPrf".
    /// </summary>
    public const string PrfFolder = "Prf/";

    public static readonly string AdManagerPrf = PrfFolder + nameof(AdManagerPrf);
    public static readonly string FederatedSignInManagerPrf = PrfFolder + nameof(FederatedSignInManagerPrf);
    public static readonly string DGStepGoPrf = PrfFolder + nameof(DGStepGoPrf);
    public static readonly string DGMonsterGoPrf = PrfFolder + nameof(DGMonsterGoPrf);

    /// <summary>The template of <c>DGWaveGO</c>.</summary>
    public static readonly string DGWaveGoPrf = PrfFolder + nameof(DGWaveGoPrf);

    /// <summary>
    /// Both operands are constants, so the sum is folded at compile time and reading the property
    /// joins no strings.
    /// </summary>
    public static string MonsterGoManagerPrf => PrfFolder + nameof(MonsterGoManagerPrf);
    public static string MonsterGoPrf => PrfFolder + nameof(MonsterGoPrf);
    public static string FloatingTextGoPrf => PrfFolder + nameof(FloatingTextGoPrf);
    public static string DamageFloatingTextGoPrf => PrfFolder + nameof(DamageFloatingTextGoPrf);
    public static string RootBoxGoPrf => PrfFolder + nameof(RootBoxGoPrf);
}
