namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>The kinds of chat line, numbered as on the wire.</summary>
internal enum ChatCode
{
    Said = 0,
    Joined = 3,
    Added = 4,
    Left = 5,
    Kicked = 6,
    Promoted = 7,
    Demoted = 9,
}
