using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Filters;
using Outbreak.Engine.Raylib;

namespace Outbreak.Bench;

/// <summary>
/// The same frame drawn in a real window (unthrottled). Left out, with a note, when no X display opens.
/// </summary>
[Config(typeof(NeedsDisplay))]
public class WindowFrameBenchmark
{
    private DesktopWindow? window;

    [GlobalSetup]
    public void Setup()
    {
        window = DesktopWindow.Open(new DesktopOptions { targetFps = 0 }, out var failure)
            ?? throw new InvalidOperationException($"No window: {failure}");
        FrameScene.Build();
    }

    [GlobalCleanup]
    public void Cleanup() => window?.Dispose();

    [Benchmark]
    public bool DrawFrame() => window!.Draw();

    private sealed class NeedsDisplay : ManualConfig
    {
        // BenchmarkDotNet makes the config more than once; say it once.
        private static readonly Lazy<string?> why = new(() =>
        {
            var reason = X11Display.Hold();
            if (reason is not null) Console.WriteLine($"WindowFrameBenchmark skipped: {reason}");
            return reason;
        });

        public NeedsDisplay() => AddFilter(new SimpleFilter(_ => why.Value is null));
    }
}
