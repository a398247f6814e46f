namespace Outbreak.Game;

// Stand-in: the item family is filled in by the item work.
public class Item : BaseObject
{
}
