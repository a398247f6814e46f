namespace Outbreak.Engine.UI;

/// <summary>Where content sits in its box: three rows by three columns.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
