using System.Collections.Concurrent;
using System.Diagnostics;

namespace ProjectSaltmarrow.Services;

/// <summary>The one thread beside the game's. It works through its jobs in the order in which they were given.</summary>
internal sealed class ServiceThread : IDisposable
{
    private readonly BlockingCollection<Action> _jobs = [];
    private readonly object _idleSignal = new();
    private readonly Thread _thread;
    private int _unfinished;

    public ServiceThread()
    {
        _thread = new Thread(Work) { Name = "Services", IsBackground = true };
        _thread.Start();
    }

    public void Run(Action job)
    {
        if (_jobs.IsAddingCompleted)
            return;
        Interlocked.Increment(ref _unfinished);
        _jobs.Add(job);
    }

    /// <returns>Whether the jobs were all done within the limit.</returns>
    public bool WaitUntilIdle(TimeSpan limit)
    {
        // Asked every step, so the usual answer costs nothing.
        if (Volatile.Read(ref _unfinished) == 0)
            return true;
        var start = Stopwatch.GetTimestamp();
        lock (_idleSignal)
        {
            while (Volatile.Read(ref _unfinished) > 0)
            {
                var left = limit == Timeout.InfiniteTimeSpan ? limit : limit - Stopwatch.GetElapsedTime(start);
                if (left != Timeout.InfiniteTimeSpan && left <= TimeSpan.Zero)
                    return false;
                Monitor.Wait(_idleSignal, left);
            }
        }
        return true;
    }

    public void WaitUntilIdle() => WaitUntilIdle(Timeout.InfiniteTimeSpan);

    /// <returns>Whether the jobs under way finished within the limit. Those that did not are abandoned with the process.</returns>
    public bool Finish(TimeSpan limit)
    {
        _jobs.CompleteAdding();
        return _thread.Join(limit);
    }

    public void Dispose() => Finish(Timeout.InfiniteTimeSpan);

    private void Work()
    {
        foreach (var job in _jobs.GetConsumingEnumerable())
        {
            try
            {
                job();
            }
            catch (Exception fault)
            {
                Log.Error("A service job failed.", fault);
            }
            lock (_idleSignal)
            {
                Interlocked.Decrement(ref _unfinished);
                Monitor.PulseAll(_idleSignal);
            }
        }
    }
}
