using System.Globalization;
using System.Numerics;
using System.Text;
using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Tweens;
using Outbreak.Engine.UI;

namespace Outbreak;

/// <summary>
/// A developer's scene that works the desktop backend's text drawing harder than a busy floor does:
/// labels in the world, head displays (a name over a filling bar on a world canvas) and popping speech
/// bubbles, all brought a character or two no font was baked with every frame, drawn at dozens of pixel
/// sizes, so both fonts are baked again and again with few and many characters. The garbage collector
/// runs every frame, so anything handed to native code unpinned would move under it. After the frames
/// asked for it quits: the run's exit code says whether the process survived.
/// </summary>
public sealed class TextStress : Component
{
    public const string SceneName = "text stress";

    private const int WorldLabels = 24;
    private const int HeadDisplays = 8;
    private const int Bubbles = 8;

    // Characters the localisation files do not have: some the main font has (Latin, Greek, Cyrillic,
    // arrows, box drawing, whose glyphs overshoot the font size), some only the fallback has.
    private static readonly (int from, int to)[] Ranges =
    {
        (0x0100, 0x024F), (0x3041, 0x3096), (0x0370, 0x03FF), (0x4E00, 0x4FFF),
        (0x0400, 0x04FF), (0xAC00, 0xAD00), (0x2190, 0x21FF), (0xFF01, 0xFF5E), (0x2500, 0x257F),
    };

    private readonly List<WorldText> labels = new();
    private readonly List<(Text name, Image bar)> heads = new();
    private readonly List<(RectTransform bubble, Text text)> bubbles = new();
    private readonly StringBuilder fresh = new("Zed");
    private int frames = 300;
    private int frame;
    private int next;

    public static void Build(int frames)
    {
        var root = new GameObject("Text Stress");
        root.AddComponent<TextStress>().frames = frames;
    }

    protected override void Start()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        for (var i = 0; i < WorldLabels; i++)
        {
            var go = new GameObject($"Label {i}");
            go.transform.position = new Vector3(-5.4f + i % 6 * 2.15f, 3f - i / 6 * 0.9f, 0f);
            labels.Add(go.AddComponent<WorldText>());
        }
        for (var i = 0; i < HeadDisplays; i++) heads.Add(HeadDisplay(new Vector3(-5.4f + i * 1.55f, -0.8f, 0f)));
        var canvas = UiFactory.Canvas("Bubbles");
        for (var i = 0; i < Bubbles; i++)
        {
            var panel = UiFactory.Panel(canvas, $"Bubble {i}", new Color(0.95f, 0.95f, 0.9f));
            panel.rectTransform.Place(new Vector2((i % 4 + 0.5f) / 4f, i < 4 ? 0.2f : 0.08f), new Vector2(280f, 70f));
            var text = UiFactory.Label(panel, "", 20);
            text.color = Color.black;
            bubbles.Add((panel.rectTransform, text));
        }
    }

    /// <summary>A name over a health bar on a small world canvas, as mobs wear them.</summary>
    private static (Text, Image) HeadDisplay(Vector3 at)
    {
        var go = new GameObject("Head Display");
        go.transform.position = at;
        go.transform.localScale = new Vector3(0.01f, 0.01f, 1f);
        go.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        go.AddComponent<RectTransform>().sizeDelta = new Vector2(120f, 60f);
        var slot = UiFactory.Panel(go.GetComponent<Canvas>()!, "Bar Slot", new Color(0.2f, 0.2f, 0.2f), new Vector2(0f, 0f), new Vector2(1f, 0.25f));
        var bar = UiFactory.Panel(slot, "Bar", new Color(0.85f, 0.2f, 0.2f));
        bar.spriteName = "UI/BarSlot";
        bar.type = Image.Type.Filled;
        var name = UiFactory.Label(go.GetComponent<Canvas>()!, "", 16);
        name.rectTransform.Stretch(new Vector2(0f, 0.3f), Vector2.One);
        return (name, bar);
    }

    protected override void Update()
    {
        frame++;
        // One new character most frames, two on some: the fonts are baked again each time.
        fresh.Append(Fresh());
        if (frame % 3 == 0) fresh.Append(Fresh());
        var tail = fresh.ToString(Math.Max(0, fresh.Length - 8), Math.Min(fresh.Length, 8));
        var number = frame.ToString(CultureInfo.InvariantCulture);

        for (var i = 0; i < labels.Count; i++)
        {
            labels[i].text = $"<color=#ffd060>{tail[..Math.Min(3, tail.Length)]}</color> {tail} {number}";
            // Every label at its own size, shifting each frame: some forty pixel sizes a frame.
            labels[i].fontSize = 0.06f + 0.01f * ((i * 5 + frame) % 40);
        }
        for (var i = 0; i < heads.Count; i++)
        {
            var (name, bar) = heads[i];
            name.text = tail[(i % 4)..] + " " + number;
            name.fontSize = 10 + (i + frame) % 14;
            bar.fillAmount = 0.5f + 0.5f * MathF.Sin(frame * 0.1f + i);
        }
        for (var i = 0; i < bubbles.Count; i++)
        {
            var (bubble, text) = bubbles[i];
            if ((frame + i * 4) % 30 != 0) continue;
            // A new line pops open from nothing, through every size on its way.
            text.text = $"{tail} — {number}";
            bubble.transform.localScale = Vector3.Zero;
            bubble.transform.TweenScale(1f, 0.3f);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        if (frame >= frames) AppEvents.RequestQuit();
    }

    /// <summary>The next character, walking the ranges in turn.</summary>
    private string Fresh()
    {
        var (from, to) = Ranges[next % Ranges.Length];
        var cp = from + next / Ranges.Length * 7 % (to - from + 1);
        next++;
        return char.ConvertFromUtf32(cp);
    }
}
