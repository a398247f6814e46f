namespace Outbreak.Engine.Tweens;

/// <summary>Something with a colour that fades and tints: sprite renderers, UI graphics, world text.</summary>
public interface IColorTweenable
{
    Color color { get; set; }
}
