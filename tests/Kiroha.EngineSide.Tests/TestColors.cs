/*
 * Gives tests a short extension method that turns a TColor into an engine Color through
 * ToEngineColor.
 */
using Microsoft.Xna.Framework;
using ZuLib.EngineSide;
using ZuLib.Native;

namespace Kiroha.EngineSide.Tests;

internal static class TestColors
{
    public static Color ToEngineColorForTest(this TColor color) => color.ToEngineColor();
}
