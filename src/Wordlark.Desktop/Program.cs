using Wordlark.Desktop;

return CommandLine.Run(CommandLine.For(options => DesktopApp.Run(options, device => new Stage(device))), args);
