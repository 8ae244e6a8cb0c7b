using Tavrundle.Dev;

// STARTED-AT, as the benchmark passes it.
return args is [var startedAt] ? BareWindow.Measure(long.Parse(startedAt)) : 2;
