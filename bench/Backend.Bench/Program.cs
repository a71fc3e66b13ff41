/*
 * Runs the chat fan-out, for 10 seconds by default, or hands the arguments to BenchmarkDotNet.
 */
using System.Globalization;
using Backend.Bench;
using BenchmarkDotNet.Running;

if (args is ["chat-fanout", ..])
{
    return ChatFanOut.Run(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 10);
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
