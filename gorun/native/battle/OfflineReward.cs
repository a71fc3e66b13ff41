namespace Gorun.Native;

/// <summary>What the time away paid: gold, boxes stored and lost for want of space, the row hunted and the kills.</summary>
public readonly record struct OfflineReward(double Gold, int StoredBoxes, int LostBoxes, MonsterTemplate Monster, int Kills);
