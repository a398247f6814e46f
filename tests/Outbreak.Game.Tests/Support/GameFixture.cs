using Outbreak.Engine;
using Outbreak.Engine.Randomness;
using Outbreak.Game;

namespace Outbreak.Game.Tests.Support;

/// <summary>Starts every test from an empty engine, an empty id table and the game's registered classes.</summary>
public abstract class GameFixture : IDisposable
{
    protected GameFixture()
    {
        GameLoop.ResetEngine();
        SharedRandom.Source = null!;
        ObjRef.ClearAllRefs();
        World.instance = null;
        GameTypes.Register();
    }

    public virtual void Dispose()
    {
        GameLoop.ResetEngine();
        SharedRandom.Source = null!;
        ObjRef.ClearAllRefs();
        World.instance = null;
    }

    protected static void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++) GameLoop.Tick(1f / 60f);
    }

    protected static ScriptedRandomSource Script()
    {
        var source = new ScriptedRandomSource();
        SharedRandom.Source = source;
        return source;
    }

    protected static T Make<T>(string name = "") where T : Component, new() =>
        new GameObject(name.Length > 0 ? name : typeof(T).Name).AddComponent<T>();
}
