using Outbreak.Engine;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game.Tests.Characters;

/// <summary>A character with nothing of its own, so only the shared character rules are under test.</summary>
public sealed class TestCharacter : Character
{
    /// <summary>Made the way templates make characters: with a "sprite" child that carries the body's renderer.</summary>
    public static TestCharacter WithSprite(string name = "char")
    {
        var go = new GameObject(name);
        var sprite = new GameObject("sprite");
        sprite.AddComponent<SpriteRenderer>();
        sprite.transform.SetParent(go.transform, false);
        return go.AddComponent<TestCharacter>();
    }
}
