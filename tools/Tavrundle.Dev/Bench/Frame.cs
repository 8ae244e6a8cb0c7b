namespace Tavrundle.Dev;

/// <summary>What one frame cost, from polling the window's events to the last pixel.</summary>
/// <param name="AllocatedBytes">On the main thread.</param>
internal readonly record struct Frame(TimeSpan Time, long AllocatedBytes);
