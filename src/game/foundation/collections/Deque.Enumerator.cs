using System.Collections;

namespace Quarnel.Collections;

public partial class Deque<T>
{
    /// <summary>Walks a deque first to last without allocating; any change of the deque invalidates it.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        public const int NOT_STARTED = -2;
        public const int FINISHED = -1;

        private readonly Deque<T> d;
        // Between the two special values: how many elements are still to come after the current one.
        private int index;
        private readonly int version;

        internal Enumerator(Deque<T> deque)
        {
            d = deque;
            index = NOT_STARTED;
            version = deque.version;
        }

        public readonly T Current
        {
            get
            {
                if (index < 0)
                    throw new InvalidOperationException();
                return d.array[(d.head + d.size - index - 1) % d.array.Length];
            }
        }

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            ThrowIfChanged();
            if (index == NOT_STARTED)
                index = d.size;
            if (index == FINISHED)
                return false;
            return index-- != 0;
        }

        public void Reset()
        {
            ThrowIfChanged();
            index = NOT_STARTED;
        }

        public void Dispose() => index = NOT_STARTED;

        private readonly void ThrowIfChanged()
        {
            if (version != d.version)
                throw new InvalidOperationException();
        }
    }
}
