namespace Quarnel.Util;

public static class TaskUtil
{
    /// <summary>
    /// Reads the task's failure as soon as it fails, for a caller that may stop waiting before the answer: a failure
    /// nobody read would come back from the finalizer as an error nobody caught.
    /// </summary>
    public static void ObserveFailure(Task task) =>
        task.ContinueWith(static t => _ = t.Exception, CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
}
