using System.Collections.Concurrent;

namespace QS;

/// <summary>
/// Puts the saves of the file store on disk one at a time, in the order in which they were made, on a worker so that no frame
/// waits for a flush. The whole road of a save, from the model to the file, is told in docs/framework.md under "Saving".
/// </summary>
public sealed class SaveWriter
{
    private readonly object _lock = new();
    private readonly Queue<(Action Write, Action<Exception> Fail)> _queue = new();
    private readonly ConcurrentQueue<Action> _failures = new();
    private SynchronizationContext? _mainThread;
    private bool _isWriting;
    private int _holds;
    private long _asked;
    private long _written;

    /// <summary>The writer of the running stage. Main thread only.</summary>
    public static SaveWriter Current => Stage.Current.State<SaveWriter>();

    /// <summary>Whether a worker writes. Under a manual clock each write is made at once, where a test can see it.</summary>
    internal bool WritesInBackground { get; set; } = Clock.Provider is not ManualTime;

    /// <summary>
    /// Raised after each change that the file store makes on disk (a save, a copy set aside, a removal), on the thread that made
    /// it. The files at that moment are what a crash there would leave.
    /// </summary>
    public event Action? DiskChanged;

    /// <summary>How many writes have been asked for so far: a mark for <see cref="HasWritten"/>.</summary>
    public long Asked
    {
        get
        {
            lock (_lock)
            {
                return _asked;
            }
        }
    }

    /// <summary>Whether the first <paramref name="mark"/> writes are over: on disk, or failed and reported.</summary>
    public bool HasWritten(long mark)
    {
        lock (_lock)
        {
            return _written >= mark;
        }
    }

    /// <summary>
    /// Until disposed of, writes wait in the queue, as they would behind a slow disk; a pause or a quit still writes them.
    /// </summary>
    public IDisposable Hold()
    {
        lock (_lock)
        {
            _holds++;
        }

        return new Release(this);
    }

    /// <summary>Writes all that is still to be written, and reports what failed. Main thread only.</summary>
    public void WaitUntilWritten()
    {
        lock (_lock)
        {
            while (_isWriting)
            {
                Monitor.Wait(_lock);
            }

            // Nothing takes a write from the queue now but this thread.
            _isWriting = _queue.Count > 0;
        }

        WriteAll();
        ReportFailures();
    }

    /// <summary>How many writes wait in the queue, as behind a <see cref="Hold"/>.</summary>
    public int Waiting
    {
        get
        {
            lock (_lock)
            {
                return _queue.Count;
            }
        }
    }

    /// <summary>
    /// What a sudden death does: the writes that have not begun are lost, but for the first <paramref name="landed"/> of them,
    /// which the death found on their way to the disk.
    /// </summary>
    public void Abandon(int landed = 0)
    {
        List<Action> kept;
        lock (_lock)
        {
            kept = [.. _queue.Take(landed).Select(write => write.Write)];
            _queue.Clear();
        }

        kept.ForEach(write => write());
    }

    internal void ReportDiskChanged() => DiskChanged?.Invoke();

    /// <summary>Writes now or leaves it to the worker. <paramref name="fail"/> runs on the main thread.</summary>
    internal void Write(Action write, Action<Exception> fail)
    {
        _mainThread ??= SynchronizationContext.Current;
        ReportFailures();
        bool writeNow;
        lock (_lock)
        {
            _asked++;
            _queue.Enqueue((write, fail));
            writeNow = !_isWriting && _holds == 0;
            _isWriting |= writeNow;
        }

        if (writeNow)
        {
            StartWriting();
        }
    }

    private void StartWriting()
    {
        if (WritesInBackground)
        {
            _ = Task.Run(WriteAll);
        }
        else
        {
            WriteAll();
            ReportFailures();
        }
    }

    // Runs on the one thread that has set _isWriting, until the queue is empty or held.
    private void WriteAll()
    {
        while (true)
        {
            (Action Write, Action<Exception> Fail) next;
            lock (_lock)
            {
                if (!_isWriting || !_queue.TryDequeue(out next))
                {
                    _isWriting = false;
                    Monitor.PulseAll(_lock);
                    return;
                }
            }

            try
            {
                next.Write();
            }
            catch (Exception e)
            {
                _failures.Enqueue(() => next.Fail(e));
                _mainThread?.Post(_ => ReportFailures(), null);
            }

            lock (_lock)
            {
                _written++;
            }
        }
    }

    private void ReportFailures()
    {
        while (_failures.TryDequeue(out var report))
        {
            report();
        }
    }

    private void Resume()
    {
        bool writeNow;
        lock (_lock)
        {
            writeNow = --_holds == 0 && !_isWriting && _queue.Count > 0;
            _isWriting |= writeNow;
        }

        if (writeNow)
        {
            StartWriting();
        }
    }

    private sealed class Release(SaveWriter writer) : IDisposable
    {
        private bool _isReleased;

        public void Dispose()
        {
            if (!_isReleased)
            {
                _isReleased = true;
                writer.Resume();
            }
        }
    }
}
