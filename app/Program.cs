/*
 * Passes the arguments to AppCommandLine.Run and exits with its result.
 */
using Gorun.Desktop;

return AppCommandLine.Run(args);
