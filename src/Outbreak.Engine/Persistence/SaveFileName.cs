namespace Outbreak.Engine.Persistence;

/// <summary>
/// Names of files in the save store: letters, digits, '_', '.', '-', no separators, so a name can
/// never reach outside the data folder. A leading '.' is kept for temporary files, and the store's
/// own files cannot be opened as save files.
/// </summary>
internal static class SaveFileName
{
    public const int MaxLength = 128;

    public static string? Problem(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "empty file name";
        if (name.Length > MaxLength) return $"file name longer than {MaxLength} characters";
        if (name[0] == '.') return $"file name '{name}' starts with '.'";
        foreach (var ch in name)
        {
            var allowed = ch is >= 'a' and <= 'z' or >= 'A' and <= 'Z' or >= '0' and <= '9' or '_' or '.' or '-';
            if (!allowed) return $"file name '{name}' holds '{ch}'; only letters, digits, '_', '.' and '-' are allowed";
        }
        if (name == SaveStore.StoreFileName || name == Preferences.FileName) return $"'{name}' is the store's own file";
        return null;
    }
}
