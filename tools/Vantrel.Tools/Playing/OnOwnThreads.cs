namespace Vantrel.Tools.Playing;

/// <summary>
/// Work that holds a thread for seconds, as playing or designing a level does, on threads of its own, one for each core. On
/// the shared pool it would leave no thread free for the short work of everything else in the process, such as the steps
/// of a download, which would then wait for as long as the levels take.
/// </summary>
public static class OnOwnThreads
{
    /// <summary>
    /// Each item's result, in the order of the items, as soon as it and those before it are ready. Items are taken one at a
    /// time, so a long one holds up no other thread. The first error is thrown wrapped, as a parallel query throws it; no
    /// item is begun once it is known, nor once the caller stops reading.
    /// </summary>
    public static IEnumerable<TResult> Select<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> select)
    {
        var run = new Run<T, TResult>(items, select);
        run.Start(Math.Min(Environment.ProcessorCount, items.Count));
        try
        {
            for (int i = 0; i < items.Count; i++)
            {
                yield return run.Result(i);
            }
        }
        finally
        {
            run.Stop();
        }
    }

    private sealed class Run<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> select)
    {
        private readonly TResult[] _results = new TResult[items.Count];
        private readonly bool[] _isDone = new bool[items.Count];
        private readonly object _gate = new();
        private int _taken;
        private Exception? _error;
        private bool _isStopped;

        public void Start(int threads)
        {
            for (int i = 0; i < threads; i++)
            {
                // In the background, so that a caller that stops reading can still end the process.
                new Thread(Work) { IsBackground = true, Name = "Level" }.Start();
            }
        }

        /// <summary>Lets the items being run end, and begins no other.</summary>
        public void Stop() => Volatile.Write(ref _isStopped, true);

        public TResult Result(int index)
        {
            lock (_gate)
            {
                while (!_isDone[index] && _error is null)
                {
                    Monitor.Wait(_gate);
                }

                return _error is null ? _results[index] : throw new AggregateException(_error);
            }
        }

        private void Work()
        {
            for (int index = Interlocked.Increment(ref _taken) - 1; index < items.Count; index = Interlocked.Increment(ref _taken) - 1)
            {
                if (!TryRun(index))
                {
                    return;
                }
            }
        }

        private bool TryRun(int index)
        {
            try
            {
                var result = select(items[index]);
                lock (_gate)
                {
                    _results[index] = result;
                    _isDone[index] = true;
                    Monitor.PulseAll(_gate);
                    return _error is null && !Volatile.Read(ref _isStopped);
                }
            }
            catch (Exception error)
            {
                lock (_gate)
                {
                    _error ??= error;
                    Monitor.PulseAll(_gate);
                }

                return false;
            }
        }
    }
}
