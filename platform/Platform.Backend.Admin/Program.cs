/*
 * Hands the arguments and both console streams to AdminCli.Run, whose result becomes the exit
 * code.
 */
using Platform.Backend.Admin;

return AdminCli.Run(args, Console.Out, Console.Error);
