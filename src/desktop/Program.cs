/*
 * Passes the arguments to the command line and returns its exit code.
 */
using ColdBore.Desktop;

return CommandLine.Run(args);
