namespace Gorun.Native;

/// <summary>
/// At most one save every <see cref="TermSec"/> seconds caused by opening the stash: the first opening after the
/// scene starts saves at once; later openings inside the term leave their rewards to the next save of any kind.
/// </summary>
public sealed class LootSaveThrottle
{
    public const float TermSec = 60f;

    private float _requiredSec;

    public float RequiredSec => _requiredSec;

    /// <summary>Runs the countdown on frame time.</summary>
    public void Tick(float deltaSec) => _requiredSec -= deltaSec;

    /// <summary>True when this opening may save; it then starts the next term.</summary>
    public bool TryTakeSave()
    {
        if (_requiredSec > 0f)
        {
            return false;
        }

        _requiredSec = TermSec;
        return true;
    }
}
