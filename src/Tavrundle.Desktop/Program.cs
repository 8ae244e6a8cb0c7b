return new CommandLine(GameLauncher.Play, _ => throw new LaunchException("There is no embedded server yet.")).Run(args, Console.Error);
