/*
 * Runs a timed load instead of a BenchmarkDotNet benchmark: Run joins all the clients, starts one
 * thread per receiver and sends from its own thread. Each line carries its number and a Stopwatch
 * timestamp, from which Receiver.Hear works out order and delay during the receiver's poll. A
 * receiver's lists and counters have no locks, so Report may read them only after the threads have
 * been joined. Report prints the figures and turns them into the exit code, 0 for a pass and 1 for
 * a fail.
 */
using System.Diagnostics;
using System.Globalization;
using Platform.Backend;
using Platform.Backend.Embedded;

namespace Backend.Bench;

/// <summary>
/// The chat's fan-out on the real clock: 10 receiving clients and one sender on one store, each its own service
/// and connection on its own thread (as separate processes would be). The sender says 100 numbered lines a second;
/// every receiver polls every 0.1 s. Checks that every receiver gets every line once, in order, and reports the
/// delay from sending to delivery, and each poll's time and allocated bytes with new lines and idle.
/// Run: dotnet run -c Release --project bench/Backend.Bench -- chat-fanout [seconds]
/// </summary>
internal static class ChatFanOut
{
    private const int Receivers = 10;
    private const int LinesPerSecond = 100;
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    // Never set: waiting on it with a time-out is this runner's sleep (its threads are not the game's).
    private static readonly ManualResetEventSlim Never = new(false);

