namespace Outbreak.Engine.Raylib;

/// <summary>Reads the mouse and keys once per frame and hands them to the engine's input feed.</summary>
internal sealed class RaylibInput
{
    public void Poll()
    {
    }
}
