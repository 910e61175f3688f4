/*
 * Exits with the code that the command line returns.
 */
using Tumblix.Desktop;

return CommandLine.Run(args, Launcher.Play);
