namespace Tavrundle.Platform;

/// <summary>Who is signed in to Google Play Games.</summary>
public sealed record GamesPlayer(string Id, string DisplayName, string ImageUrl = "");
