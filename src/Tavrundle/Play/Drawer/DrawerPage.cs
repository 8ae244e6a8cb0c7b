namespace Tavrundle.Play;

/// <summary>What the sock drawer shows: the five socks of a level or the four of a set. The other number is 0.</summary>
internal readonly record struct DrawerPage(int Level = 0, int SetKey = 0)
{
    public bool IsSet => SetKey != SetDefinitions.NO_SET;
}
