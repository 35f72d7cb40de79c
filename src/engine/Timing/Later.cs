namespace Engine;

/// <summary>One action after one wait, as a routine of its owner.</summary>
public static class Later
{
    extension(Component owner)
    {
        public Routine After(Wait wait, Action action)
        {
            return owner.Run(Steps());

            IEnumerable<Wait> Steps()
            {
                yield return wait;
                action();
            }
        }

        public Routine AfterSeconds(float seconds, Action action) => owner.After(Wait.Seconds(seconds), action);

        public Routine AfterRealSeconds(float seconds, Action action) => owner.After(Wait.RealSeconds(seconds), action);

        /// <summary>With no frames to wait, acts during the call.</summary>
        public Routine AfterFrames(int frames, Action action) => frames > 0 ? owner.After(Wait.Frames(frames), action) : owner.Now(action);

        /// <summary>With a condition that already holds, acts during the call.</summary>
        public Routine When(Func<bool> condition, Action action) =>
            condition() ? owner.Now(action) : owner.After(Wait.Until(condition), action);

        /// <summary>Works on a thread of its own and hands the result back on the main thread. Ending the routine cancels the work.</summary>
        public Routine OnWorker<T>(Func<CancellationToken, T> work, Action<T> then)
        {
            return owner.Run(Steps());

            IEnumerable<Wait> Steps()
            {
                var cancellation = new CancellationTokenSource();
                var task = Task.Factory.StartNew(
                    () => work(cancellation.Token), cancellation.Token, TaskCreationOptions.LongRunning, TaskScheduler.Default);
                try
                {
                    yield return Wait.For(task);
                    then(task.GetAwaiter().GetResult());
                }
                finally
                {
                    cancellation.Cancel();
                }
            }
        }

        Routine Now(Action action)
        {
            return owner.Run(Steps());

            IEnumerable<Wait> Steps()
            {
                action();
                yield break;
            }
        }
    }
}
