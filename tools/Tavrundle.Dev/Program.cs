/*
 * Picks a command by the shape of the arguments and returns its result as the exit code.
 */
using Tavrundle.Dev;

// Patterns must match the whole argument list, so bench with two arguments falls through to the
// usage text and exit code 2.
return args switch
{
    ["gallery", var directory, .. var sections] => Gallery.Run(directory, sections),
    ["screens", var directory] => Screens.Run(directory, prefix: ""),
    ["screens", var directory, var prefix] => Screens.Run(directory, prefix),
    ["bench"] => Bench.Run(),
    ["bench", var trial] => Bench.RunOnly(Enum.Parse<Trial>(trial, ignoreCase: true)),
    ["bench", nameof(Trial.Growth), _, _] => Growth.Measure(),
    ["bench", nameof(Trial.Server), var folder, _] => ServerTrial.Measure(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: ./dev publish DIR | gallery DIR [SECTION...] | screens DIR [NAME-PREFIX] | bench [TRIAL]");
    return 2;
}
