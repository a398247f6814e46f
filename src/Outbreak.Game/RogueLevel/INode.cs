namespace RogueLevel;

/// <summary>A node of a weighted graph search: its found distance, the cost of passing it, and its edges.</summary>
public interface INode<T>
{
    int distance();

    void distance(int value);

    int price();

    void price(int value);

    ICollection<T> edges();
}
