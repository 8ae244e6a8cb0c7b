namespace Tavrundle.Platform;

/// <summary>Where the game's log lines end up on this device. May be written from any thread.</summary>
public interface IGameLog
{
    void Write(string line);
}
