using System.Globalization;
using System.Runtime.CompilerServices;

namespace ZuLib.Native;

/// <summary>
/// The studio event hub, one per scene container. Raisers call the handlers in subscription order
/// over a snapshot of the list, so subscribing or unsubscribing during a raise counts from the next raise.
/// A handler that throws ends the raise; the hub catches nothing.
/// </summary>
public partial class EventManager
{
    /// <summary>Writes the call line of a logging raiser: its name, ", args: " and the arguments joined by ",".</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Performance", "CA1822:Mark members as static", Justification = "The hub's own instance operation, called by every raiser.")]
    public void LoggingEventCall(object?[] args, [CallerMemberName] string memberName = "")
    {
        var texts = new string[args.Length];
        for (var i = 0; i < args.Length; i++)
        {
            // The line must read the same on every machine, whatever its culture.
            texts[i] = Convert.ToString(args[i], CultureInfo.InvariantCulture) ?? string.Empty;
        }

        TDebug.Log(memberName + ", args: " + string.Join(",", texts));
    }
}
