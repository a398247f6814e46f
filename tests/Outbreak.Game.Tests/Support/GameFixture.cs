using Outbreak.Engine;
using Outbreak.Engine.Randomness;

namespace Outbreak.Game.Tests.Support;

/// <summary>Starts every test from a fresh engine and game (see <see cref="StaticState"/>) with the game's classes registered.</summary>
public abstract class GameFixture : IDisposable
{
    protected GameFixture()
    {
        StaticState.Reset();
        GameTypes.Register();
    }

    public virtual void Dispose() => StaticState.Reset();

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
