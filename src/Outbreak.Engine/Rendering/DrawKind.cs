/*
 * Tells which IGraphics call a DrawCall in HeadlessGraphics's list stands for.
 */
namespace Outbreak.Engine.Rendering;

public enum DrawKind
{
    BeginWorld,
    EndWorld,
    Sprite,
    Rect,
    Line,
    Text,
    Texture,
    PushClip,
    PopClip,
}
