using BenchmarkDotNet.Attributes;
using Outbreak.Engine.Rendering;

namespace Outbreak.Bench;

/// <summary>
/// Drawing one frame of a busy floor through the headless graphics: everything the engine does before
/// a backend puts pixels on screen (collecting, sorting, culling, text layout).
/// </summary>
[MemoryDiagnoser]
public class FrameDrawBenchmark
{
    private readonly HeadlessGraphics graphics = new() { Recording = false };

    [GlobalSetup]
    public void Setup() => FrameScene.Build();

    [Benchmark]
    public int DrawFrame()
    {
        graphics.Clear();
        RenderPass.Draw(graphics);
        return graphics.Count;
    }
}
