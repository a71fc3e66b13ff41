namespace Gorun.EngineSide;

/// <summary>Names of the runner dungeon's sound effects, each equal to its member name (Sound/Gorun/Name.wav).</summary>
public static class DungeonSounds
{
    public const string PowerUp = nameof(PowerUp);
    public const string SpeedUp = nameof(SpeedUp);
    public const string SpeedDown = nameof(SpeedDown);
    public const string Punch = nameof(Punch);
    public const string FlyingKick = nameof(FlyingKick);
    public const string ExplodeSmall = nameof(ExplodeSmall);
    public const string ExplodeLarge = nameof(ExplodeLarge);
    public const string DungeonReady = nameof(DungeonReady);
    public const string DungeonGoal = nameof(DungeonGoal);

    /// <summary>The monsters' three pain voices, one picked at random for each knock-away.</summary>
    public static IReadOnlyList<string> PainVoices { get; } = ["PainVoice1", "PainVoice2", "PainVoice3"];
}
