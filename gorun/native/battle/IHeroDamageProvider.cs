namespace Gorun.Native;

/// <summary>The hero's damage: the expected damage of one attack and the damage of one attack type.</summary>
public interface IHeroDamageProvider
{
    double CalcAverageDamage();

    double CalcDamage(EAttackType attackType);
}
