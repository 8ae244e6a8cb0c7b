using Tavrundle.Dev;

// TRIAL DATA-FOLDER STARTED-AT, as the benchmark passes them.
return args is [var trial, var folder, var startedAt] ? Trials.Run(Enum.Parse<Trial>(trial), folder, long.Parse(startedAt)) : 2;
