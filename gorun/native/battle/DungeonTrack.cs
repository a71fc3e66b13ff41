namespace Gorun.Native;

/// <summary>
/// Where everything stands on the runner track, in track units from its start: nine waves, each a step zone in
/// front of seven monsters, and the boss after the last wave.
/// </summary>
public sealed class DungeonTrack
{
    public const int WaveCount = 9;

    public float StartGap { get; init; } = 2000f;

    public float StepLength { get; init; } = 200f;

    public float GapPerMonster { get; init; } = 500f;

    public int MonsterAmount { get; init; } = 7;

    public float BossFrontGap { get; init; } = 2000f;

    /// <summary>How far before the step's end a press still counts as Good (the Perfect range is the step itself).</summary>
    public float GoodLead { get; init; } = 300f;

    public float WaveLength => StepLength + StartGap + (GapPerMonster * (MonsterAmount - 1));

    public float WaveStart(int wave) => wave * WaveLength;

    /// <summary>The step's centre, where its view stands.</summary>
    public float StepCenter(int wave) => WaveStart(wave) + StartGap + (StepLength * 0.5f);

    public float PerfectStart(int wave) => WaveStart(wave) + StartGap;

    public float PerfectEnd(int wave) => WaveStart(wave) + StartGap + StepLength;

    public float GoodStart(int wave) => PerfectStart(wave) - GoodLead;

    public float GoodEnd(int wave) => PerfectEnd(wave);

    public float MonsterX(int wave, int index) => WaveStart(wave) + StartGap + StepLength + (GapPerMonster * index);

    public float FirstMonsterX(int wave) => MonsterX(wave, 0);

    public float LastMonsterX(int wave) => MonsterX(wave, MonsterAmount - 1);

    public float BossX => WaveStart(WaveCount) + BossFrontGap;
}
