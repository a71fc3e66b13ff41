using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>
/// Pays the record's own per-second amount (what the shop's income items raise) once a second of play, with its
/// multiplier (fevers and the income bonus); without it those items would earn only while the game is away.
/// </summary>
public sealed class RecordIncomeWire
{
    private readonly RFPlayerData _record;
    private float _untilPay = 1f;

    public RecordIncomeWire(RFPlayerData record) => _record = record;

    public void Advance(float deltaSeconds)
    {
        _untilPay -= deltaSeconds;
        if (_untilPay > 1e-5f)
        {
            return;
        }

        _untilPay += 1f;
        if (_record.autoRuffoPerSecond > 0d)
        {
            _record.IncreseRuffoWithAuto(1f);
        }
    }
}
