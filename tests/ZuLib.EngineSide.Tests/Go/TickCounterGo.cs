/*
 * Records the delta of each tick and, when a test supplies an Order list shared by several
 * objects, adds Name to it so that their tick order can be compared.
 */
namespace ZuLib.EngineSide.Tests.Go;

internal sealed class TickCounterGo : BaseGo
{
    public const string Template = "Prf/TickCounterGoPrf";

    public List<float> Ticks { get; } = [];

    public string Name { get; set; } = string.Empty;

    public List<string>? Order { get; set; }

    public override void GoTick(float deltaTimeSec)
    {
        Ticks.Add(deltaTimeSec);
        Order?.Add(Name);
    }

    public sealed class Factory : BaseGoFactory<TickCounterGo>
    {
    }
}
