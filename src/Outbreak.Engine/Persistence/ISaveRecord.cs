namespace Outbreak.Engine.Persistence;

/// <summary>
/// Something that writes itself into a save file and reads itself back in the same order.
/// The members are camelCase because the game's classes already call theirs save and load.
/// </summary>
public interface ISaveRecord
{
    void save(SaveWriter w);

    void load(SaveReader r);
}
