using System.Collections.Concurrent;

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

    public void WaitUntilIdle()
    {
        if (Volatile.Read(ref _unfinished) == 0)
            return;
        lock (_idleSignal)
        {
            while (Volatile.Read(ref _unfinished) > 0)
                Monitor.Wait(_idleSignal);
        }
    }

    public void Dispose()
    {
        _jobs.CompleteAdding();
        _thread.Join();
    }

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
