using System.Numerics;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// One recorded call to <see cref="HeadlessGraphics"/>. <see cref="position"/> and <see cref="size"/> carry the
/// call's main point and extent (a line's two ends; a rectangle's corner and size); <see cref="name"/> is
/// the sprite name or the text drawn.
/// </summary>
public readonly record struct DrawCall(
    DrawKind kind,
    Vector2 position,
    Vector2 size,
    Color color,
    string? name = null,
    float rotation = 0f,
    bool inWorld = false,
    Rect? clip = null);
