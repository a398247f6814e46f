using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// Writes what the window shows to a PNG at a full path (raylib's own screenshot key writes into the
/// working directory whatever it is given). Call it after the frame is drawn, before it is presented.
/// </summary>
public static class Screenshot
{
    public static bool Save(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot folder for '{full}' cannot be made: {e.Message}");
            return false;
        }
        // raylib batches drawing until the frame ends; the picture must be complete before it is read.
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        try
        {
            var ok = Raylib_cs.Raylib.ExportImage(image, full);
            if (!ok) Log.Error($"Screenshot could not be written to '{full}'");
            return ok;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }
}
