namespace Outbreak.Game;

/// <summary>Items of this kind merge into one bag stack by name.</summary>
public interface IStackable
{
}
