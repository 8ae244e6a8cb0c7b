namespace Tavrundle.Engine;

/// <summary>One running 2D world.</summary>
public sealed class Stage
{
    private static readonly AsyncLocal<Stage?> Ambient = new();

    public static Stage Current => Ambient.Value ?? throw new InvalidOperationException("This code does not run on a stage.");

    public object? Owner { get; set; }

    public void MakeCurrent() => Ambient.Value = this;

    public void Forget(Task task) => _ = task;
}
