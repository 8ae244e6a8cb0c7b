return args switch
{
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: ./dev gallery DIR | screens DIR | bench");
    return 2;
}
