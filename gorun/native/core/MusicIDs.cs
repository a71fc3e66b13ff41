namespace Gorun.Native;

/// <summary>Names of the music tracks in the sound bank.</summary>
public static class MusicIDs
{
    /// <summary>Played in the main mode.</summary>
    public const string MainMusic = nameof(MainMusic);

    /// <summary>Played in the dungeon mode.</summary>
    public const string DungeonMusic = nameof(DungeonMusic);

    /// <summary>Played when a stage-boss battle starts.</summary>
    public const string BossBattle = nameof(BossBattle);
}
