/*
 * Checks how scenes are registered by name and loaded. A registered callback builds the scene's
 * objects, and the tests see from those objects and ActiveScene which scene is in force. Outside a
 * frame LoadScene takes effect at once, while a load asked for during a frame waits for its end.
 */
using Outbreak.Engine.Scenes;

namespace Outbreak.Engine.Tests.Core;

public class SceneTests : EngineFixture
{
    [Fact]
    public void Loading_a_scene_destroys_the_old_objects_but_keeps_survivors()
    {
        // Filled in by the callback of scene "one", so they are null until that scene has been
        // loaded.
        GameObject? kept = null, lost = null;
        SceneManager.Register("one", _ =>
        {
            kept = new GameObject("kept");
            GameObject.DontDestroyOnLoad(kept);
            lost = new GameObject("lost");
        });
        var built = 0;
        SceneManager.Register("two", _ => built++);
        SceneManager.LoadScene("one");
        SceneManager.LoadScene("two");
        Assert.Equal(1, built);
        Assert.True(lost!.IsDestroyed);
        Assert.False(kept!.IsDestroyed);
        Assert.Equal("two", SceneManager.ActiveScene!.name);
        // The survivor can still be found by name although another scene is now active.
        Assert.Same(kept, GameObject.Find("kept"));
    }

    [Fact]
    public void A_load_requested_during_a_frame_happens_at_its_end()
    {
        // The probe asks for "b" from its own Update, while the frame is still going through the
        // objects of "a".
        SceneManager.Register("a", _ => new GameObject("in a").AddComponent<Probe>().onUpdate = _ => SceneManager.LoadScene("b"));
        SceneManager.Register("b", _ => new GameObject("in b"));
        SceneManager.LoadScene("a");
        Frame();
        Assert.Equal("b", SceneManager.ActiveScene!.name);
        Assert.Null(GameObject.Find("in a"));
    }

    [Fact]
    public void Async_load_reports_progress_then_switches()
    {
        SceneManager.Register("start", _ => { });
        SceneManager.Register("target", _ => new GameObject("t"));
        SceneManager.LoadScene("start");
        var op = SceneManager.LoadSceneAsync("target")!;
        // While activation is held back, progress stops at 0.9 and the load does not finish,
        // however many of the 20 frames pass. Once it is allowed, a single frame completes the
        // switch.
        op.allowSceneActivation = false;
        Frame(20);
        Assert.Equal(0.9f, op.progress, 3);
        Assert.False(op.isDone);
        op.allowSceneActivation = true;
        Frame();
        Assert.True(op.isDone);
        Assert.Equal("target", SceneManager.ActiveScene!.name);
    }

    /// <summary>
    /// A name that was not registered gives false rather than an exception.
    /// </summary>
    [Fact]
    public void Unknown_scene_is_refused() => Assert.False(SceneManager.LoadScene("nowhere"));
}
