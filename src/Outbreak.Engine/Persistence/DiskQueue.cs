using System.Runtime.ExceptionServices;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Persistence;

/// <summary>
/// One thread that does file work of the data folder handed to it, one piece after another in the order
/// given, so that the game goes on while the disk flushes. Whatever looks at the folder waits until all
/// of it is done (<see cref="WaitForAll"/>): the save store asks before it hands out a path, so a read never
/// sees a folder that is still being written and a write never overtakes one handed over before it. The
/// process waits for it too as it exits normally; a killed one leaves what a crash would.
/// </summary>
public static class DiskQueue
{
    private static readonly object gate = new();
    private static readonly Queue<PendingWrite> waiting = new();
    // Handed over and not done yet, the one running included.
    private static int unfinished;
    private static Thread? worker;
    // True on the writer and on whatever its work starts (a parallel loop's threads): waiting there would wait for itself.
    private static readonly AsyncLocal<bool> onWriter = new();

    /// <summary>Hands <paramref name="work"/> over; what it throws is kept for <see cref="PendingWrite.Wait"/>.</summary>
    public static PendingWrite Enqueue(Action work)
    {
        var pending = new PendingWrite(work);
        lock (gate)
        {
            waiting.Enqueue(pending);
            unfinished++;
            if (worker == null)
            {
                worker = new Thread(Run) { IsBackground = true, Name = "disk writer" };
                AppDomain.CurrentDomain.ProcessExit += (_, _) => WaitForAll();
                worker.Start();
            }
            else Monitor.PulseAll(gate);
        }
        return pending;
    }

    /// <summary>Returns once everything handed over is done; at once when nothing is, or on the writer itself.</summary>
    public static void WaitForAll()
    {
        if (Volatile.Read(ref unfinished) == 0 || onWriter.Value) return;
        lock (gate)
        {
            while (unfinished > 0) Monitor.Wait(gate);
        }
    }

    private static void Run()
    {
        onWriter.Value = true;
        while (true)
        {
            PendingWrite next;
            lock (gate)
            {
                while (waiting.Count == 0) Monitor.Wait(gate);
                next = waiting.Dequeue();
            }
            next.Run();
            lock (gate)
            {
                next.done = true;
                unfinished--;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>One piece of work handed to the queue.</summary>
    public sealed class PendingWrite
    {
        private readonly Action work;
        private ExceptionDispatchInfo? thrown;
        // Set under the queue's lock, by the writer.
        internal bool done;

        internal PendingWrite(Action work) => this.work = work;

        internal void Run()
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                // A write error is the work's own to report; anything else is a fault, logged here even when
                // nobody waits for this work.
                if (e is not (IOException or UnauthorizedAccessException)) Log.Error("the disk writer's work failed: " + e);
                thrown = ExceptionDispatchInfo.Capture(e);
            }
        }

        /// <summary>Returns once the work is done; throws what it threw.</summary>
        public void Wait()
        {
            if (onWriter.Value) throw new InvalidOperationException("the disk writer cannot wait for its own work");
            lock (gate)
            {
                while (!done) Monitor.Wait(gate);
            }
            thrown?.Throw();
        }
    }
}
