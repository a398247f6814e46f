namespace Outbreak.Engine.Persistence;

/// <summary>Why a file could not be written, in the few kinds a player can tell apart and do something about.</summary>
public enum WriteFailure
{
    None,
    /// <summary>The folder or file may not be written: permissions, or a disk mounted read-only.</summary>
    NotAllowed,
    DiskFull,
    /// <summary>The folder is gone, or something that is not a folder stands in its place.</summary>
    NoFolder,
    Other,
}
