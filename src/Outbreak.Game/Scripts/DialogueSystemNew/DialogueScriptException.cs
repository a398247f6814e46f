namespace Outbreak.Game;

/// <summary>A dialogue script that cannot be used as written; the message says what and where.</summary>
public sealed class DialogueScriptException : Exception
{
    public DialogueScriptException(string message) : base(message)
    {
    }
}
