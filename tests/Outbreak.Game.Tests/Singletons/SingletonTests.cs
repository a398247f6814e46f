/*
 * Exercises the two singleton bases through minimal services: SceneService goes with its scene,
 * RunService outlives it. The constructor registers two scenes that build nothing and loads the
 * first, so a service comes either from a test's own AddComponent or from reading Instance.
 * Loading "second" then unloads the first scene and shows which service survives.
 */
using Outbreak.Engine;
using Outbreak.Engine.Scenes;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Singletons;

public class SceneService : SceneSingleton<SceneService>
{
}

public class RunService : PersistentSingleton<RunService>
{
    /// <summary>
    /// Counted per instance after base.Awake, so it shows whether a subclass's set-up runs even on
    /// a copy that is about to be removed.
    /// </summary>
    public int setups;

    protected override void Awake()
    {
        base.Awake();
        setups++;
    }
}

public class SingletonTests : GameFixture
{
    public SingletonTests()
    {
        SceneManager.Register("first", _ => { });
        SceneManager.Register("second", _ => { });
        SceneManager.LoadScene("first");
    }

    [Fact]
    public void A_service_no_scene_holds_is_created_on_an_object_named_after_it()
    {
        var service = SceneService.Instance;

        Assert.Equal("SceneService", service.gameObject.name);
        Assert.Same(service, SceneService.Instance);
        Assert.Single(GameObject.FindObjectsOfType<SceneService>());
    }

    [Fact]
    public void A_service_the_scene_holds_is_found_rather_than_made()
    {
        // The object has another name on purpose: finding one called "SceneService" afterwards
        // would mean a second service had been made.
        var held = new GameObject("Services").AddComponent<SceneService>();

        Assert.Same(held, SceneService.Instance);
        Assert.Null(GameObject.Find("SceneService"));
    }

    [Fact]
    public void After_its_scene_is_unloaded_a_scene_service_is_made_afresh()
    {
        var old = SceneService.Instance;

        SceneManager.LoadScene("second");
        var fresh = SceneService.Instance;

        Assert.NotSame(old, fresh);
        Assert.True(Alive.Is(fresh));
        // The C# reference stays non-null after the engine destroys the object, hence Alive.Is.
        Assert.False(Alive.Is(old));
    }

    [Fact]
    public void A_later_copy_of_a_persistent_service_removes_itself_at_the_end_of_the_frame()
    {
        var first = new GameObject("A").AddComponent<RunService>();
        var copy = new GameObject("B").AddComponent<RunService>();

        Assert.Equal(1, copy.setups); // its own set-up still runs on the copy
        Assert.True(Alive.Is(copy.gameObject));
        // Removal waits for the end of the frame, so the copy is still alive just before this.
        Frame();

        Assert.False(Alive.Is(copy.gameObject));
        Assert.Same(first, RunService.Instance);
        SceneManager.LoadScene("second");
        Assert.True(Alive.Is(first));
        Assert.Same(first, RunService.Instance);
    }

    [Fact]
    public void A_persistent_service_made_on_first_use_survives_scene_loads()
    {
        var service = RunService.Instance;

        SceneManager.LoadScene("second");

        Assert.True(Alive.Is(service));
        Assert.Equal("RunService", service.gameObject.name);
        Assert.Same(service, RunService.Instance);
        Assert.Equal(1, service.setups);
    }
}
