namespace Outbreak.Game;

/// <summary>An object of a class that carries this lures every character, whatever its lure flags.</summary>
public interface IAttractive
{
}
