namespace Gorun.Native;

/// <summary>
/// The shipped game's typed event hub, one per scene container. A raiser calls the handlers in
/// subscription order over the list it read at its start, so a subscription made or removed during a
/// raise counts from the next raise; without handlers it does nothing. A handler that throws ends the
/// raise and its error reaches the raiser's caller. The two events with a result answer the last
/// handler's result.
/// </summary>
public sealed partial class GrEventManager
{
}
