using System.Runtime.CompilerServices;
using Platform.Core.Process;

namespace Gorun.Native.Tests;

internal static class TestCulture
{
    // The game formats with its own culture from start-up on; the tests must see the same texts.
    [ModuleInitializer]
    internal static void Apply() => ProcessSettings.ApplyCulture();
}
