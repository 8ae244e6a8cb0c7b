using Tavrundle.Dev;

return args switch
{
    ["gallery", var directory, .. var sections] => Gallery.Run(directory, sections),
    ["screens", var directory] => Screens.Run(directory, prefix: ""),
    ["screens", var directory, var prefix] => Screens.Run(directory, prefix),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: ./dev gallery DIR [SECTION...] | screens DIR [NAME-PREFIX] | bench");
    return 2;
}
