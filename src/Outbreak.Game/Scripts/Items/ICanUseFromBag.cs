namespace Outbreak.Game;

/// <summary>The bag offers USE for items of this kind.</summary>
public interface ICanUseFromBag
{
}
