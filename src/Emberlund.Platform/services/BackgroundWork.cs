namespace Emberlund.Platform;

/// <summary>What a piece of background work came to: a value, or the reason why there is none.</summary>
public readonly record struct Answer<T>(T? value, string? error)
{
    public bool isSuccess => error == null;
}

/// <summary>Runs file and network work off the main thread. Each job answers exactly once, in a later frame.</summary>
internal sealed class BackgroundWork(Action<Action> post)
{
    /// <summary>A job that takes longer has failed, whatever it comes to afterwards.</summary>
    public static readonly TimeSpan timeLimit = TimeSpan.FromSeconds(10);

    private readonly List<Job> jobs = [];
    private readonly Dictionary<string, Task> lastInLine = [];

    /// <param name="line">Jobs that name the same line run one after another, in the order in which they were started.</param>
    /// <param name="outlastsQuit">Quitting waits for the job.</param>
    public void start<T>(
        Func<CancellationToken, Task<T>> work, Action<Answer<T>>? answered, string? line = null, bool outlastsQuit = false)
    {
        var cancellation = new CancellationTokenSource();
        var token = cancellation.Token;
        var ahead = line == null ? Task.CompletedTask : lastInLine.GetValueOrDefault(line, Task.CompletedTask);
        var task = Task.Run(async () =>
        {
            await ahead;
            try
            {
                token.ThrowIfCancellationRequested();
                return new Answer<T>(await work(token), null);
            }
            catch (Exception exception)
            {
                return new Answer<T>(default, exception.Message);
            }
        });
        if (line != null) lastInLine[line] = task;
        jobs.Add(new Job(task, cancellation, outlastsQuit, isInTime =>
            answered?.Invoke(isInTime ? task.Result : new Answer<T>(default, $"No answer within {timeLimit.TotalSeconds} seconds."))));
    }

    /// <summary>Posts the answers that are due. Frames count the time limit, so that a manual clock can run it out.</summary>
    public void advance(float realSeconds)
    {
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            job.age += TimeSpan.FromSeconds(realSeconds);
            if (job.age >= timeLimit && !job.hasAnswer) job.giveUp();
            if (!job.hasAnswer && job.age < timeLimit) continue;
            post(job.deliver);
            jobs.RemoveAt(i--);
        }
    }

    /// <summary>
    /// Blocks until every job is done, for a host whose frames outrun real time. A job that exhausts the patience is left to run into
    /// the time limit, so the frame in which an answer arrives never depends on the speed of the machine.
    /// </summary>
    public void settle(TimeSpan patience)
    {
        foreach (var job in jobs)
            if (!job.isGivenUp && !job.task.Wait(patience)) job.giveUp();
    }

    /// <summary>
    /// Waits for the jobs that outlast a quit and posts their answers, so that the game learns how its last saves went. The rest are
    /// dropped unanswered.
    /// </summary>
    public void finish()
    {
        var awaited = jobs.Where(job => job.outlastsQuit && !job.isGivenUp).ToList();
        Task.WaitAll([.. awaited.Select(job => job.task)], timeLimit);
        foreach (var job in jobs)
        {
            if (awaited.Contains(job) && job.hasAnswer) post(job.deliver);
            else job.giveUp();
        }
        jobs.Clear();
    }

    private sealed record Job(Task task, CancellationTokenSource cancellation, bool outlastsQuit, Action<bool> answer)
    {
        public TimeSpan age { get; set; }
        public bool isGivenUp => cancellation.IsCancellationRequested;
        public bool hasAnswer => task.IsCompleted && !isGivenUp;

        public void giveUp() => cancellation.Cancel();

        public void deliver() => answer(!isGivenUp);
    }
}
