/*
 * Connects the command line to the app and returns its exit code.
 */
using Wordlark;
using Wordlark.Desktop;

return CommandLine.Run(CommandLine.For(options => DesktopApp.Run(options, device => App.Start(device))), args);
