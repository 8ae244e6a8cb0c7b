using Tavrundle.Dev;

return args switch
{
    ["gallery", var directory, .. var sections] => Gallery.Run(directory, sections),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: ./dev gallery DIR [SECTION...] | screens DIR | bench");
    return 2;
}
