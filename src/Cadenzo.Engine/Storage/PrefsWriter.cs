using Microsoft.Data.Sqlite;

namespace Cadenzo.Engine;

/// <summary>
/// Commits the steps' batches to prefs.db on a thread of its own, in order. A batch that fails
/// stays queued and is retried, merged with later ones, until the disk takes it.
/// </summary>
sealed class PrefsWriter : IDisposable
{
    static readonly TimeSpan RetryEvery = TimeSpan.FromSeconds(1);
    static readonly TimeSpan FlushPatience = TimeSpan.FromSeconds(10);

    internal static volatile bool SimulateFailure;

    readonly string _path;
    readonly List<List<PrefsChange>> _pending = [];
    readonly object _gate = new();
    readonly Thread _thread;
    SqliteConnection? _connection;
    bool _busy;
    bool _stopping;
    long _attempts;

    public PrefsWriter(string path)
    {
        _path = path;
        _thread = new Thread(Run) { IsBackground = true, Name = "Prefs writer" };
        _thread.Start();
    }

    public bool IsFailing { get; private set; }
    public string LastError { get; private set; } = "";

    public void Enqueue(List<PrefsChange> batch)
    {
        lock (_gate)
        {
            _pending.Add(batch);
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Waits until everything queued is committed, or, while the disk refuses, for one more try.</summary>
    public void WaitIdle()
    {
        lock (_gate)
        {
            var start = _attempts;
            var deadline = Environment.TickCount64 + (long)FlushPatience.TotalMilliseconds;
            Monitor.PulseAll(_gate);
            while (_pending.Count > 0 || _busy)
            {
                if (IsFailing && _attempts > start) return;
                var left = deadline - Environment.TickCount64;
                if (left <= 0) return;
                Monitor.Wait(_gate, (int)left);
            }
        }
    }

    void Run()
    {
        while (true)
        {
            List<PrefsChange>[] work;
            lock (_gate)
            {
                while (_pending.Count == 0 && !_stopping) Monitor.Wait(_gate);
                if (_pending.Count == 0) break;
                work = [.. _pending];
                _busy = true;
            }
            var ok = TryCommit(work);
            lock (_gate)
            {
                _attempts++;
                _busy = false;
                if (ok) _pending.RemoveRange(0, work.Length);
                Monitor.PulseAll(_gate);
                if (!ok && !_stopping) Monitor.Wait(_gate, RetryEvery);
                else if (!ok) break;
            }
        }
        _connection?.Dispose();
    }

    // Batches that waited on a failing disk go in together: each step still lands whole or not at all.
    bool TryCommit(List<PrefsChange>[] work)
    {
        try
        {
            if (_connection is null)
            {
                _connection = PrefsDatabase.Connect(_path);
                PrefsDatabase.EnsureTable(_connection);
            }
            PrefsDatabase.Apply(_connection, work.SelectMany(b => b));
            if (IsFailing) Log.Info("Saving works again; the progress kept in memory is saved");
            IsFailing = false;
            return true;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            LastError = e.Message;
            IsFailing = true;
            // A fresh connection on the next try, in case the old one is wedged by the failure.
            _connection?.Dispose();
            _connection = null;
            return false;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stopping = true;
            Monitor.PulseAll(_gate);
        }
        _thread.Join();
    }
}
