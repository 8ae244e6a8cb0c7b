// Gives the command line both launchers; what its run returns becomes the exit code.
return new CommandLine(GameLauncher.Play, ServerLauncher.RunAlone).Run(args, Console.Error);
