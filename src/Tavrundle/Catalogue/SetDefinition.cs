namespace Tavrundle.Catalogue;

/// <summary>One set of four socks, the same in every round.</summary>
/// <param name="Key">The set's key in round 1.</param>
/// <param name="Level">The level within the round that brings its last sock.</param>
/// <param name="Sound">The pair sound that completing it plays; empty for the usual set sound.</param>
/// <param name="Value">In coins.</param>
internal sealed record SetDefinition(int Key, string NameKey, int Level, string Sound = "", int Value = SetDefinitions.SET_VALUE);
