namespace Gorun.Native;

/// <summary>The monster being hunted: its row, hit points and the state of a boss's finishing phase.</summary>
public sealed class Monster
{
    /// <summary>The row this monster was made from.</summary>
    public MonsterTemplate? MonsterTemplate { get; set; }

    /// <summary>Spawned as a boss (called by the player).</summary>
    public bool IsBoss { get; set; }

    /// <summary>The row's hit points, times the boss multiplier for a boss.</summary>
    public double MaxHP { get; set; }

    /// <summary>Current hit points, 0 or more.</summary>
    public double HP { get; set; }

    /// <summary>The stage boss's finishing phase is running.</summary>
    public bool IsTodome { get; set; }

    /// <summary>The finishing phase has ended and the death animation runs.</summary>
    public bool IsDying { get; set; }

    /// <summary>Called on every hit with the uncapped damage; the view shows the damage number.</summary>
    public Action<EAttackType, double>? Event_Damaged { get; set; }

    /// <summary>Called when the finishing phase starts.</summary>
    public Action? TodomeStartAction { get; set; }

    /// <summary>Called when the finishing phase ends, with the monster's death as argument; the receiver calls it when its death animation is over.</summary>
    public Action<Action>? TodomeEndAction { get; set; }

    /// <summary>A boss whose row is its stage's boss; a stage-boss row hunted normally is not a stage boss.</summary>
    public bool IsStageBoss => IsBoss && MonsterTemplate is { IsStageBoss: true };

    /// <summary>The monster level, the row's ID.</summary>
    public int LV => MonsterTemplate?.ID ?? 0;
}
