using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A component that persists inside its grid object's record, after its class's registered name.</summary>
public interface IComponentSaver : ISaveRecord
{
}
