namespace Tavrundle.Engine.Timing;

public static class TaskExtensions
{
    /// <summary>Lets a task run on without waiting for it. If it fails, the stage reports the failure and carries on.</summary>
    public static void Forget(this Task task) => Stage.Current.Forget(task);
}
