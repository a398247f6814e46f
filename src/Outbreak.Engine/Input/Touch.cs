using System.Numerics;

namespace Outbreak.Engine.Input;

/// <summary>One finger this frame. The pointer (mouse) is finger 0; a second touch, where a backend has one, is finger 1.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase);