    public static int Run(int seconds)
    {
        var folder = BenchSetup.NewFolder("gorun-chat-fanout");
        var path = Path.Combine(folder, "backend.db");
        try
        {
            var total = seconds * LinesPerSecond;
            // Index 10 gives the sender a name and token file apart from the receivers' 0 to 9.
            var sender = ChatBenchClients.Join(folder, path, Receivers);
            var receivers = Enumerable.Range(0, Receivers).Select(i => new Receiver(ChatBenchClients.Join(folder, path, i))).ToList();
            using var stop = new CancellationTokenSource();
            // The clock starts only after ToList has joined every receiver, so no log-in time eats
            // into the sending schedule.
            var start = Stopwatch.GetTimestamp();
            var threads = receivers.Select((r, i) => new Thread(() => r.Run(total, i, stop.Token)) { IsBackground = true }).ToList();
            threads.ForEach(t => t.Start());

            // The sender polls too (its own echoes), as a game would.
            for (var n = 0; n < total; n++)
            {
                WaitUntil(start, TimeSpan.FromSeconds((double)n / LinesPerSecond));
                sender.Chat.ChatToChannel(ChannelType.Public, n.ToString(CultureInfo.InvariantCulture) + "|" + Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture));
                // Every tenth line at 100 a second makes the sender poll about every 100 ms, like
                // the receivers.
                if (n % 10 == 0)
                {
                    sender.Chat.Poll();
                }
            }

            // Two more seconds of idle polls, then stop.
            WaitUntil(start, TimeSpan.FromSeconds(seconds + 2));
            stop.Cancel();
            // The threads must end before their services are disposed and before their unlocked
            // lists are read.
            threads.ForEach(t => t.Join());
            sender.Dispose();
            receivers.ForEach(r => r.Service.Dispose());
            return Report(receivers, total);
        }
        finally
        {
            BenchSetup.DeleteFolder(folder);
        }
    }

    private static int Report(List<Receiver> receivers, int total)
    {
        var delays = receivers.SelectMany(r => r.DelaysMs).Order().ToList();
        // 100 lines a second over a 0.1 s interval is 10 lines a poll; the band of 8 to 12 leaves
        // out partial and catch-up polls.
        var busy = receivers.SelectMany(r => r.Polls).Where(p => p.Lines is >= 8 and <= 12).ToList();
        // Empty polls while lines are still being sent are left out, so this measures only the
        // quiet tail of the run.
        var idle = receivers.SelectMany(r => r.Polls).Where(p => p.Lines == 0 && p.AfterLastLine).ToList();
        var lost = receivers.Sum(r => total - r.Received);
        var disorders = receivers.Sum(r => r.OutOfOrder);
        Console.WriteLine(FormattableString.Invariant($"fan-out: {receivers.Count} receivers, {total} lines at {LinesPerSecond}/s, polls every {PollInterval.TotalMilliseconds} ms"));
        Console.WriteLine(FormattableString.Invariant($"lost {lost}, out of order {disorders}, exceptions {receivers.Sum(r => r.Exceptions)}"));
        Console.WriteLine(FormattableString.Invariant($"delay send->delivery ms: p50 {Pct(delays, 50):F1}, p99 {Pct(delays, 99):F1}, max {delays.LastOrDefault():F1} (two polls = {2 * PollInterval.TotalMilliseconds} ms)"));
        Console.WriteLine(FormattableString.Invariant($"poll with 8-12 new lines ({busy.Count} polls): time p50 {Pct([.. busy.Select(p => p.Ms).Order()], 50) * 1000:F0} µs, p99 {Pct([.. busy.Select(p => p.Ms).Order()], 99) * 1000:F0} µs; bytes mean {busy.Average(p => p.Bytes):F0}, per line {busy.Sum(p => p.Bytes) / (double)busy.Sum(p => p.Lines):F0}"));
        Console.WriteLine(FormattableString.Invariant($"idle poll ({idle.Count} polls, heartbeats included): time p50 {Pct([.. idle.Select(p => p.Ms).Order()], 50) * 1000:F1} µs, p99 {Pct([.. idle.Select(p => p.Ms).Order()], 99) * 1000:F1} µs; bytes total {idle.Sum(p => p.Bytes)}"));
        // A pass allows 1% of the delays over two poll intervals (200 ms), but not a single byte
        // allocated by the idle polls.
        var ok = lost == 0 && disorders == 0 && Pct(delays, 99) <= 2 * PollInterval.TotalMilliseconds && idle.Sum(p => p.Bytes) == 0;
        Console.WriteLine(ok ? "PASS" : "FAIL");
        return ok ? 0 : 1;
    }

    /// <summary>
    /// Nearest-rank percentile of a list already in ascending order: 1,000 values at 99 give
    /// ceil(990) - 1, index 989. An empty list gives NaN, which fails the delay check in Report.
    /// </summary>
    private static double Pct(List<double> sorted, int percent) =>
        sorted.Count == 0 ? double.NaN : sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(sorted.Count * percent / 100.0) - 1)];

    /// <summary>
    /// Sleeps until about 1 ms before the due time and spins for the rest, because a timed wait
    /// alone may wake late. With 10 ms left it waits 9 ms, then spins. A time already past returns
    /// at once.
    /// </summary>
    private static void WaitUntil(long start, TimeSpan at)
    {
        while (Stopwatch.GetElapsedTime(start) < at)
        {
            var left = at - Stopwatch.GetElapsedTime(start);
            if (left > TimeSpan.FromMilliseconds(2))
            {
                Never.Wait(left - TimeSpan.FromMilliseconds(1));
            }
        }
    }

    /// <summary>
    /// AfterLastLine is read after the poll, so it is already true for the poll that brings the
    /// last line; the idle filter drops that one by its line count.
    /// </summary>
    private readonly record struct PollSample(double Ms, long Bytes, int Lines, bool AfterLastLine);

    private sealed class Receiver
    {
        /// <summary>
        /// The line number expected next; numbering starts at 0.
        /// </summary>
        private int _next;
        private int _linesThisPoll;

        public Receiver(EmbeddedBackendService service)
        {
            Service = service;
            service.Chat.OnChat = (e, _, message) => Hear(message);
            service.Chat.OnException = _ => Exceptions++;
        }

        public EmbeddedBackendService Service { get; }

        /// <summary>
        /// Hear adds to this list inside the measured poll, so the list growing would show up in
        /// that poll's bytes. 10,000 entries cover 100 seconds of lines.
        /// </summary>
        public List<double> DelaysMs { get; } = new(10_000);

        public List<PollSample> Polls { get; } = new(10_000);

        public int Received { get; private set; }

        public int OutOfOrder { get; private set; }

        public int Exceptions { get; private set; }

        public void Run(int total, int phase, CancellationToken stop)
        {
            var start = Stopwatch.GetTimestamp();
            // Spreads the receivers over one interval: receiver 3 polls at 30 ms, 130 ms, 230 ms
            // and so on, not all at the same moment.
            var offset = TimeSpan.FromMilliseconds(phase * PollInterval.TotalMilliseconds / Receivers);
            for (var tick = 0; !stop.IsCancellationRequested; tick++)
            {
                WaitUntil(start, offset + tick * PollInterval);
                _linesThisPoll = 0;
                // Counts this thread's allocations only, so the sender and the other receivers do
                // not disturb the figure.
                var bytes = GC.GetAllocatedBytesForCurrentThread();
                var at = Stopwatch.GetTimestamp();
                Service.Chat.Poll();
                var ms = Stopwatch.GetElapsedTime(at).TotalMilliseconds;
                Polls.Add(new PollSample(ms, GC.GetAllocatedBytesForCurrentThread() - bytes, _linesThisPoll, Received == total));
            }
        }

        /// <summary>
        /// Takes apart a line such as "42|123456" through spans, so parsing adds no strings to the
        /// poll's allocated bytes.
        /// </summary>
        private void Hear(string message)
        {
            var bar = message.IndexOf('|', StringComparison.Ordinal);
            var n = int.Parse(message.AsSpan(0, bar), CultureInfo.InvariantCulture);
            var sent = long.Parse(message.AsSpan(bar + 1), CultureInfo.InvariantCulture);
            DelaysMs.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
            if (n != _next)
            {
                OutOfOrder++;
            }

            // Expects the line after this one, so a gap counts once: 4, 7, 8 gives one disorder,
            // while the two missing lines show up as lost. A repeated line counts as a disorder
            // too.
            _next = n + 1;
            Received++;
            _linesThisPoll++;
        }
    }
}
