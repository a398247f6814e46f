using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A part of a save file written by code that is not a record of its own (the level section, the
/// special-room plan, the dialogue and quest managers), framed as a record so that the reader checks it
/// read exactly what was written before it goes on.
/// </summary>
public sealed class SaveSection : ISaveRecord
{
    private readonly Action<SaveWriter> write;
    private readonly Action<SaveReader> read;

    public SaveSection(Action<SaveWriter> write, Action<SaveReader> read)
    {
        this.write = write;
        this.read = read;
    }

    public void save(SaveWriter w) => write(w);

    public void load(SaveReader r) => read(r);
}
