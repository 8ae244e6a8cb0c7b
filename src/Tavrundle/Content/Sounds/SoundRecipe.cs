namespace Tavrundle.Content;

/// <summary>A sound effect's name and the notes it is made of.</summary>
internal sealed record SoundRecipe(string Name, IReadOnlyList<Note> Notes);
