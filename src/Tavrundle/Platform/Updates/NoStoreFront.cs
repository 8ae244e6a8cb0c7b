namespace Tavrundle.Platform;

/// <summary>A game that came from no store has no page, no updates and no review sheet.</summary>
public sealed class NoStoreFront : IStoreFront
{
    public string? GamePageId => null;

    public void OpenLink(string link)
    {
    }

    public Task<bool> HasImmediateUpdate() => Task.FromResult(false);

    public Task StartImmediateUpdate() => Task.CompletedTask;

    public Task ShowReviewSheet() => Task.CompletedTask;
}
