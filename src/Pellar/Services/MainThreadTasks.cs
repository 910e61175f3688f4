namespace Pellar;

/// <summary>Brings the end of a service's task back to the main thread, whichever way and wherever it ends.</summary>
public static class MainThreadTasks
{
    public static void ThenOnMainThread<TTask>(this TTask task, Action<TTask> then)
        where TTask : Task
    {
        World world = World.Current;
        task.ContinueWith(
            _ => world.Post(() => then(task)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }
}
