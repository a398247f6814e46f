using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

// Stand-in until the presentation work lands; delete this file when the real sprite cache is written.
public static class SpriteMgr
{
    /// <summary>None when the name is missing, unlike the library's placeholder.</summary>
    public static Sprite? getSprite(string? name) => SpriteLibrary.TryGet(name);
}
